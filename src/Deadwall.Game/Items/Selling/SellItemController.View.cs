/*
 * Lays out the sell screen: a header, three tabbed lists and a footer with the total and the sell
 * button. Build makes the screen and its lists, ties each tab to its page and wraps everything in
 * a canvas. Ticks in the lists reach the controller through SellItemUI, which updates the total
 * shown in the footer. The button then sells all that is ticked, whichever tab is open.
 */
namespace Deadwall.Game.Items;

public sealed partial class SellItemController
{
    public const string SceneName = "ShopScene";

    private const int Columns = 5;
    private const string Backdrop = "home/backdrops/shop";

    /// <summary>
    /// Written by ShowTotal whenever a tick changes or a sale ends; the layout only places it.
    /// </summary>
    private readonly Label lblTotalCoins = Kit.Title().Tinted(Palette.Gold).Named("sell-total");

    // Worn items are never offered.
    private readonly ListItemUIController _listItemUI = ListItemUIController.OfItems(
        ItemType.All,
        Columns,
        selling: true,
        hidEQuip: true
    );
    private readonly ListItemUIController _listItemMaterial = ListItemUIController.OfItems(
        ItemType.Material,
        Columns,
        selling: true,
        hidEQuip: true
    );
    private readonly ListItemRecipeUI _listItemRecipe = new(selling: true);

    public static Node Build()
    {
        var screen = new SellItemController();
        // Shared by the three tabs, so that turning one on turns the others off and one page shows
        // at a time.
        var group = new ToggleGroup();
        var tabs = Kit.Row(10).Wide();
        var pages = new Node("pages").Wide().Tall();
        (string Term, IHasNode Page)[] sections =
        [
            ("equipment", screen._listItemUI),
            ("items_materials", screen._listItemMaterial),
            ("recipe", screen._listItemRecipe),
        ];
        foreach (var (term, page) in sections)
        {
            // Pages lie on top of each other, each filling the same space, so they start hidden
            // and wait for their tab.
            page.Node.Fill().Inactive().Under(pages);
            // The tab's state goes straight to the page's SetActive, which both shows and hides
            // it. The click action is empty because nothing else has to happen.
            Kit.Tab(term, group, () => { }).Under(tabs).Changed += page.Node.SetActive;
        }
        // Has to follow the loop: turning on the first tab shows the equipment page only once its
        // Changed handler is attached.
        tabs.Node.GetBelow<Tab>(includeInactive: true)!.IsOn = true;

        // Sits outside the pages, so the total and the button stay in view while the player moves
        // between tabs, and ticks on a hidden page still count.
        var footer = Kit.Row(
                24,
                Kit.Column(0, Kit.Caption("sell_total"), Kit.Row(10, Kit.Icon("coin", 64), screen.lblTotalCoins)),
                Kit.Spacer(),
                Kit.Button("sell", Tone.Buy, screen.SellItemAction, "coin").Named("sell_ticked").Width(360)
            )
            .Padded(30, 20)
            .On(Surface.Footer)
            .Wide();
        var header = Kit.Row(
                20,
                Kit.IconButton("arrow-left", Tone.Info, screen.BackAction).Named("back"),
                Kit.Title("sell_title"),
                Kit.Spacer(),
                PlayerController.Build()
            )
            .Padded(24, 18)
            .On(Surface.Header)
            .Wide();
        var body = Kit.Column(12, header, Kit.Column(12, tabs, pages).Padded(14, 0).Wide().Tall(), footer).Fill();
        return Canvas
            .Build("sell")
            .Add(new Image(Backdrop) { Fit = ImageFit.Cover }.Fill(), screen.Named("sell-screen").Fill().Add(body));
    }
}
