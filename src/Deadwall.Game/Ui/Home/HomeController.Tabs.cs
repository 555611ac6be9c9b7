/*
 * Switches between the home tabs. Bar buttons, guides and the SelectTab methods meet in Select,
 * which notes the current and previous tab, updates the extra balance and calls ShowTab(HomeTab).
 * That hides the tabs and darkens the screen, and Reveal then turns the chosen one on and lightens
 * it. So curHomeTab changes at once, while curTab changes only after the fade.
 */
using static Deadwall.Game.Ui.GameTabbar;

namespace Deadwall.Game.Ui;

public sealed partial class HomeController
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// A tab's place here is the number of its button in Tabbar: TrySelect reads the list by that
    /// number and ButtonOf searches it for the way back. Reordering either one alone would open the
    /// wrong tabs; button 2, for example, is Fight.
    /// </summary>
    private static readonly HomeTab[] InBarOrder =
    [
        HomeTab.Shop,
        HomeTab.Weapon,
        HomeTab.Fight,
        HomeTab.Heroes,
        HomeTab.Upgrade,
        HomeTab.Endless,
    ];

    private readonly Dictionary<HomeTab, HomeTabUI> tabs = [];
    private GameTabbar _tabbar = null!;
    private HomeCanvasBackground background = null!;
    private Image imgBg = null!;
    private HomeTabUI? curTab;

    public HomeTab curHomeTab { get; private set; } = HomeTab.Nothing;

    /// <summary>Where the back key leads. The history is one step deep.</summary>
    public HomeTab previewTab { get; private set; } = HomeTab.Nothing;

    public void SelectTabHeroes() => Select(HomeTab.Heroes);

    public void SelectTabWeapon() => Select(HomeTab.Weapon);

    public void SelectTabFight() => Select(HomeTab.Fight);

    public void SelectTabShop() => Select(HomeTab.Shop);

    public void SelectTabUpgrade() => Select(HomeTab.Upgrade);

    public void SelectTabEndless() => Select(HomeTab.Endless);

    /// <summary>The tab bar's way in, by the index of its button.</summary>
    public void ShowTab(int index)
    {
        // Remembered only if the index names a button. A tap on the current tab counts too, though
        // nothing switches.
        if (TrySelect((Tabbar)index))
            Data.lastTabSelect = (Tabbar)index;
        else
            Log.Debug($"Tab out of index {index}");
    }

    /// <summary>The way in for guides and other screens.</summary>
    public void ShowTab(Tabbar tab, bool updateTabbar)
    {
        // Does not itself write lastTabSelect, unlike the overload for the bar.
        if (!TrySelect(tab))
            Log.Debug($"No Tab {tab}");
        else if (updateTabbar)
            _tabbar.ChangeTab(tab);
    }

    /// <summary>The switch itself: the screen darkens, and lightens on the tab.</summary>
    public void ShowTab(HomeTab tab)
    {
        // Once DestroyAllTab has emptied the dictionary, a late call ends here.
        if (!tabs.TryGetValue(tab, out var _tabObj))
            return;
        SoundManager.GetInstance().PlayButtonClick();
        foreach (var other in tabs.Values)
            other.SetActive(false);
        // The art is announced before the fade begins, so that loading can use the time in which
        // the screen darkens.
        Content.Expect(
            tab == HomeTab.Endless ? EndlessHomeControl.Backdrop : HomeCanvasBackground.PictureOf(ButtonOf(tab))
        );
        Content.Library.Art.Expect(ArtAhead.OfTab(tab));
        imgBg.SetActive(true);
        // Drops a fade still under way, so that a quick second choice does not leave two of them
        // working on one cover.
        imgBg.KillTweens();
        imgBg.FadeTo(1, FadeSeconds).OnComplete(() => Reveal(tab, _tabObj));
    }

    public void ShowLastTab() => ShowTab(Data.lastTabSelect, updateTabbar: true);

    public void OnBackPrevTab()
    {
        // With no earlier tab left, back offers to quit. Going from Fight to Shop, the first back
        // returns to Fight and the second asks about quitting.
        if (previewTab == HomeTab.Nothing || previewTab == curHomeTab)
        {
            MainController.GetInstance().ShowPopupQuitGame();
            return;
        }
        // Has to be written first, since ShowLastTab reads it.
        Data.lastTabSelect = ButtonOf(previewTab);
        ShowLastTab();
        // The switch has just noted the tab being left as the previous one; without this, back
        // would swap between the same two tabs forever.
        previewTab = HomeTab.Nothing;
    }

    /// <summary>Shows the tab afresh, so that the texts it puts together itself are in the new language.</summary>
    public void ReloadLanguage()
    {
        if (curTab is not { IsRunning: true })
            return;
        curTab.SetActive(false);
        curTab.SetActive(true);
    }

    /// <summary>
    /// Gives -1 for a tab that is not in the bar, such as Nothing.
    /// </summary>
    private static Tabbar ButtonOf(HomeTab tab) => (Tabbar)Array.IndexOf(InBarOrder, tab);

    private static void ShowExtraBalance(HomeTab tab, PlayerController bar)
    {
        // Shop and Heroes have no balance of their own, so the bar is left as it is.
        Action? show = tab switch
        {
            HomeTab.Weapon => bar.ShowScrap,
            HomeTab.Fight => bar.ShowStamina,
            HomeTab.Upgrade => bar.ShowReaseach,
            HomeTab.Endless => bar.ShowToken,
            _ => null,
        };
        show?.Invoke();
    }

    // The page is only there once the screen has darkened.
    private Steps ScrollShopToGem()
    {
        var shop = tabs[HomeTab.Shop];
        // The second condition ends the wait if the player moves on before the shop appears.
        yield return Wait.Until(() => shop.IsRunning || curHomeTab != HomeTab.Shop);
        shop.Node.GetBelow<TabShopController>()?.ScrollToGem();
    }

    private bool TrySelect(Tabbar tab)
    {
        // Checked before the list is indexed, as a number outside it would throw.
        if (!Enum.IsDefined(tab))
            return false;
        Select(InBarOrder[(int)tab]);
        return true;
    }

    private void Select(HomeTab tab)
    {
        if (tab == curHomeTab)
            return;
        (previewTab, curHomeTab) = (curHomeTab, tab);
        if (PlayerController.Instance is { } bar)
            ShowExtraBalance(tab, bar);
        ShowTab(tab);
    }

    private void Reveal(HomeTab tab, HomeTabUI target)
    {
        // Endless has its own backdrop, so the shared background is not changed for it.
        if (tab != HomeTab.Endless)
            background.UpdateBackground(ButtonOf(tab));
        curTab = target;
        curTab.SetActive(true);
        imgBg.FadeTo(0, FadeSeconds).OnComplete(() => imgBg.SetActive(false));
    }
}
