namespace Deadwall.Game.App;

/// <summary>A popup that is made for one opening, lives on the <see cref="PopupManager"/>'s stack and ends when hidden.</summary>
public abstract class BasePopup : Component
{
    private const string showAnimationClip = PopupController.SHOW_POPUP;
    private const string hideAnimationClip = PopupController.HIDE_POPUP;

    private Action? showCompletedCallback;
    private Action? hideCompletedCallback;
    private bool isLeaving;

    public bool IsShowed { get; private set; }
    public int SortOrder => Node.Index;

    private PopupController Controller => Node.Get<PopupController>()!;

    /// <summary>A routine that waits in real time and then acts.</summary>
    public static Steps RunMethod(float delay, Action action)
    {
        yield return Wait.RealSeconds(delay);
        action();
    }

    /// <inheritdoc cref="PopupController.Body{T}"/>
    public T Body<T>()
        where T : class => Controller.Body<T>();

    /// <summary>Puts it on top. Unless it is an <paramref name="overlay"/>, the open popups leave first.</summary>
    public void Show(Action? showCompletedCallback, bool overlay, Action? hideCompletedCallback)
    {
        if (IsShowed)
        {
            Reshow();
            return;
        }

        (this.showCompletedCallback, this.hideCompletedCallback) = (showCompletedCallback, hideCompletedCallback);
        (IsShowed, isLeaving) = (true, false);
        var leaving = overlay ? 0 : PopupManager.Instance.ForceHideAllCurrent();
        Raise(after: leaving * GetAnimationClipDuration(hideAnimationClip));
    }

    public void Hide(Action? hideCompletedCallback)
    {
        this.hideCompletedCallback = hideCompletedCallback;
        Hide();
    }

    /// <summary>Also closes a popup that was made but never shown.</summary>
    public virtual void Hide()
    {
        if (isLeaving)
            return;
        (IsShowed, isLeaving) = (false, true);
        AnimateHide();
    }

    public void OnCloseClick() => Hide();

    /// <summary>In seconds; 0 for a clip that the popup lacks.</summary>
    public float GetAnimationClipDuration(string clip) => Node.Get<Animator>()!.LengthOf(clip);

    protected override void Destroyed() => Globals.Get<PopupManager>()?.Remove(this);

    private void Reshow() => Raise(after: 0);

    private void Raise(float after)
    {
        CancelCalls();
        PopupManager.Instance.MoveElementToTopStack(this);
        if (after > 0)
            AfterReal(after, AnimateShow);
        else
            AnimateShow();
    }

    private void AnimateShow()
    {
        Controller.ShowPopup();
        AfterReal(GetAnimationClipDuration(showAnimationClip), OnShowFinish);
    }

    private void OnShowFinish() => showCompletedCallback?.Invoke();

    private void AnimateHide()
    {
        CancelCalls();
        Controller.PlayHide(hideAnimationClip);
        AfterReal(GetAnimationClipDuration(hideAnimationClip), Finish);
    }

    private void Finish()
    {
        PopupManager.Instance.Remove(this);
        Node.DestroyNow();
        hideCompletedCallback?.Invoke();
    }
}
