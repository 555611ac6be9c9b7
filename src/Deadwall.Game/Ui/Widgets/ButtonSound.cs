namespace Deadwall.Game.Ui;

/// <summary>Gives the button or toggle on its node a sound in place of the usual click.</summary>
public sealed class ButtonSound(string _soundFx = SoundManager.ButtonClick) : Component
{
    public void ButtonClick() => SoundManager.GetInstance().PlaySound(_soundFx);

    protected override void Start()
    {
        if (Node.Get<Button>() is not { } button)
            return;
        button.Silent = true;
        if (button is Toggle toggle)
            toggle.Changed += _ => ButtonClick();
        else
            button.Clicked += ButtonClick;
    }
}
