namespace Deadwall.Game.Shop;

/// <summary>The home screen's Shop tab: one long page, under buttons that jump to its sections.</summary>
public sealed class TabShopController : Component
{
    private readonly Node tutorialTreasure = Kit.Hand().Inactive();

    /// <summary>Room below the last row, which the home tab bar's raised button would otherwise cover.</summary>
    private const float RoomAboveTabBar = 56;

    private readonly ScrollView scrollRect = Kit.List(36);
    private readonly ToggleGroup jumps = new();
    private Tab chestsTab = null!;
    private Tab gemsTab = null!;
    private Node lootBoxObj = null!;
    private Node gemObj = null!;

    public static TabShopController Build()
    {
        var tab = new TabShopController();
        var treasure = TreasureShopUI.Build();
        treasure.FirstCard.Add(tab.tutorialTreasure.At(Side.Left, 160, 0));
        tab.lootBoxObj = tab.AddSection("treasure_boxes", Tone.Buy, treasure);
        tab.gemObj = tab.AddSection("gem_shop_title", Tone.Rare, MoneyController.Build(), RemoteAdsPackUI.Build());
        tab.chestsTab = tab.Jump("shop_jump_chests", "chest", tab.ScrollToLootBox);
        tab.gemsTab = tab.Jump("shop_jump_gems", "gem", tab.ScrollToGem);
        tab.chestsTab.SetWithoutNotify(true);
        var rows = tab.scrollRect.Content.Get<StackLayout>()!;
        rows.Padding = rows.Padding with { Bottom = rows.Padding.Bottom + RoomAboveTabBar };
        tab.scrollRect.Scrolled += tab.ShowSectionInView;
        var row = Kit.Row(14, tab.chestsTab, tab.gemsTab);
        Kit.Column(8, row.Padded(14, 0), tab.scrollRect).Fill(new Insets(14, 26, 14, 0)).With(tab);
        return tab;
    }

    public void ScrollToLootBox() => ScrollTo(lootBoxObj);

    public void ScrollToGem() => ScrollTo(gemObj);

    protected override void Wake() =>
        tutorialTreasure.SetActive(
            Prefs.GetInt(SplashController.ReadyTutorialKey) == 1
                && PlayerManager.GetInstance().playerdata.Tutorial == TutorialStep.AwaitResearch
        );

    protected override void Shown() => BlackMarketManager.GetInstance();

    /// <summary>A tab that is lit while its section is in view. A tap scrolls to the section's top, even when lit.</summary>
    private Tab Jump(string term, string icon, Action scroll)
    {
        var tab = Kit.Tab(term, jumps, () => { }, icon).With(new ButtonSound(SoundManager.Change_tab));
        tab.Clicked += scroll;
        return tab;
    }

    /// <summary>The gems are in view once their section's top has passed the middle of the page.</summary>
    private void ShowSectionInView() =>
        (gemObj.WorldBox.Max.Y >= scrollRect.Node.WorldBox.Center.Y ? gemsTab : chestsTab).SetWithoutNotify(true);

    private Node AddSection(string titleTerm, Tone tone, params ReadOnlySpan<IHasNode?> parts) =>
        Kit.Column(16, Kit.Ribbon(titleTerm, tone)).Add(parts).Wide().Under(scrollRect.Content);

    private void ScrollTo(Node section)
    {
        Layout.Flush();
        var depth = scrollRect.Content.Children[0].WorldBox.Max.Y - section.WorldBox.Max.Y;
        scrollRect.ScrollTo(depth * Camera.ArtUnitsPerWorldUnit, glide: true);
    }
}
