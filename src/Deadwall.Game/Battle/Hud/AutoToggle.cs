namespace Deadwall.Game.Battle;

/// <summary>A square switch that is green while the game does something for the player. A click says what it did.</summary>
public sealed class AutoToggle : Toggle
{
    private readonly Image face = new();
    private readonly Image icon;

    public AutoToggle(string term, string picture, float size, Action<bool> onChanged)
    {
        icon = Kit.Icon(picture, size * 0.6f).At(0, size * 0.09f);
        this.Named(term).Sized(size).With(face).Add(icon, Kit.Heading(term).FontSize(28).Pinned(Side.Bottom, 0, 12));
        Changed += onChanged;
        Clicked += () => Toast.Say(IsOn ? $"{term}_on" : $"{term}_off");
        ShowState();
    }

    protected override void ShowState()
    {
        face.Picture = Kit.Art("button", IsOn ? Tone.Go : Tone.Dark);
        icon.Grey = !IsOn;
    }
}
