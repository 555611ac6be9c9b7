namespace Deadwall.Game.Ui;

/// <summary>A lock that always owns its button's click, and runs an action of its own once it is open.</summary>
public sealed class GameFeatureLock(Milestone opensAt, Action? buttonClick) : FeatureLock(opensAt)
{
    protected override bool OwnsClick => true;

    public override void OnButtonClick()
    {
        if (isLock)
            base.OnButtonClick();
        else
            buttonClick?.Invoke();
    }
}
