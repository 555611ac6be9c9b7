namespace Deadwall.Game.App;

/// <summary>What a popup's body can ask of the popup around it.</summary>
public static class PopupExtensions
{
    /// <summary>Closes the popup that this is part of, whichever kind it is; outside a popup, hides it.</summary>
    public static void ClosePopup(this IHasNode body)
    {
        if (body.Node.GetAbove<PopupController>() is { } popup)
            popup.ClosePopup();
        else
            body.Node.SetActive(false);
    }
}
