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
        for (var slot = 0; slot < Game.Progression.Squad.Size; slot++)
            Game.Progression.Squad.Save(slot, heroes.ElementAtOrDefault(slot));
    }
}
