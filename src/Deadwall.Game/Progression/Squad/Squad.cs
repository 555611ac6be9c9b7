namespace Deadwall.Game.Progression;

/// <summary>The four places on the wall, as the castle's record keeps them: a hero's id, or 0 for nobody.</summary>
public static class Squad
{
    public const int Size = 4;

    private static CastleDBModel Castle
    {
        get
        {
            var castles = CastleManager.GetInstance();
            castles.GetCastleData();
            return castles.curCastleDBModel!;
        }
    }

    public static double CombatPower =>
        Enumerable
            .Range(0, Size)
            .Select(HeroIn)
            .OfType<CharacterModel>()
            .Sum(hero => (double)HeroData.Of(hero).GetCombatPower());

    public static int IdIn(int slot) =>
        ((int[])[Castle.mainHero1, Castle.mainHero2, Castle.mainHero3, Castle.mainHero4])[slot];

    /// <summary>None if the place is empty or names a hero whom the player does not own.</summary>
    public static CharacterModel? HeroIn(int slot) =>
        GameDataManager.GetInstance().playerData.GetMainHeroWithId(IdIn(slot));

    public static void Save(int slot, int heroID)
    {
        var castle = Castle;
        int[] ids = [.. Enumerable.Range(0, Size).Select(IdIn)];
        ids[slot] = heroID;
        (castle.mainHero1, castle.mainHero2, castle.mainHero3, castle.mainHero4) = (ids[0], ids[1], ids[2], ids[3]);
        CastleManager.GetInstance().UpdateCastle(castle);
    }
}
