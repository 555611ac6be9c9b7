namespace Deadwall.Game.App;

/// <summary>A popup that is made for one opening, lives on the <see cref="PopupManager"/>'s stack and ends when hidden.</summary>
public abstract class BasePopup : Component
{
    private Action? showCompletedCallback;
    private Action? hideCompletedCallback;
    private bool isLeaving;

    public bool IsShowed { get; private set; }
    public int SortOrder => Node.Index;

    private PopupController Controller => Node.Get<PopupController>()!;

    /// <inheritdoc cref="PopupController.Body{T}"/>
    public T Body<T>()
        where T : class => Controller.Body<T>();

    /// <summary>Puts it on top. Unless it is an <paramref name="overlay"/>, the open popups leave first.</summary>
    public void Show(Action? showCompletedCallback, bool overlay, Action? hideCompletedCallback)
    {
        var manager = PopupManager.Instance;
        var wait = 0f;
        if (!IsShowed)
        {
            (this.showCompletedCallback, this.hideCompletedCallback) = (showCompletedCallback, hideCompletedCallback);
            (IsShowed, isLeaving) = (true, false);
            if (!overlay)
                wait = manager.ForceHideAllCurrent() * LengthOf(PopupController.HIDE_POPUP);
        }

        CancelCalls();
        manager.MoveToTop(this);
        if (wait > 0)
            AfterReal(wait, AnimateShow);
        else
            AnimateShow();
    }

    public void Hide(Action? hideCompletedCallback)
    {
        this.hideCompletedCallback = hideCompletedCallback;
        Hide();
    }

    public virtual void Hide()
    {
        if (isLeaving)
            return;
        (IsShowed, isLeaving) = (false, true);
        CancelCalls();
        Controller.PlayHide(PopupController.HIDE_POPUP);
        AfterReal(LengthOf(PopupController.HIDE_POPUP), Finish);
    }

    public void OnCloseClick() => Hide();

    protected override void Destroyed() => Globals.Get<PopupManager>()?.Remove(this);

    private float LengthOf(string state) => Node.Get<Animator>()!.LengthOf(state);

    private void AnimateShow()
    {
        Controller.ShowPopup();
        if (showCompletedCallback is not null)
            AfterReal(LengthOf(PopupController.SHOW_POPUP), showCompletedCallback);
    }

    private void Finish()
    {
        PopupManager.Instance.Remove(this);
        Node.DestroyNow();
        hideCompletedCallback?.Invoke();
    }
}
