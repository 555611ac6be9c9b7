namespace Deadwall.Game.Battle;

/// <summary>The pieces that the supply popups and buttons share.</summary>
public static class SupportCards
{
    private const float Stagger = 0.08f;

    /// <summary>A picture that floats in a sunburst, at the head of a popup.</summary>
    public static Node Showcase(Image rays, IHasNode subject) =>
        Kit.Box(0, 290, rays, new Node().Add(subject).Bobbing());

    /// <summary>A dark disc that is wiped away as a wait runs out.</summary>
    public static Image Cover() =>
        new(Kit.Art("disc"))
        {
            Color = Palette.Ink.WithAlpha(0.75f),
            FillDirection = FillDirection.Clockwise,
            FillAmount = 0,
        };

    /// <summary>A sunken tray for a row of cards.</summary>
    public static Node Tray(StackLayout cards) => Kit.Box(0, 270, cards.At(0, -8)).Wide().On(Surface.Inset);

    /// <summary>
    /// Deals the entries into the row, one after another. Charges of one skill or item share a card, which counts them
    /// all; each entry is still granted by itself.
    /// </summary>
    public static void Deal(this StackLayout cards, IEnumerable<AirdropItemModel> entries)
    {
        cards.Node.Clear();
        foreach (var (index, entry) in Gathered(entries).Index())
            new AirdopItemUI().SetAirdropData(entry).Under(cards).PopIn(Stagger * (index + 2));
    }

    private static List<AirdropItemModel> Gathered(IEnumerable<AirdropItemModel> entries)
    {
        List<AirdropItemModel> cards = [];
        foreach (var entry in entries)
        {
            var charges = entry.airDropType is AirDropType.Skill or AirDropType.Item;
            var same = cards.Find(card =>
                charges && card.airDropType == entry.airDropType && card.value1 == entry.value1
            );
            if (same is null)
                cards.Add(
                    new AirdropItemModel
                    {
                        airDropType = entry.airDropType,
                        value1 = entry.value1,
                        value2 = entry.value2,
                    }
                );
            else
                same.value2 += entry.value2;
        }
        return cards;
    }
}
