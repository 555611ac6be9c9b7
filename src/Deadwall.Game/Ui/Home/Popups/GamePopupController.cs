namespace Deadwall.Game.Ui;

/// <summary>Keeps the home scene's own popups: makes each once, dims behind it, and knows which one is current.</summary>
public sealed partial class GamePopupController : Component
{
    private const float OpeningLock = 0.4f;

    private readonly Dictionary<Type, PopupController> made = [];
    private readonly Node blackFilter = Kit.Dim().Inactive();

    public static GamePopupController? instance => GetInstance();

    public Node? curPopup { get; private set; }

    /// <summary>A dimmed popup has just opened; until it has settled, nothing else opens that way and nothing closes.</summary>
    public bool isOpen { get; private set; }

    private bool HasOpenPopup =>
        curPopup is { IsShown: true } && curPopup.Get<PopupController>() is not { IsOpen: false };

    public static GamePopupController? GetInstance() => Globals.Get<GamePopupController>();

    public static GamePopupController Build()
    {
        var registry = new GamePopupController().Named("popups").Fill();
        return registry.Add(registry.blackFilter);
    }

    public void SetCurPopup(Node? _popup) => curPopup = _popup;

    public void ClosePopup()
    {
        if (isOpen)
            return;
        StopRoutines();
        if (HasOpenPopup)
            Close(curPopup!);
        Run(Undim());
        curPopup = null;
    }

    /// <summary>False if there was nothing to close.</summary>
    public bool CloseCurrentPopup()
    {
        if (!HasOpenPopup)
            return false;
        ClosePopup();
        return true;
    }

    public void HideBlackFilter() => blackFilter.SetActive(false);

    protected override void Wake() => Globals.Set(this);

    protected override void Update()
    {
        // A body may close its own popup, and must not leave the screen dimmed and blocked.
        if (curPopup is not null && !HasOpenPopup)
            ClosePopup();

        if (!BackKey.WentDown || Globals.Get<GameDataManager>() is not { onTutorial: false } data)
            return;
        if (HasOpenPopup)
            data.canDissmissPopup = false;
        ClosePopup();
    }

    private static void Close(Node popup)
    {
        if (popup.Get<PopupController>() is { } controller)
            controller.ClosePopup();
        else
            popup.SetActive(false);
    }

    /// <summary>Opens a popup over the dim filter and returns its body; none while another is still opening.</summary>
    private T? ShowDimmed<T>(Func<T> build)
        where T : Component
    {
        if (isOpen)
            return null;
        StopRoutines();
        Run(Dim());
        return Show(build, dims: false);
    }

    /// <summary>Opens a popup, which is made on first use, and returns its body.</summary>
    private T Show<T>(Func<T> build, bool dims = true)
        where T : Component
    {
        if (!made.TryGetValue(typeof(T), out var popup))
            popup = made[typeof(T)] = PopupController.Around(build(), dims: dims).Under(this);
        curPopup = popup;
        curPopup.Index = int.MaxValue;
        popup.ShowPopup();
        return popup.Body<T>();
    }

    private Steps Dim()
    {
        blackFilter.SetActive(true);
        isOpen = true;
        yield return Wait.Seconds(OpeningLock);
        isOpen = false;
    }

    private Steps Undim()
    {
        yield return Wait.EndOfFrame;
        HideBlackFilter();
    }
}
