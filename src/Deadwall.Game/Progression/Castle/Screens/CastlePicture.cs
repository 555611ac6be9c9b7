namespace Deadwall.Game.Progression;

/// <summary>The castle at dusk. Each level adds a piece to it.</summary>
public sealed class CastlePicture : Component
{
    private const string Sheet = "progression/castle";

    // The level that brings each piece, from back to front.
    private static readonly int[] Levels = [4, 10, 7, 1, 5, 2, 3, 9, 6, 8];

    private readonly Dictionary<int, Sprite> pieces = [];
    private readonly Node ground = new("ground");

    /// <summary>Takes the room that is left, with the castle standing near its foot.</summary>
    public static CastlePicture Build()
    {
        var picture = new CastlePicture();
        picture.ground.Add(new Sprite($"{Sheet}/land"));
        foreach (var level in Levels)
            picture.pieces[level] = new Sprite($"{Sheet}/level-{level}").Under(picture.ground);
        var view = new Node("view") { Clips = true }
            .Fill(12)
            .Add(picture.ground.At(Side.Bottom, 0, 90));
        return picture.Wide().Tall().On(Surface.Inset).Add(view);
    }

    public void Show(int castleLevel)
    {
        foreach (var (level, piece) in pieces)
            piece.SetActive(level <= castleLevel);
    }

    public void Celebrate(int newLevel)
    {
        if (pieces.TryGetValue(newLevel, out var piece))
            piece.Scaled(1, 0).ScaleTo(1, 0.5f).Eased(Ease.OutBack).InRealTime();
        var sparks = new Particles("claim/fanfare").At(0, 120).Under(ground);
        sparks.Node.Destroy(sparks.Length);
    }
}
