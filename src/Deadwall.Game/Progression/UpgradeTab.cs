namespace Deadwall.Game.Progression;

/// <summary>The home screen's Upgrade tab: a row of sections, of which one is shown.</summary>
public sealed class UpgradeTab : Component
{
    // From left to right. A section is made when it is first shown, and fills the box under the row.
    private static readonly (string Term, string Icon, Func<IHasNode> Build)[] Sections =
    [
        ("section_research", "lab", ReSearchTabUI.Build),
        ("section_castle", "progression/traits/castle", CastleController.Build),
        ("section_lineup", "heroes", CastleSlotUI.Build),
        ("section_defences", "defences/gun/icon", CannonTabControl.Build),
    ];

    private readonly Dictionary<string, Tab> tabs = [];

    public static Node Build()
    {
        var screen = new UpgradeTab();
        var group = new ToggleGroup();
        var row = Kit.Row(14).Padded(14, 0).Wide();
        var pages = new Node("sections").Wide().Tall();
        foreach (var (term, icon, build) in Sections)
        {
            var page = new HomeTabUI(build).Fill().Inactive().Under(pages);
            var tab = Kit.Tab(term, group, () => page.Punch(1.02f), icon).Under(row);
            tab.Changed += page.SetActive;
            screen.tabs[term] = tab;
        }

        row.Node.GetBelow<Tab>(includeInactive: true)!.IsOn = true;
        return Kit.Column(8, row, pages).Fill(new Insets(14, 26, 14, 0)).With(screen);
    }

    public Node TabOf(string term) => tabs[term].Node;

    public void ShowSection(string term)
    {
        tabs[term].IsOn = true;
        Layout.Flush();
    }

    protected override void Shown()
    {
        if (TutorialUpgradeCastle.IsDue && Scene.Find<TutorialUpgradeCastle>() is null)
            new TutorialUpgradeCastle(this).Under(TutorialManagerControl.instance?.Node ?? Node);
    }
}
