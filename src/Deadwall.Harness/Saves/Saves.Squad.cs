namespace Deadwall.Harness;

public static partial class Saves
{
    /// <summary>Puts these heroes on the wall, recruiting any that the player lacks. 0 is an empty position.</summary>
    public static Action Squad(params int[] heroes) =>
        () =>
        {
            foreach (var heroID in heroes.Where(id => id > 0))
                GameItemManager.GetInstance().UnlockMainHero(heroID, 1, 0);
            SetSquad(heroes);
        };

    private static void SetSquad(IEnumerable<int> heroes)
    {
        var castles = CastleManager.GetInstance();
        castles.GetCastleData();
        var castle = castles.curCastleDBModel!;
        int[] ids = [.. heroes, .. new int[SquadSize]];
        (castle.mainHero1, castle.mainHero2, castle.mainHero3, castle.mainHero4) = (ids[0], ids[1], ids[2], ids[3]);
        castles.UpdateCastle(castle);
    }
}
