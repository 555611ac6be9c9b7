namespace Deadwall.Game.Shop;

/// <summary>
/// The home screen's Shop tab: one long page, under buttons that jump to its sections. From the top: the two feature
/// boxes, the chests, the gems, the packs, and the black market.
/// </summary>
public sealed class TabShopController : Component
{
    private static readonly int[] ResourcePacks = [40, 41, 42, 43];
    private static readonly int[] HeroPacks = [3002, 3003, 3004, 3005];

    /// <summary>Room below the last row, which the home tab bar's raised button would otherwise cover.</summary>
    private const float RoomAboveTabBar = 56;

    private readonly Node tutorialTreasure = Kit.Hand().Inactive();
    private readonly ScrollView scrollRect = Kit.List(36);
    private readonly ToggleGroup jumpGroup = new();

    /// <summary>Each jump's tab with its section, in the page's order.</summary>
    private readonly List<(Tab Tab, Node Section)> jumps = [];
    private Node lootBoxObj = null!;
    private Node gemObj = null!;
    private Node packObj = null!;

    /// <summary>The black market's section, the last of the page, once the market has one.</summary>
    private Node? blackMarketObj { get; set; }

    public static TabShopController Build()
    {
        var tab = new TabShopController();
        var treasure = TreasureShopUI.Build();
        treasure.FirstCard.Add(tab.tutorialTreasure.At(Side.Left, 160, 0));
        tab.AddSection("shop_offers", Tone.Rare, ShopFeatureBoxUI.Build());
        tab.lootBoxObj = tab.AddSection("treasure_boxes", Tone.Buy, treasure);
        tab.AddSection("loot_boxes_title", Tone.Buy, ShopLootBoxController.Build());
        tab.gemObj = tab.AddSection("gem_shop_title", Tone.Rare, MoneyController.Build(), RemoteAdsPackUI.Build());
        tab.packObj = tab.AddSection("shop_packs", Tone.Go, BuildPacks());
        tab.blackMarketObj = tab.AddSection("black_market_title", Tone.Dark, BlackMarketSection.Build());
        var jumps = Kit.Row(
            14,
            tab.Jump("shop_jump_chests", "chest", tab.lootBoxObj, tab.ScrollToLootBox),
            tab.Jump("shop_jump_gems", "gem", tab.gemObj, tab.ScrollToGem),
            tab.Jump("shop_jump_packs", "gift", tab.packObj, tab.ScrollToPacks),
            tab.blackMarketObj is null
                ? null
                : tab.Jump("shop_jump_market", "coin", tab.blackMarketObj, tab.ScrollToBlackMarket)
        );
        tab.jumps[0].Tab.SetWithoutNotify(true);
        tab.scrollRect.Scrolled += tab.ShowSectionInView;
        var rows = tab.scrollRect.Content.Get<StackLayout>()!;
        rows.Padding = rows.Padding with { Bottom = rows.Padding.Bottom + RoomAboveTabBar };
        Kit.Column(8, jumps.Padded(14, 0), tab.scrollRect).Fill(new Insets(14, 26, 14, 0)).With(tab);
        return tab;
    }

    public void ScrollToLootBox() => ScrollTo(lootBoxObj);

    public void ScrollToGem() => ScrollTo(gemObj);

    public void ScrollToPacks() => ScrollTo(packObj);

    public void ScrollToBlackMarket()
    {
        if (blackMarketObj is not null)
            ScrollTo(blackMarketObj);
    }

    protected override void Wake() =>
        tutorialTreasure.SetActive(
            Prefs.GetInt(SplashController.ReadyTutorialKey) == 1
                && PlayerManager.GetInstance().playerdata.Tutorial == TutorialStep.AwaitResearch
        );

    protected override void Shown() => BlackMarketManager.GetInstance();

    private static Node BuildPacks() =>
        Kit.Column(20)
            .AddAll(ResourcePacks.Select(IAPPackUI.Build))
            .Add(HeroPackControl.Build(HeroPacks.Select(IAPPackUI.Build)))
            .AddAll(PackAlliesUI.BuildAll())
            .Wide();

    /// <summary>A tab that is lit while its section is in view. A tap scrolls to the section's top, even when lit.</summary>
    private Tab Jump(string term, string icon, Node section, Action scroll)
    {
        var tab = Kit.Tab(term, jumpGroup, () => { }, icon).With(new ButtonSound(SoundManager.Change_tab));
        tab.Clicked += scroll;
        jumps.Add((tab, section));
        return tab;
    }

    /// <summary>Lights the last section whose top has passed the middle of the page, or the first.</summary>
    private void ShowSectionInView()
    {
        var middle = scrollRect.Node.WorldBox.Center.Y;
        var shown = jumps[0].Tab;
        foreach (var (tab, section) in jumps)
        {
            if (section.WorldBox.Max.Y >= middle)
                shown = tab;
        }
        shown.SetWithoutNotify(true);
    }

    private Node AddSection(string titleTerm, Tone tone, params ReadOnlySpan<IHasNode?> parts) =>
        Kit.Column(16, Kit.Ribbon(titleTerm, tone)).Add(parts).Wide().Under(scrollRect.Content);

    private void ScrollTo(Node section)
    {
        Layout.Flush();
        var depth = scrollRect.Content.Children[0].WorldBox.Max.Y - section.WorldBox.Max.Y;
        scrollRect.ScrollTo(depth * Camera.ArtUnitsPerWorldUnit, glide: true);
    }
}
