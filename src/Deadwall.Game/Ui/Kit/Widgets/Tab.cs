namespace Deadwall.Game.Ui;

/// <summary>One of a row of tabs that share its width; the one that is on is lit.</summary>
public sealed class Tab : Toggle
{
    private readonly Image key = new();

    /// <param name="compact">A smaller icon and margins, for a row of many narrow tabs.</param>
    public Tab(string term, ToggleGroup group, Action onSelected, string? icon, bool compact = false)
    {
        Group = group;
        Changed += on =>
        {
            if (on)
                onSelected();
        };
        Label = Kit.Heading(term).FontSize(40).Named("Label");
        var (gap, iconSize, margin) = compact ? (4, 40, 8) : (10, 60, 16);
        var face = Kit.Row(gap, icon is null ? null : Kit.Icon(icon, iconSize), Label)
            .Fill(new Insets(margin, 0, margin, 12));
        this.Named(term).Height(100).Wide().With(key).Add(face);
        ShowState();
    }

    public Label Label { get; }

    protected override void ShowState()
    {
        base.ShowState();
        key.Picture = Kit.Art("button", IsOn ? Tone.Info : Tone.Dark);
        Label.Color = IsOn ? Color.White : Palette.Mist;
    }
}
