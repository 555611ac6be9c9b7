namespace Deadwall.Game.Ui;

/// <summary>A balance beside its icon. It counts its way to a new amount.</summary>
public sealed class Pill : Component
{
    private const float CountTime = 0.5f;
    private const float PunchScale = 1.25f;
    private const float PunchTime = 0.25f;

    private double? amount;
    private double from;
    private double shown;

    // Counted here rather than by tweens: in battle every coin that lands changes the amount.
    private float counting = CountTime;
    private float punching = PunchTime;

    public Pill(string icon, Action? onAdd)
    {
        Icon = Kit.Icon(icon, 76).Pinned(Side.Left, 34);
        Label = Kit.Number("0").FontSize(40).Aligned(Side.Right).Fill(new Insets(82, 0, 22, 0));
        var capsule = new Node().On(Surface.Pill).Fill(new Insets(20, 11, 0, 11));
        this.Named(icon).Sized(240, 88).Add(capsule, Icon, Label);
        Enabled = false;
        if (onAdd is not null)
            this.OnClick(onAdd)
                .Add(
                    new Image(Kit.Art("round", Tone.Go))
                        .Sized(42)
                        .Pinned(Side.Left, 58, -22)
                        .Add(Kit.Icon("plus", 26).At(0, 1))
                );
    }

    /// <summary>Where flying coins should land.</summary>
    public Image Icon { get; }
    public Label Label { get; }

    /// <summary>The first amount, and any given while the pill is hidden, appears at once.</summary>
    public Pill Set(double newAmount, bool count = true)
    {
        if (amount == newAmount)
            return this;

        var counts = count && amount is not null && Node.IsShown;
        (from, amount) = (shown, newAmount);
        counting = counts ? 0 : CountTime;
        if (!counts)
            Show(newAmount);
        if (counts && newAmount > from)
            (punching, Icon.Node.Scale) = (0, new Vector2(PunchScale));
        Enabled = counting < CountTime || punching < PunchTime;
        return this;
    }

    protected override void Update()
    {
        if (counting < CountTime)
        {
            counting = MathF.Min(counting + Time.RealDelta, CountTime);
            Show(double.Lerp(from, amount!.Value, Ease.Out.At(counting / CountTime)));
        }
        if (punching < PunchTime)
        {
            punching = MathF.Min(punching + Time.RealDelta, PunchTime);
            Icon.Scaled(float.Lerp(PunchScale, 1, Ease.Out.At(punching / PunchTime)));
        }
        Enabled = counting < CountTime || punching < PunchTime;
    }

    /// <summary>Hidden halfway, it shows where it was going.</summary>
    protected override void Hidden()
    {
        if (counting < CountTime)
            Show(amount!.Value);
        if (punching < PunchTime)
            Icon.Scaled(1);
        (counting, punching) = (CountTime, PunchTime);
    }

    private void Show(double value)
    {
        shown = value;
        Label.SetText(TkHelper.FormatGameMoney(Math.Round(value), stackalloc char[TkHelper.LongestAmount]));
    }
}
