namespace Deadwall.Game.Battle;

/// <summary>The panel that slides over the wall for upgrades in the thick of battle. The fight goes on behind it.</summary>
public sealed class UpgradeDrawer : Component
{
    /// <summary>The room that a page has.</summary>
    public const float PageWidth = 1012;

    private readonly ToggleGroup group = new();
    private readonly StackLayout tabs = Kit.Row(8);
    private readonly StackLayout heroes = Kit.Column(8);
    private readonly StackLayout pages = new(Axes.Y) { Align = Side.Top };
    private readonly Pill money;
    private readonly Pill scrap = Kit.Pill("scrap");
    private readonly Badge badge = Kit.Badge().Inactive();
    private readonly bool tokens;

    public UpgradeDrawer(bool tokens)
    {
        this.tokens = tokens;
        money = Kit.Pill(tokens ? "token" : "coin");
        Opener = Kit.IconButton("upgrade", Tone.Buy, () => SetActive(!Node.IsActive))
            .Named("battle_upgrade")
            .Add(Kit.Heading("battle_upgrade").FontSize(28).Pinned(Side.Bottom, 0, 12), badge);
        var balances = Kit.Row(12, money, scrap, Kit.Spacer(), Kit.IconButton("close", Tone.Stop, Close, 88));
        this.Named("Drawer")
            .With(new StackLayout(Axes.Y) { Gap = 12, Padding = new Insets(28, 24, 28, 36) })
            .Width(PageWidth + 56)
            .On(Surface.Panel)
            .Add(balances, tabs.Inactive(), pages)
            .Inactive();
        AddPage("battle_tab_heroes", heroes).IsOn = true;
    }

    /// <summary>The button that opens and closes it. It wears a badge until then, if a level can be bought.</summary>
    public ToneButton Opener { get; }

    /// <summary>Adds a page under a tab of its own. It is switched off until that tab is chosen.</summary>
    public Tab AddPage(string term, IHasNode page)
    {
        var tab = Kit.Tab(term, group, () => page.Node.SetActive(true));
        tab.Changed += page.Node.SetActive;
        tabs.Add(tab).SetActive(tabs.Node.Children.Count > 1);
        page.Inactive().Under(pages);
        return tab;
    }

    /// <summary>Adds the cells of a hero and its weapon.</summary>
    public void ShowHero(CharacterModel hero, MainHeroIngame slot)
    {
        var heroCell = new HeroIngameCellUI(slot);
        var weaponCell = new WeaponInGameUI(slot);
        heroes.Add(Kit.Row(8, heroCell, weaponCell));
        heroCell.SetHero(hero);
        weaponCell.SetHero(hero);
        if (heroCell.CanUpgrade || weaponCell.CanUpgrade)
            badge.SetActive(!Node.IsActive);
        if (Node.IsActive)
            HoldTallestPage();
    }

    public void Close() => SetActive(false);

    protected override void Shown()
    {
        badge.SetActive(false);
        this.Faded(0).FadeTo(1, 0.12f).InRealTime();
        HoldTallestPage();
        LateUpdate();
    }

    /// <summary>Gives the pages the room of the tallest, so that the tabs stay where they are when another is chosen.</summary>
    private void HoldTallestPage()
    {
        var all = pages.Node.Children;
        Node? chosen = null;
        foreach (var page in all)
        {
            if (page.IsActive)
                chosen = page;
            page.SetActive(true);
        }
        pages.Sized(0, 0);
        Layout.Flush();

        float tallest = 0;
        foreach (var page in all)
        {
            tallest = MathF.Max(tallest, page.Size.Y);
            page.SetActive(page == chosen);
        }
        pages.Height(tallest);
    }

    protected override void LateUpdate()
    {
        var player = PlayerManager.GetInstance().playerdata;
        money.Set(tokens ? player.token : player.money);
        scrap.Set(player.scrap);
    }
}
