namespace Deadwall.Game.App;

/// <summary>Makes framework popups, keeps the open ones in order and dims whatever lies under the top one.</summary>
public sealed class PopupManager : Component
{
    /// <summary>Above the main controller's own popups, which open these for their prices and rewards.</summary>
    private const int defaultSortingOrder = 20;
    private const float DimSeconds = 0.15f;

    private readonly List<BasePopup> popupStacks = [];
    private readonly Node transparent = Kit.Dim().Faded(0).Inactive();

    public static PopupManager Instance => Globals.Ensure(static () => Scene.Keep(Build()));

    /// <summary>Whether the backdrop is shown under the top popup.</summary>
    public bool usingDefaultTransparent { get; set; } = true;

    /// <summary>The uppermost popup, even if it is on its way out.</summary>
    public BasePopup? Top => popupStacks.Count > 0 ? popupStacks[^1] : null;

    public bool HasOpenPopup => popupStacks.Exists(static popup => popup.IsShowed);

    /// <summary>A new popup, not yet shown.</summary>
    public T CreateNewInstance<T>()
        where T : BasePopup, new()
    {
        var popup = new T();
        PopupController.Around(PopupBodies.Build(typeof(T)), dims: false).With(popup).Named(typeof(T).Name).Under(this);
        return popup;
    }

    /// <summary>Hides the uppermost popup that is not already leaving; false if there is none.</summary>
    public bool CloseTop()
    {
        var top = popupStacks.FindLast(static popup => popup.IsShowed);
        top?.Hide();
        return top is not null;
    }

    public void SetSortingOrder(int order) => this.OnLayer(SortLayer.Popup, order);

    public void ResetOrder() => SetSortingOrder(defaultSortingOrder);

    internal void MoveElementToTopStack(BasePopup popup)
    {
        popupStacks.Remove(popup);
        popupStacks.Add(popup);
        ChangeTransparentOrder();
    }

    /// <summary>Returns how many popups it sent away.</summary>
    internal int ForceHideAllCurrent()
    {
        BasePopup[] open = [.. popupStacks];
        popupStacks.Clear();
        foreach (var popup in open)
            popup.Hide();
        return open.Length;
    }

    internal void Remove(BasePopup popup)
    {
        if (!popupStacks.Remove(popup) || !IsRunning)
            return;
        ChangeTransparentOrder();
        ResetOrder();
    }

    protected override void LateUpdate()
    {
        var needed = popupStacks.Count > 1 || Top is { IsShowed: true };
        transparent.Alpha = Math.Clamp(transparent.Alpha + (needed ? 1 : -1) * Time.RealDelta / DimSeconds, 0, 1);
    }

    private static PopupManager Build()
    {
        var manager = Canvas.Build("[PopupManager]", SortLayer.Popup, defaultSortingOrder).Attach(new PopupManager());
        return manager.Add(manager.transparent);
    }

    private void ChangeTransparentOrder()
    {
        transparent.SetActive(usingDefaultTransparent && Top is not null);
        transparent.Index = int.MaxValue;
        Top?.Node.Index = int.MaxValue;
    }
}
