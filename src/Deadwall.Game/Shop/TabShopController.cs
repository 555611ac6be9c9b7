namespace Deadwall.Game.Shop;

/// <summary>
/// The home screen's Shop tab: one long page, under buttons that jump to its sections. From the top: the two feature
/// boxes, the chests, the gems, the packs, and the black market.
/// </summary>
public sealed class TabShopController : Component
{
    private static readonly int[] ResourcePacks = [40, 41, 42, 43];
    private static readonly int[] HeroPacks = [3002, 3003, 3004, 3005];

    private readonly Node tutorialTreasure = Kit.Hand().Inactive();
    private readonly ScrollView scrollRect = Kit.List(36);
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
        // The black market's section comes last: tab.blackMarketObj = tab.AddSection(its title, its tone, its section).
        var jumps = Kit.Row(
            14,
            Jump("shop_jump_chests", "chest", tab.ScrollToLootBox),
            Jump("shop_jump_gems", "gem", tab.ScrollToGem),
            Jump("shop_jump_packs", "gift", tab.ScrollToPacks),
            tab.blackMarketObj is null ? null : Jump("shop_jump_market", "coin", tab.ScrollToBlackMarket)
        );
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

    private static ToneButton Jump(string term, string icon, Action scroll) =>
        Kit.Button(term, Tone.Dark, scroll, icon).Height(100).Wide().With(new ButtonSound(SoundManager.Change_tab));

    private Node AddSection(string titleTerm, Tone tone, params ReadOnlySpan<IHasNode?> parts) =>
        Kit.Column(16, Kit.Ribbon(titleTerm, tone)).Add(parts).Wide().Under(scrollRect.Content);

    private void ScrollTo(Node section)
    {
        Layout.Flush();
        var depth = scrollRect.Content.Children[0].WorldBox.Max.Y - section.WorldBox.Max.Y;
        scrollRect.ScrollTo(depth * Camera.ArtUnitsPerWorldUnit, glide: true);
    }
}
