/*
 * Offers the currencies waiting in the preferences; the claim button grants them through
 * PushGifts.Claim and closes the popup. Closing it any other way leaves the amounts stored, so
 * PushGifts.HandOver can offer them again.
 */
namespace Deadwall.Game.Ui;

/// <summary>The popup for the currencies that a push message brought.</summary>
public sealed class NotificationMoneyControl : Component
{
    public static NotificationMoneyControl Build()
    {
        var body = new NotificationMoneyControl();
        var claim = Dialog.Answer("claim", Tone.Go, PushGifts.Claim).OnClick(body.ClosePopup);
        return Dialog
            .Build(
                "push_gift_title",
                body.ClosePopup,
                Dialog.Picture("gift", Palette.Gold),
                Kit.Text("push_gift_text"),
                claim
            )
            .Node.Attach(body);
    }
}
