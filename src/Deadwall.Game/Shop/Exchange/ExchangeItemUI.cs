namespace Deadwall.Game.Shop;

/// <summary>One offer of the exchange: a heap of a currency, and its price in gems.</summary>
public sealed class ExchangeItemUI : Component
{
    // Where the pieces of each size of heap lie, from back to front.
    private static readonly Vector2[][] Heaps =
    [
        [new(0, 0)],
        [new(0, 28), new(-36, -24), new(36, -24)],
        [new(0, 52), new(-32, 8), new(32, 8), new(-62, -38), new(62, -38), new(0, -42)],
    ];

    private readonly Label lblAmount = Kit.Heading().Wide();
    private readonly PriceButton btnBuy;

    public ExchangeItemUI(int size, string icon, Action buy)
    {
        btnBuy = Kit.PriceButton("", "gem", buy).Named($"exchange{size}").Height(108).Wide();
        var heap = Kit.Box(220, 230, Kit.Glow(Palette.Aura, 220 + 50 * size))
            .AddAll(Heaps[size].Select(place => Kit.Icon(icon, 130 - 16 * size).At(place)));
        Kit.Column(14, heap, lblAmount, btnBuy).Padded(new Insets(18, 18, 18, 28)).Wide().On(Surface.Card).With(this);
    }

    public void SetExchangeData(long amount, long gem, string currency)
    {
        lblAmount.Text = currency + TkHelper.FormatGameMoney(amount);
        btnBuy.SetPrice(gem, PlayerManager.GetInstance().playerdata.diamond >= gem);
    }
}
