namespace Deadwall.Game.Ui;

/// <summary>Keeps the button on its node closed until a milestone. It looks once, when its screen is built.</summary>
public class FeatureLock(Milestone opensAt) : Component
{
    public enum LockType
    {
        Level,
        Star,
    }

    /// <summary>Shown while the lock is closed.</summary>
    public Node? imgLock { get; init; }

    /// <summary>Grey while the lock is closed.</summary>
    public Image? Greyed { get; init; }

    public GameTabbar? _gameTabBar { get; init; }

    public bool isLock { get; private set; }

    /// <summary>Whether it takes the button's click away from the button's own listeners.</summary>
    protected virtual bool OwnsClick => isLock;

    public virtual void OnButtonClick() => opensAt.ShowAlert();

    public void OnTabButtonClicked(int index)
    {
        if (!isLock)
            _gameTabBar?.OnTabButtonClicked(index);
    }

    protected override void Start()
    {
        isLock = !opensAt.IsReached();
        imgLock?.SetActive(isLock);
        Greyed?.Grey = isLock;
        Greyed?.Faded(isLock ? 0.5f : 1);
        if (!OwnsClick || Node.Get<Button>() is not { } button)
            return;
        button.RemoveClickListeners();
        button.Clicked += OnButtonClick;
    }
}
