namespace Deadwall.Game.Ui;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1b1430");
    public static readonly Color Night = Color.Hex("#231b4a");
    public static readonly Color Panel = Color.Hex("#4a3f82");
    public static readonly Color Mist = Color.Hex("#c9c2ea");
    public static readonly Color Cream = Color.Hex("#fff1d6");
    public static readonly Color Spore = Color.Hex("#c6ff5e");
    public static readonly Color Aura = Color.Hex("#b98bff");
    public static readonly Color Gold = Color.Hex("#ffd84a");
    public static readonly Color Gem = Color.Hex("#ff8fc4");
    public static readonly Color Good = Color.Hex("#8be04e");
    public static readonly Color Bad = Color.Hex("#ff7b6b");
    public static readonly Color Sky = Color.Hex("#5cc8ff");

    public static readonly Color Alarm = Color.Hex("#ff0000");

    // A stage on the map: won or open, locked, and the dark end of the next one's pulse.
    public static readonly Color StageOpen = Color.Hex("#2debff");
    public static readonly Color StageLocked = Color.Hex("#c5d0eb");
    public static readonly Color StageNextDark = Color.Hex("#791515");

    /// <summary>Laid over what is behind a popup.</summary>
    public static readonly Color Dim = Color.Hex("#0d0a1ac8");

    private static readonly Color[] Ranks =
    [
        Color.Hex("#b4bfd8"),
        Color.Hex("#7fd94a"),
        Sky,
        Color.Hex("#d08bff"),
        Gold,
        Bad,
        Gem,
        Color.Hex("#6ff5e2"),
    ];

    private static readonly Color[] Chests = [Cream, Mist, Gold, Aura, Sky];

    public static int RankCount => Ranks.Length;

    /// <summary>The colour of a rank, from 0 (grey) to 7, as on a cell's frame. A rank out of range is clamped.</summary>
    public static Color Rank(int rank) => Ranks[Math.Clamp(rank, 0, Ranks.Length - 1)];

    /// <summary>The rank whose frame a currency, named by its icon, has on every screen.</summary>
    public static int RankOfCurrency(string? icon) =>
        icon switch
        {
            "research" => 2,
            "token" => 3,
            "coin" => 4,
            "gem" => 6,
            _ => 0,
        };

    public static Color Chest(TreaSureModel.TreasureType type) => Chests[(int)type];

    public static Color Rarity(GameItemsType rarity) => Rank(rarity == GameItemsType.Common ? 0 : (int)rarity + 1);
}
