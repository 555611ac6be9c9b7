/*
 * Builds a popup with two tabs, and a short notice about the first ally. In the popup, each tab's
 * Changed event switches its own content on or off, so visibility follows the toggles and nothing
 * else has to track the open tab. The notice starts hidden and pops in after a delay.
 */
namespace Deadwall.Game.Progression;

/// <summary>The older upgrade popup: the heroes on one tab and the castle's line-up on the other.</summary>
public sealed class UpgradePopupControl : Component
{
    /// <summary>
    /// Filled by Build; an instance made with new alone has neither tabs nor contents.
    /// </summary>
    private Tab _tgHeroes = null!;
    private Tab _tgCastle = null!;

    public Node tabHeroes { get; private set; } = null!;
    public Node tabCastle { get; private set; } = null!;

    public static UpgradePopupControl Build()
    {
        var popup = new UpgradePopupControl();
        var group = new ToggleGroup();
        // Both contents start inactive and wait for their tab to turn on.
        popup.tabHeroes = new HomeTabUI(HeroHomeTab.Build).Fill().Inactive().Node;
        popup.tabCastle = new HomeTabUI(CastleSlotUI.Build).Fill().Inactive().Node;
        popup._tgHeroes = Kit.Tab("upgrade_popup_heroes", group, () => { }, "heroes");
        popup._tgCastle = Kit.Tab("upgrade_popup_castle", group, () => { }, "progression/traits/castle");
        // The event's new state goes straight to SetActive. The handlers are attached before the
        // first tab is turned on below, or its content would stay hidden.
        popup._tgHeroes.Changed += popup.tabHeroes.SetActive;
        popup._tgCastle.Changed += popup.tabCastle.SetActive;
        Kit.Screen(
                Kit.Column(
                        10,
                        Kit.Row(
                                14,
                                Kit.Button("upgrade_popup_back", Tone.Stop, popup.ClosePopup),
                                popup._tgHeroes,
                                popup._tgCastle
                            )
                            .Wide(),
                        Kit.Box(0, 0, popup.tabHeroes, popup.tabCastle).Wide().Tall()
                    )
                    .Fill(new Insets(14, 40, 14, 20))
            )
            .Named("upgrade-popup")
            .Attach(popup);
        popup._tgHeroes.IsOn = true;
        return popup;
    }

    public void ShowTabCastle()
    {
        // Heroes goes off before castle comes on, so the first content is hidden before the second
        // appears.
        _tgHeroes.IsOn = false;
        _tgCastle.IsOn = true;
    }
}

/// <summary>The notice that the first ally has joined, shown a moment after it appears.</summary>
public sealed class UnlockFirstAlliesUI : Component
{
    private const float Delay = 0.75f;

    private readonly Node unlockObj;

    private UnlockFirstAlliesUI() =>
        unlockObj = Kit.Column(
                12,
                Kit.Icon(GamePrefabsManager.GetInstance().listImgItemAllyHero.FirstOrDefault(), 180),
                Kit.Heading("unlock_first_support").Wrapping().Width(600)
            )
            .Padded(30)
            .On(Surface.Paper);

    public static UnlockFirstAlliesUI Build()
    {
        var notice = new UnlockFirstAlliesUI();
        new Node("first-ally").Add(notice.unlockObj).Attach(notice);
        return notice;
    }

    protected override void Wake()
    {
        // Hidden at once, so that nothing shows until the delay of 0.75 seconds has passed.
        unlockObj.SetActive(false);
        AfterReal(Delay, () => unlockObj.PopIn().SetActive(true));
    }
}
