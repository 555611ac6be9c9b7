namespace Deadwall.Game.Ui;

/// <summary>A balance beside its icon. It counts its way to a new amount.</summary>
public sealed class Pill : Component
{
    private const float CountTime = 0.5f;

    private double? amount;
    private double from;
    private double shown;
    private Action<float>? showCount;

    public Pill(string icon, Action? onAdd)
    {
        Icon = Kit.Icon(icon, 76).Pinned(Side.Left, 34);
        Label = Kit.Number("0").FontSize(40).Aligned(Side.Right).Fill(new Insets(82, 0, 22, 0));
        var capsule = new Node().On(Surface.Pill).Fill(new Insets(20, 11, 0, 11));
        this.Named(icon).Sized(240, 88).Add(capsule, Icon, Label);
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
        Label.KillTweens();
        if (counts)
            Label.TweenValue(0, 1, CountTime, showCount ??= ShowCount).InRealTime();
        else
            Show(newAmount);
        if (counts && newAmount > from)
            Icon.Punch();
        return this;
    }

    private void ShowCount(float progress) => Show(double.Lerp(from, amount!.Value, progress));

    private void Show(double value)
    {
        shown = value;
        Label.SetText(TkHelper.FormatGameMoney(Math.Round(value), stackalloc char[TkHelper.LongestAmount]));
    }
}
