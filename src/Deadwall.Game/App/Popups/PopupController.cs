namespace Deadwall.Game.App;

/// <summary>
/// Opens and closes a popup that its owner keeps, with a motion and a sound. Framework popups carry one too, so that
/// any body closes itself the same way: <see cref="PopupExtensions.ClosePopup"/>.
/// </summary>
public sealed partial class PopupController : Component
{
    public const string SHOW_POPUP = "ShowPopup";
    public const string HIDE_POPUP = "HidePopup";
    public const string SHOW_POPUP_ScaleHeight = "ShowPopupCenter";
    public const string HIDE_POPUP_ScaleHeight = "HidePopupCenter";
    public const string SHOW_POPUP_BOTTOM = "ShowPopupBottom";
    public const string HIDE_POPUP_BOTTOM = "HidePopupBottom";

    private const float CloseDelay = 0.5f;

    private Animator _anim = null!;

    public enum PoopupType
    {
        PopupCenter = 1,
        PopupFullScene,
        PopupScaleHeight,
        PopupBottom,
        NoAnim,
    }

    public PoopupType curPopupType { get; private init; }
    public bool DestroysOnHide { get; set; }

    /// <summary>On screen, and not on its way out.</summary>
    public bool IsOpen => Node.IsShown && !Node.IgnoresPointer;

    private (string Show, string Hide)? States =>
        curPopupType switch
        {
            PoopupType.PopupScaleHeight => (SHOW_POPUP_ScaleHeight, HIDE_POPUP_ScaleHeight),
            PoopupType.PopupBottom => (SHOW_POPUP_BOTTOM, HIDE_POPUP_BOTTOM),
            PoopupType.NoAnim => null,
            _ => (SHOW_POPUP, HIDE_POPUP),
        };

    /// <summary>The component that gives this popup its behaviour.</summary>
    public T Body<T>()
        where T : class =>
        Node.GetBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Node} holds no {typeof(T).Name}.");

    public void ShowPopup()
    {
        CancelCalls();
        Node.IgnoresPointer = false;
        SetActive(true);
        if (States is { } states)
            _anim.Play(states.Show);
        SoundManager.GetInstance().PlaySound(SoundManager.Open_Screen_sfx);
    }

    public void ClosePopup()
    {
        if (Node.Get<BasePopup>() is { } popup)
            popup.Hide();
        else
            Close(States?.Hide);
    }

    public void ClosePopup(bool hideBlackFilter)
    {
        if (hideBlackFilter)
            GamePopupController.instance?.HideBlackFilter();
        Close(curPopupType == PoopupType.PopupCenter ? HIDE_POPUP : HIDE_POPUP_ScaleHeight);
    }

    public void HidePopup()
    {
        if (DestroysOnHide)
            Node.Destroy();
        SetActive(false);
    }

    /// <summary>Plays a way out. A popup that is leaving takes no clicks, so none of its buttons acts twice.</summary>
    internal void PlayHide(string? state)
    {
        if (state is not null)
            _anim.Play(state);
        Node.IgnoresPointer = true;
        SoundManager.GetInstance().PlaySound(SoundManager.Close_sfx);
    }

    // Some popups are simply switched on again, and must not come back in their closed pose.
    protected override void Hidden()
    {
        if (Node.IsActive)
            return;
        CancelCalls();
        _anim.Stop();
        Node.IgnoresPointer = false;
        Pose(1, Vector2.One);
    }

    private void Close(string? state)
    {
        if (!Node.IsActive)
            return;
        PlayHide(state);
        CancelCalls();
        if (state is null)
            HidePopup();
        else
            After(CloseDelay, HidePopup);
    }
}
