namespace Deadwall.Game.Modes;

/// <summary>The player's side in the lobby, facing the boss. Nobody here fights.</summary>
public sealed class LobbySquad : Component
{
    private static readonly Vector2 mainHeroPos = new(0, -2.3f);
    private static readonly Vector2 leftHero1Pos = new(-2.2f, -2.2f);
    private static readonly Vector2 rightHero1Pos = new(2.2f, -2.2f);
    private static readonly Vector2 leftHero2Pos = new(-4.3f, -2.05f);
    private static readonly Vector2 rightHero2Pos = new(4.3f, -2.05f);

    /// <summary>By ally slot.</summary>
    private static readonly Vector2[] Flanks = [leftHero1Pos, rightHero1Pos, leftHero2Pos, rightHero2Pos];

    public void Show()
    {
        Node.Clear();
        var (data, castles) = (GameDataManager.GetInstance(), CastleManager.GetInstance());
        castles.GetCastleData();
        var leader = data.GetMainHero();
        if (leader is not null)
            Stand(leader, mainHeroPos);

        // The rest of the wall's heroes fill the places that no ally has.
        var others = new Queue<CharacterModel>(
            CastleIngameController
                .SavedSquad(castles.curCastleDBModel)
                .OfType<CharacterModel>()
                .Where(hero => hero != leader)
        );
        foreach (var (index, place) in Flanks.Index())
        {
            if (castles.listSupportHero.GetValueOrDefault(index + 1) is { } ally)
                PrefabsInGame.GetPrefabsSupport(ally.charID).Build().At(place).Under(this).SetAlliesHero(ally, false);
            else if (others.TryDequeue(out var hero))
                Stand(hero, place);
        }

        // An even number of them would otherwise stand lopsided.
        this.At(-Node.Children.Select(static figure => figure.LocalPosition.X).DefaultIfEmpty().Average(), 0);
    }

    private void Stand(CharacterModel hero, Vector2 place) =>
        PrefabsInGame.GetMainHero(hero.charID).Build().At(place).Under(this).PopIn().SetMainHero(hero);
}
