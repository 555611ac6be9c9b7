namespace Deadwall.Game.Shop;

/// <summary>The home screen's Shop tab: one long page, under buttons that jump to its sections.</summary>
public sealed class TabShopController : Component
{
    private readonly Node tutorialTreasure = Kit.Hand().Inactive();
    private readonly ScrollView scrollRect = Kit.List(36);
    private Node lootBoxObj = null!;
    private Node gemObj = null!;

    public static TabShopController Build()
    {
        var tab = new TabShopController();
        var treasure = TreasureShopUI.Build();
        treasure.FirstCard.Add(tab.tutorialTreasure.At(Side.Left, 160, 0));
        tab.lootBoxObj = tab.AddSection("treasure_boxes", Tone.Buy, treasure);
        tab.gemObj = tab.AddSection("gem_shop_title", Tone.Rare, MoneyController.Build(), RemoteAdsPackUI.Build());
        tab.AddSection("loot_boxes_title", Tone.Buy, ShopLootBoxController.Build());
        var jumps = Kit.Row(
            14,
            Jump("shop_jump_chests", "chest", tab.ScrollToLootBox),
            Jump("shop_jump_gems", "gem", tab.ScrollToGem)
        );
        Kit.Column(8, jumps.Padded(14, 0), tab.scrollRect).Fill(new Insets(14, 26, 14, 0)).With(tab);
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
