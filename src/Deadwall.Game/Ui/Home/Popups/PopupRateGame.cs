/*
 * Lets the player pick one to five stars, with a message that follows the choice, then records the
 * outcome in the preferences. Build wires each star to SelectStar and starts on five. Rating sets
 * RatedKey and putting it off sets LaterKey, while the dialog's own close sets neither.
 */
namespace Deadwall.Game.Ui;

/// <summary>Asks how the player likes the game. Five stars lead on to the store's page.</summary>
public sealed class PopupRateGame : Component
{
    public const string RatedKey = "isShowRating";
    public const string LaterKey = "Show_later";

    /// <summary>Set by a three-star win: a good moment to ask.</summary>
    public const string HappyKey = "player_happy";

    /// <summary>
    /// Counted from 0, so this is the fifth star; it must stay the last index of msg.
    /// </summary>
    private const int BestStar = 4;
    private const int BestUnhappyStar = 2;

    /// <summary>
    /// One term for each star, the lowest two sharing theirs; the length also sets how many stars
    /// are drawn.
    /// </summary>
    private static readonly string[] msg = ["rate_msg1", "rate_msg1", "rate_msg2", "rate_msg3", "rate_msg4"];

    private readonly StarRow imgStar = Kit.Stars(0, msg.Length, 150);
    private readonly Label lblAllert = Kit.Text().Height(120);
    private int curStar;

    public static PopupRateGame Build()
    {
        var rate = new PopupRateGame();
        foreach (var star in Enumerable.Range(0, msg.Length))
            rate.imgStar[star].Named($"star-{star + 1}").OnClick(() => rate.SelectStar(star));
        rate.SelectStar(BestStar);
        var hero = Kit.Box(
            400,
            340,
            Kit.Rays(Palette.Gold.WithAlpha(0.4f), 460),
            new Rig("heroes/2-front", "cheer").Scaled(0.9f).At(0, -160)
        );
        return Dialog
            .Build(
                "rate_title",
                rate.ClosePopup,
                Kit.Column(12, hero, rate.imgStar),
                rate.lblAllert,
                Dialog.Answer("alert_later", Tone.Dark, rate.LaterAction).OnClick(rate.ClosePopup),
                Dialog.Answer("rate_action", Tone.Go, rate.RateAction)
            )
            .Node.Attach(rate);
    }

    /// <param name="star">From 0 for one star.</param>
    public void SelectStar(int star)
    {
        curStar = star;
        imgStar.Set(star + 1, msg.Length);
        lblAllert.SetTerm(msg[star], star <= BestUnhappyStar ? "<color=\"red\">" : "<color=\"orange\">", "</color>");
    }

    /// <summary>
    /// Every rating closes the popup, shows the toast and counts as rated; just the top one opens
    /// the store first.
    /// </summary>
    public void RateAction()
    {
        if (curStar == BestStar)
            Links.Open(Links.Page(Links.Current.store));
        this.ClosePopup();
        Toast.Say("alert_rate1");
        Prefs.SetInt(RatedKey, 1);
    }

    public void LaterAction() => Prefs.SetInt(LaterKey, 1);
}
