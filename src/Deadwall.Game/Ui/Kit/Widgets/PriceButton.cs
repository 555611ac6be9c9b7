namespace Deadwall.Game.Ui;

/// <summary>A gold button with a price and the icon of its currency. A double click on it buys once.</summary>
public sealed class PriceButton : ToneButton
{
    private readonly bool stacked;

    public PriceButton(string term, string? currencyIcon, Action? onClick, bool stacked)
        : base(term, Tone.Buy, onClick, null, stacked)
    {
        this.stacked = stacked;
        Repeats = false;
        Face.Add(Kit.Row(6, Currency, Price));
        SetCurrency(currencyIcon);
        this.Named(term == "" ? "buy" : term);
    }

    /// <summary>Write to it directly for a price in real money.</summary>
    public Label Price { get; } = Kit.Number().Named("Price");

    public Image Currency { get; } = Kit.Icon(null);

    /// <summary>A price that the player cannot pay is red; the button still works, so that it can say why.</summary>
    public PriceButton SetPrice(double amount, bool affordable = true)
    {
        Price.Text = TkHelper.FormatGameMoney(amount);
        Price.Color = affordable ? Color.White : Palette.Bad;
        return this;
    }

    public PriceButton SetCurrency(string? icon)
    {
        Currency.SetIcon(icon);
        Currency.SetActive(icon is not null);
        return this;
    }

    protected override void SizeFace(Vector2 size)
    {
        base.SizeFace(size);
        if (stacked)
            Resize(Label, size.Y * 0.27f);
        Resize(Price, size.Y * (stacked ? 0.33f : 0.39f));
        Currency.Sized(Price.Style.Size * 1.2f);
    }
}
