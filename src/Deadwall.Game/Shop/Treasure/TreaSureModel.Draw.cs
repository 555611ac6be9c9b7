namespace Deadwall.Game.Shop;

public sealed partial class TreaSureModel
{
    public const int NormalTier = 1;
    public const int MediumTier = 2;
    public const int HardTier = 3;
    public const int SuperHardTier = 4;

    /// <summary>An entry is picked by a roll below this, so a tier's entries past the hundredth never come up.</summary>
    public const int EntryRolls = 100;

    /// <summary>The four tiers, from normal to super-hard.</summary>
    public List<TreasureItemModel>[] GetTiers() =>
        [listItemsNormal, listItemsMedium, listItemsHard, listItemsSuperHard];

    /// <summary>Opens the box once. The entry is the catalogue's own: grant <see cref="TreasureItemModel.ToReward"/>.</summary>
    public TreasureItemModel GetItemLootBox() => DrawFrom(GetTiers());

    /// <summary>Opens a free box, whose normal tier never gives away a hero that the player lacks.</summary>
    public TreasureItemModel GetItemLootBox_Free()
    {
        var tiers = GetTiers();
        tiers[0] = listItemsNormal.FindAll(entry =>
            entry.items.bonusItemTypes != BonusItems.BonusItemType.MainHero
            || PlayerManager.GetInstance().GetMainHeroWithID(entry.items.itemID) is not null
        );
        return DrawFrom(tiers);
    }

    /// <summary>The tutorial's opening, which draws nothing and moves no counter.</summary>
    public TreasureItemModel GetItemLootBoxTutorial() =>
        new() { numb = 1, items = { bonusItemTypes = BonusItems.BonusItemType.AllyHero, itemID = 1 } };

    public TreasureItemModel GetItemTreasure(List<TreasureItemModel> list) =>
        list[Rng.Range(0, EntryRolls) % list.Count];

    /// <summary>Draws a tier, 1 to 4, and saves how long each of the better tiers has now been missed.</summary>
    public int GetRandomItem()
    {
        var boxes = LootBoxManager.GetInstance();
        var missed = boxes.GetCounters(id);
        var tier = GetOdds(missed).Roll();

        missed.numbOpen++;
        missed.numbMediumOpen = tier == MediumTier ? 0 : missed.numbMediumOpen + 1;
        missed.numbHardOpen = tier == HardTier ? 0 : missed.numbHardOpen + 1;
        missed.numbSuperHardOpen = tier == SuperHardTier ? 0 : missed.numbSuperHardOpen + 1;
        boxes.SaveLootBoxDbModel(missed);
        return tier;
    }

    /// <summary>The odds of the next opening: the longer a tier has been missed, the likelier it is.</summary>
    public TierOdds GetOdds(LootBoxDBModel missed)
    {
        var medium = mediumRare;
        var hard = hardRare;
        var mediumBonus = increaseMediumRare * missed.numbMediumOpen;
        var hardBonus = increaseHardRare * missed.numbHardOpen;
        var superBonus = increasesuperHardRate * missed.numbSuperHardOpen;

        // Bonuses that outgrow the normal tier are paid for by the medium tier, and then by the hard one.
        var rest = normalRare - superBonus - hardBonus;
        if (rest < 0)
        {
            mediumBonus = 0;
            medium += rest;
            if (medium < 0)
                (hard, medium) = (hard + medium, 0);
        }

        mediumBonus = Capped(mediumBonus, medium, maxMediumRare);
        hardBonus = Capped(hardBonus, hard, MaxHardRare);
        superBonus = Capped(superBonus, superHardRate, MaxsuperHardRate);
        return new TierOdds(
            Normal: (normalRare - mediumBonus - hardBonus - superBonus) / 100,
            Medium: (medium + mediumBonus) / (hard + medium + superHardRate + mediumBonus + hardBonus + superBonus),
            Hard: (hard + hardBonus) / (superHardRate + hard + hardBonus + superBonus)
        );
    }

    private static float Capped(float bonus, float weight, float cap) => weight + bonus > cap ? cap - weight : bonus;

    private TreasureItemModel DrawFrom(List<TreasureItemModel>[] tiers)
    {
        var drawn = GetRandomItem() - NormalTier;
        var nearestFilled = tiers
            .Index()
            .Where(tier => tier.Item.Count > 0)
            .OrderBy(tier => Math.Abs(tier.Index - drawn));
        return GetItemTreasure(
            nearestFilled.FirstOrDefault().Item ?? throw new InvalidOperationException($"Loot box {id} is empty.")
        );
    }

    /// <summary>The chance of each tier, given that the tiers before it were missed.</summary>
    public readonly record struct TierOdds(float Normal, float Medium, float Hard)
    {
        public int Roll() =>
            Rng.Value <= Normal ? NormalTier
            : Rng.Value <= Medium ? MediumTier
            : Rng.Value <= Hard ? HardTier
            : SuperHardTier;
    }
}
