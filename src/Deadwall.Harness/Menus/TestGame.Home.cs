namespace Deadwall.Harness;

// Short ways to the home screen.
public sealed partial class TestGame
{
    private const float TabSwitchSeconds = 0.5f;

    /// <summary>A game that is at home with its start-up done, without the wait for the title and the cover.</summary>
    public static TestGame AtHome(Action? save, int seed = 1, bool developer = false)
    {
        var game = Empty(save, seed, developer: developer);
        game.World.Scenes.Load(GameDataManager.HomeScene);
        return game.RunFor(1.1f);
    }

    /// <summary>Takes the login gift, if the way home has opened it, and puts its rewards away.</summary>
    public TestGame TakeLoginGift()
    {
        if (!TryRunUntil(() => CanTap("gift7-claim"), seconds: 1.5f))
            return this;
        Tap("gift7-claim").Tap("claim_done");
        return RunUntil(() => !Shows("claim_done"));
    }

    /// <summary>Taps a tab ("shop", "weapon", "fight", "heroes", "upgrade" or "endless") and waits until it shows.</summary>
    public TestGame OpenTab(string tab) => Tap($"tabbar/tab_{tab}").RunFor(TabSwitchSeconds);

    /// <summary>
    /// Lays the inventory, which no button of the home screen opens, between the bars in place of the tab on show. The
    /// hero that the tab showed stays the one that items go onto.
    /// </summary>
    public TestGame ShowInventory()
    {
        var tabs = Find("home/tabs");
        foreach (var tab in tabs.Children)
            tab.SetActive(false);
        ListItemTabController.Build().Node.Fill(HomeController.Bars).Under(tabs);
        return RunFor(TabSwitchSeconds);
    }
}
