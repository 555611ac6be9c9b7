namespace Deadwall.Game.Ui;

/// <summary>One of a row of tabs that share its width; the one that is on is lit.</summary>
public sealed class Tab : Toggle
{
    private readonly Image key = new();

    public Tab(string term, ToggleGroup group, Action onSelected, string? icon)
    {
        Group = group;
        Changed += on =>
        {
            if (on)
                onSelected();
        };
        Label = Kit.Heading(term).FontSize(40).Named("Label");
        var face = Kit.Row(10, icon is null ? null : Kit.Icon(icon, 60), Label).Fill(new Insets(16, 0, 16, 12));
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
