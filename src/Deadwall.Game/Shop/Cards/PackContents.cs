namespace Deadwall.Game.Shop;

/// <summary>A row of what a pack holds: its currencies first, then its rewards. It credits nothing.</summary>
public sealed class PackContents : Component
{
    private readonly List<ItemBonusPackUI> cells = [];
    private readonly float size;
    private StackLayout row = null!;

    private PackContents(float size) => this.size = size;

    /// <summary>How many things the pack shows, currencies counted once each.</summary>
    public int Count { get; private set; }

    public static PackContents Build(float size = 150, float gap = 14)
    {
        var contents = new PackContents(size);
        contents.row = Kit.Row(gap).With(contents);
        return contents;
    }

    public static int CountOf(InAppModel pack) =>
        (pack.coins > 0 ? 1 : 0)
        + (pack.gem > 0 ? 1 : 0)
        + (pack.scrap > 0 ? 1 : 0)
        + (pack.reSearchPoint > 0 ? 1 : 0)
        + pack.listBonusItems.Count;

    /// <summary>Shows up to so many things, the rest left out.</summary>
    public void Set(InAppModel pack, int most = int.MaxValue)
    {
        Count = 0;
        if (pack.coins > 0)
            Next(most)?.SetBonusCoins(pack.coins);
        if (pack.gem > 0)
            Next(most)?.SetBonusGem(pack.gem);
        if (pack.reSearchPoint > 0)
            Next(most)?.SetBonusRP(pack.reSearchPoint);
        if (pack.scrap > 0)
            Next(most)?.SetBonusScrap(pack.scrap);
        foreach (var entry in pack.listBonusItems)
            Next(most)?.SetItemBonus(entry, entry.levelBonus);
        for (var i = Math.Min(Count, most); i < cells.Count; i++)
            cells[i].SetActive(false);
    }

    private ItemBonusPackUI? Next(int most)
    {
        if (Count >= most)
            return null;
        if (Count == cells.Count)
            cells.Add(ItemBonusPackUI.Build(size).Under(row));
        return cells[Count++];
    }
}
