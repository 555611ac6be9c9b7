/*
 * Shows an item's stats on a fixed set of lines that are built once and reused for each item.
 * SetItemDetail takes the ordered list from Stats, lets MainKey choose the line that leads, fills
 * the following lines with the other stats above zero, and hides what is left over. Each
 * ItemLineUI only formats the name, value and gain it is given.
 */
namespace Deadwall.Game.Items;

/// <summary>The stat lines of an item: its main stat first, then every other that it has, each with its gain a level.</summary>
public sealed class GameItemDetail : Component
{
    /// <summary>
    /// When an item has more stats than this, those latest in the order of Stats are left out.
    /// </summary>
    private const int Lines = 6;

    public GameItemDetail()
    {
        listItemLineUI = new ItemLineUI[Lines];
        for (var i = 0; i < Lines; i++)
            listItemLineUI[i] = new ItemLineUI().Named($"stat-line-{i}");
        this.Wide().With(new StackLayout(Axes.Y) { Gap = 6 }).AddAll(listItemLineUI);
    }

    public ItemLineUI[] listItemLineUI { get; }
    public ItemModel? curItem { get; private set; }

    public void SetItemDetail(ItemModel items)
    {
        curItem = items;
        var stats = Stats(items);
        var main = MainKey(items, stats);
        var next = 0;
        // The var pattern matches whatever Find returns and only names it. The main stat has no
        // test for its value, so it is shown even at zero.
        if (main is not null && stats.Find(stat => stat.Key == main) is var first)
            listItemLineUI[next++].SetItemLineData(Terms.Get(first.Key), first.Value, first.Gain);
        // Skips the main stat, which already has its line, and stops filling once the lines run
        // out.
        foreach (var (key, value, gain) in stats)
            if (key != main && value > 0 && next < Lines)
                listItemLineUI[next++].SetItemLineData(Terms.Get(key), value, gain);
        // Runs over all the lines, since one hidden for the last item may be needed now, and the
        // reverse.
        for (var i = 0; i < Lines; i++)
            listItemLineUI[i].SetActive(i < next);
    }

    /// <summary>Every stat in the order of the lines, at the item's level.</summary>
    public static List<(string Key, float Value, float Gain)> Stats(ItemModel item)
    {
        // Capped for the local Grown only: first 5, step 0.5, cap 30 and level 40 give 5 + 0.5 *
        // 29 = 19.5. The damage, rate and crit getters receive the raw level, because they cap it
        // by the star row.
        var level = Math.Min(item.maxLevelUpgrade, item.level);
        float Grown(float first, float step) => first + step * (level - 1);
        return
        [
            ("damage", item.GetItemDamage(item.level, null), item.lvUpDamage),
            ("armor", Grown(item.armorBulf, item.lvUpArmorBulf), item.lvUpArmorBulf),
            ("rate", item.GetItemAtkRate(item.level, null), item.lvUpAtkRate),
            ("crit", item.GetItemCrit(item.level), item.lvUpCrit),
            ("blood", Grown(item.bloodBulf, item.lvUpBloodBulf), item.lvUpBloodBulf),
            ("damage_percent", Grown(item.inreaseDamage, item.lvUpInCreaseDamage), item.lvUpInCreaseDamage),
            ("armor_percent", Grown(item.armorBulfPecent, item.lvUpArmorBulfPecent), item.lvUpArmorBulfPecent),
            ("rate_percent", Grown(item.atkRateBulfPecent, item.lvUpAtkRateBulfPecent), item.lvUpAtkRateBulfPecent),
            ("blood_percent", Grown(item.bloodBulfPecent, item.lvUpBloodBulfPecent), item.lvUpBloodBulfPecent),
            ("regain_percent", Grown(item.regainBulf, item.lvUpRegainBulf), item.lvUpRegainBulf),
            ("crit_bulf_percent", Grown(item.critBufPecent, item.lvUpCritBufPecent), item.lvUpCritBufPecent),
            ("slow_percent", Grown(item.slow, item.lvUpSlow), item.lvUpSlow),
            ("stun_duration", Grown(item.stun, item.lvUpStun), item.lvUpStun),
            ("knockback", Grown(item.fallBack, item.lvUpFallBack), item.lvUpFallBack),
            ("dps", Grown(item.dpsDamage, item.lvUpDpsDamage), item.lvUpDpsDamage),
        ];
    }

    /// <summary>
    /// Armour leads with blood if it has no armour value; an artifact leads with the first of rate
    /// and crit above zero, else with damage. Null, as for a material, means that no stat is put
    /// first.
    /// </summary>
    private static string? MainKey(ItemModel item, List<(string Key, float Value, float Gain)> stats)
    {
        // Find gives a default tuple for a key that is not in the list, so a misspelt key would
        // read as 0. The keys here must match those in Stats.
        float Of(string key) => stats.Find(stat => stat.Key == key).Value;
        return item.itemType switch
        {
            ItemType.Weapon => "damage",
            ItemType.Armor => Of("armor") != 0 ? "armor" : "blood",
            ItemType.Artifact => Of("rate") > 0 ? "rate"
            : Of("crit") > 0 ? "crit"
            : "damage",
            _ => null,
        };
    }
}

/// <summary>One stat line: its name, its value and a badge with what a level adds.</summary>
public sealed class ItemLineUI : Component
{
    private readonly Label lblName = Kit.Caption().FontSize(34).Aligned(Side.Left).Wide();
    private readonly Label lblIndex = Kit.Number().FontSize(38);
    private readonly Label lblLvUp = Kit.Gain();
    private readonly Node gainBadge;

    public ItemLineUI()
    {
        gainBadge = Kit.Row(0, lblLvUp).Padded(14, 2).On(Surface.Pill).Node;
        this.Wide().With(new StackLayout(Axes.X) { Gap = 14 }).Add(lblName, lblIndex, gainBadge);
    }

    public void SetItemLineData(string name, float index, float lvUp)
    {
        lblName.Text = name;
        lblIndex.Text = TkHelper.FormatGameMoney(index);
        // Hides the whole badge, plate and text, when a level adds nothing.
        gainBadge.SetActive(lvUp > 0);
        // Set even while the badge is hidden, so a reused line does not keep the last item's gain.
        lblLvUp.Text = lvUp > 0 ? Readout.Gain(lvUp) : "0";
    }
}
