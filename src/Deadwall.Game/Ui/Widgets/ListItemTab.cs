namespace Deadwall.Game.Ui;

/// <summary>Switches the tabs inside a popup, each a marker and a panel. The first counts as selected from the start.</summary>
public sealed class ListItemTab(Node[] listITemTabSelect, Node[] listITemTabContent) : Component
{
    public int curTabSelect { get; private set; }

    public void OnSelectTab(int tab)
    {
        if (tab == curTabSelect)
            return;
        curTabSelect = tab;
        foreach (var (index, node) in listITemTabSelect.Index().Concat(listITemTabContent.Index()))
            node.SetActive(index == tab);
    }
}
