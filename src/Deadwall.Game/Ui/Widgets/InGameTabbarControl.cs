/*
 * Routes each toggle's handler to Select, which goes through all four panels and leaves at most
 * the toggle's own active.
 */
namespace Deadwall.Game.Ui;

/// <summary>Lets four toggles show one of four panels.</summary>
public sealed class InGameTabbarControl(Node tabHeroes, Node tabWeapons, Node tabResearch, Node tabShop) : Component
{
    private readonly Node[] panels = [tabHeroes, tabWeapons, tabResearch, tabShop];

    public void OnSelectTabHeroes(Toggle toggle) => Select(tabHeroes, toggle);

    public void OnSelectTabWeapon(Toggle toggle) => Select(tabWeapons, toggle);

    public void OnSelectTabResearch(Toggle toggle) => Select(tabResearch, toggle);

    public void OnSelectTabShop(Toggle toggle) => Select(tabShop, toggle);

    private void Select(Node own, Toggle toggle)
    {
        // While the toggle is off not even its own panel passes the test, so all four are hidden.
        foreach (var panel in panels)
            panel.SetActive(panel == own && toggle.IsOn);
    }
}
