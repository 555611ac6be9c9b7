/*
 * Builds the variants of the alert: a plain message, a shortage of coins or gems, and the question
 * before quitting. Each creates the component first, because the buttons need its methods as their
 * actions, and then passes its parts to Lay, which makes the frame and attaches the component to
 * it.
 */
namespace Deadwall.Game.Ui;

public sealed partial class AlertController
{
    public static AlertController Build()
    {
        var alert = new AlertController();
        return alert.Lay(
            "alert_title",
            Tone.Info,
            null,
            Kit.Text().Named("content"),
            Dialog.Answer("alert_ok", Tone.Go, alert.ClosePopup)
        );
    }

    public static AlertController BuildNoCoins() =>
        BuildShortage("no_coins", "coin", Palette.Gold, static alert => alert.ShowShopCoins());

    public static AlertController BuildNoGems() =>
        BuildShortage("no_gems", "gem", Palette.Gem, static alert => alert.ShowShopCash());

    /// <summary>
    /// The message depends on the database's state when the alert is built, so a failure after that
    /// does not change the text.
    /// </summary>
    public static AlertController BuildQuit()
    {
        var alert = new AlertController();
        var waiting = Kit.Box(
            300,
            270,
            Kit.Glow(Palette.Spore.WithAlpha(0.4f), 420),
            new Rig("enemies/walker", "idle") { InRealTime = true }
                .Scaled(1.5f)
                .At(0, -125)
        );
        return alert.Lay(
            "quit_title",
            Tone.Stop,
            waiting,
            Kit.Text(GameSave.Current.Database.IsFailing ? "quit_text_unsaved" : "quit_text"),
            Dialog.Answer("quit_action", Tone.Stop, alert.QuitGameAction),
            Dialog.Answer("quit_stay", Tone.Go, alert.ClosePopup)
        );
    }

    /// <summary>
    /// The prefix yields every term: "no_coins" gives no_coins_title, no_coins_text and
    /// no_coins_action, so a new shortage needs all three.
    /// </summary>
    private static AlertController BuildShortage(
        string terms,
        string icon,
        Color light,
        Action<AlertController> openShop
    )
    {
        var alert = new AlertController();
        var shop = Dialog.Answer($"{terms}_action", Tone.Go, alert.ClosePopup);
        // Added to the button's own closing action, so one click both closes the alert and opens
        // the shop.
        shop.Clicked += () => openShop(alert);
        return alert.Lay(
            $"{terms}_title",
            Tone.Buy,
            Dialog.Picture(icon, light),
            Kit.Text($"{terms}_text"),
            Dialog.Answer("alert_later", Tone.Dark, alert.ClosePopup),
            shop
        );
    }

    private AlertController Lay(
        string titleTerm,
        Tone tone,
        IHasNode? picture,
        Label message,
        params ToneButton[] answers
    )
    {
        var frame = Dialog.Build(titleTerm, this.ClosePopup, picture, message, answers).Toned(tone);
        (lblTitle, lblContent) = (frame.Title, message);
        return frame.Node.Attach(this);
    }
}
