using static Deadwall.Tools.Play.Appraisal;

namespace Deadwall.Tools.Play;

/// <summary>Spends what the battles have earned. It opens a tab only when there is something to do there.</summary>
/// <param name="sellsGems">Whether every gem goes to the exchange for coins, before anything else.</param>
internal sealed partial class Quartermaster(TestGame game, Finger finger, bool sellsGems)
{
    /// <summary>The share of the coins that is left for the defences, which are raised in battle.</summary>
    private const double DefenceShare = 0.15;

    private string openTab = "";

    /// <summary>The coins that are put by for the next defence.</summary>
    public static long Savings => NextDefence?.unlockCoins ?? 0;

    private static CannonModel? NextDefence =>
        CannonManager.GetInstance().listCannonModel.Find(defence => !defence.isUnlock) is { } next && next.IsReached()
            ? next
            : null;

    /// <summary>All that comes before the choice of the squad.</summary>
    public void Shop()
    {
        openTab = "";
        if (sellsGems)
            SellGems();
        if (finger.CanOpen("shop"))
            OpenChests();
        if (finger.CanOpen("upgrade"))
        {
            UnlockDefence();
            RaiseCastle();
            Research();
        }
        FuseWeapons();
        foreach (var hero in Heroes.Where(hero => hero.CanEvolve && finger.CanOpen("heroes")).ToList())
            Evolve(hero);
    }

    /// <summary>Arms and trains those who stand on the wall.</summary>
    public void Outfit()
    {
        openTab = "";
        if (finger.CanOpen("heroes"))
        {
            OnTheWall.ForEach(Arm);
            TrainHeroes();
        }
        if (finger.CanOpen("weapon"))
            UpgradeWeapons();
    }

    private Finger Open(string tab)
    {
        if (openTab != tab)
            finger.OpenTab(openTab = tab);
        return finger;
    }

    private Finger Show(CharacterModel hero)
    {
        Open("heroes");
        var tab = HomeHeroTabControl.Instance!;
        return tab.heroDetailUI.curHero == hero
            ? finger
            : finger.Tap(tab.listHeroUI.listMainHero.First(cell => cell.GetCurrentHero() == hero));
    }

    private void Evolve(CharacterModel hero)
    {
        while (hero.CanEvolve)
            Show(hero).Tap("hero_evolve").Watch("evolution_done");
    }

    private void Arm(CharacterModel hero)
    {
        if (BestWeaponFor(hero) is { } best && best != WeaponOf(hero))
            Show(hero).Tap("weapon-slot").Tap($"change-weapon/item-{best.counterID}").Tap("weapon_equip");
    }

    private void TrainHeroes()
    {
        var heroes = OnTheWall;
        var hasDefences = CannonManager.GetInstance().listCannonDBModel.Count > 0;
        var budget = (Purse.money - (finger.CanOpen("upgrade") ? Savings : 0)) * (hasDefences ? 1 - DefenceShare : 1);
        var levels = ShareOut(
            budget,
            heroes.Select(hero => (hero.LevelUpCoins + 1, hero.GetEvolution().maxLevel - hero.level))
        );
        foreach (var (hero, count) in heroes.Zip(levels).Where(order => order.Second > 0))
            Show(hero).Drum("hero_level_up", count);
    }

    private void UpgradeWeapons()
    {
        var weapons = OnTheWall.Select(WeaponOf).OfType<ItemModel>().ToList();
        var levels = ShareOut(
            Purse.scrap,
            weapons.Select(weapon => (weapon.UpgradeScrap + 1.0, weapon.GetEvolution().maxLevel - weapon.level))
        );
        foreach (var (weapon, count) in weapons.Zip(levels).Where(order => order.Second > 0))
            Open("weapon").Tap($"weapon-tab/item-{weapon.counterID}").Drum("weapon-tab/weapon_upgrade", count);
    }

    private void FuseWeapons()
    {
        while (Triplet() is { } triplet)
        {
            Open("weapon").Tap("weapon_fuse");
            foreach (var weapon in triplet)
                finger.Tap($"fusion/item-{weapon.counterID}");
            finger.Tap("fusion_confirm").Watch("fusion_continue").Tap("fusion/close");
        }
    }

    /// <summary>A weapon, and two twins that nobody wears.</summary>
    private static ItemModel[]? Triplet() =>
        Weapons
            .Where(weapon => weapon.NextEvolution is not null)
            .OrderByDescending(weapon => (weapon.IsWorn, weapon.level))
            .GroupBy(weapon => (weapon.itemID, weapon.evolutionLevel))
            .Select(twins => twins.Take(1).Concat(twins.Skip(1).Where(twin => !twin.IsWorn).Take(2)).ToArray())
            .FirstOrDefault(triplet => triplet.Length == 3);
}
