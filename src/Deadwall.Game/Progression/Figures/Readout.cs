using System.Globalization;

namespace Deadwall.Game.Progression;

/// <summary>How screens write figures, ranks and levels.</summary>
public static class Readout
{
    private static GameAssetDataManager Assets => GameAssetDataManager.GetInstance();

    /// <summary>For rates and chances, whose fractions would be lost in <see cref="TkHelper.FormatGameMoney(double)"/>.</summary>
    public static string Fine(double value, string format = "0.##") =>
        value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>What a level or a star adds, however little that is.</summary>
    public static string Gain(double value) =>
        "+"
        + (
            value < 1 ? Fine(value, "0.###")
            : value < 10 ? Fine(value, "0.#")
            : TkHelper.FormatGameMoney(value)
        );

    public static string Level(int level) => $"{Terms.Get(LangKeys.LEVEL)} {level}";

    public static string Highlighted(string text) => Terms.Format("highlight", text);

    /// <summary>A part of a whole, or 0 where there is no whole.</summary>
    public static float Share(double part, double whole) => whole == 0 ? 0 : (float)(part / whole);

    /// <summary>A level beyond the cap of the item's stars counts as the cap, and is shown so.</summary>
    public static string LevelOf(ItemModel item) =>
        Terms.Format("level_short", Math.Min(item.level, item.GetEvolution().maxLevel));

    public static Color ColorOf(ItemRank rank) => Assets._colorSettings.itemRanks[(int)rank];

    public static string? FrameOf(ItemRank rank) => Assets.itemRankSpriteAssetData.GetSprite($"rank_{(int)rank}");

    public static string? PortraitOf(int heroID) => Assets.heroSkillIConData.GetHeroIconSprite(heroID);

    public static string? ClassIconOf(CharacterModel hero) =>
        Assets.heroTypeSprAssetData.GetSprite(hero.characterTypes.ToString());

    public static void ShowRank(this Tag tag, ItemRank rank)
    {
        var (imgRank, lblRank) = (tag.Plate, tag.Label);
        imgRank.Color = ColorOf(rank);
        lblRank.Text = Terms.Format("item_rank", rank.ToString());
    }

    /// <summary>The price of a level or, at the cap, a grey button that still says why when it is tapped.</summary>
    public static void ShowUpgrade(this PriceButton button, string currency, double price, bool affordable, bool atCap)
    {
        button.Tone = atCap ? Tone.Off : Tone.Buy;
        button.SetCurrency(atCap ? null : currency).SetPrice(price, affordable || atCap);
        if (atCap)
            button.Price.Text = Terms.Get("max_level");
    }
}
