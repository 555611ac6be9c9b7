namespace Deadwall.Game.Battle;

/// <summary>The ground that a battle is fought on, its borders, and its fixed places in world units.</summary>
public sealed class Arena : Component
{
    public const int Columns = 21;

    /// <summary>The line at which vovades meet the wall.</summary>
    public const float WallFace = -4.5f;

    private const float ColumnWidth = 0.5f;
    private const float RowHeight = 0.4f;
    private const float FirstRow = 11;
    private const float BorderThickness = 2;

    private readonly Node bgContent = new Node("Ground").OnLayer(SortLayer.Background);

    public Arena(BattleKind kind)
    {
        Vector2 reach = new(10, 17);
        Vector2 upright = new(BorderThickness, 2 * reach.Y);
        Vector2 level = new(2 * reach.X, BorderThickness);
        var (x, y) = (reach.X + BorderThickness / 2, reach.Y + BorderThickness / 2);
        this.Add(
            bgContent,
            SkillLine.Build(),
            ListEnemyOnRange.Build(),
            Border(-x, 0, upright),
            Border(x, 0, upright),
            Border(0, -y, level),
            Border(0, y, level)
        );
        ShowField(OpeningField(kind));
    }

    public static Vector2 CastleOrigin => new(0, -5.5f);

    /// <summary>Where the squad stands, from the middle outwards.</summary>
    public static IReadOnlyList<Vector2> HeroPlaces { get; } =
    [new(-1.4f, -6.7f), new(1.4f, -6.7f), new(-4.1f, -6.7f), new(4.1f, -6.7f)];

    /// <summary>The tops of the wall's five bastions, from left to right.</summary>
    public static IReadOnlyList<Vector2> TurretPlaces { get; } =
    [new(-5.1f, -4.9f), new(-2.75f, -4.9f), new(0, -4.9f), new(2.75f, -4.9f), new(5.1f, -4.9f)];

    /// <summary>A cell of the spawn grid, which lies just above the view.</summary>
    public static Vector2 SpawnPoint(int posX, int posY) => SpawnPoint(posX + posY * Columns);

    public static Vector2 SpawnPoint(int cell) =>
        new((cell % Columns - Columns / 2) * ColumnWidth, FirstRow + cell / Columns * RowHeight);

    /// <summary>Changes the scenery to one of the <see cref="FieldScenery"/>s.</summary>
    public void ShowField(string key)
    {
        bgContent.Clear();
        FieldScenery.Build(key).Under(bgContent);
    }

    /// <summary>The field that a battle of the kind opens on; an endless run then shows the one of its kilometre.</summary>
    public static string OpeningField(BattleKind kind) =>
        kind switch
        {
            BattleKind.Endless => FieldScenery.Endless,
            BattleKind.BossHunter => FieldScenery.Hunt,
            BattleKind.Campaign => FieldScenery.KeyOfZone(GameDataManager.GetInstance().curLevelSelect?.zoneID ?? 1),
            _ => FieldScenery.KeyOfZone(1),
        };

    private static Node Border(float x, float y, Vector2 size) =>
        new Node(Tags.Border).Tagged(Tags.Border).At(x, y).With(Collider.Box(size, Layers.Border));
}
