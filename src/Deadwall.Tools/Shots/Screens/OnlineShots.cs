namespace Deadwall.Tools.Shots;

/// <summary>The cloud save's screens: the sync scene, the question of which copy to keep, and the sign-in.</summary>
internal sealed class OnlineShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("sync", Saves.Mid, game => Sync(game)),
            // With no service set up, the load says so and offers both buttons again.
            Shot.Home("sync-unavailable", Saves.Mid, game => Sync(game).Tap("sync-start").RunFor(0.5f)),
            Shot.Home("cloud-copy-question", Saves.Mid, _ => SaveGameController.Instance.AskWhichCopy()),
            Shot.Home("social-sign-in", Saves.Mid, _ => SocialSignInPopup.Show(() => { })),
            Shot.Home("top-users-unavailable", Saves.Mid, _ => MainController.GetInstance().ShowPopupTopUser()),
            Shot.Home("top-users", Saves.Mid, game => Board(KnowAService(game))),
            Shot.Home("level-badge", Saves.Mid, game =>
                Kit.Screen(LevelUserUI.Build()).Under(HomeController.GetInstance()!)
            ),
            Shot.Home("settings-account-link", Saves.Mid, game => KnowAService(game).Tap("settings")),
            Shot.Home("profile-account-link", Saves.Mid, game => KnowAService(game).Tap("avatar")),
        ];

    /// <summary>A service that is set up but never asked: the screens offer the link.</summary>
    private static TestGame KnowAService(TestGame game)
    {
        Globals.Set(new GameServiceSettings("http://127.0.0.1:9", "Wq7Zr2Lm9Xc4Vb8Nt1Ks6Hd3Jf5Gp0"));
        return game;
    }

    /// <summary>A board as the service sends it, once the fetch from the unreachable address has given up.</summary>
    private static void Board(TestGame game)
    {
        MainController.GetInstance().ShowPopupTopUser();
        var page = game.Find("top-Star").Get<TopUserTypeUI>()!;
        while (page.popupLoading.IsActive)
        {
            game.Step();
            Thread.Sleep(2);
        }
        game.RunFor(4);
        string[] names = ["Mara", "Ivo <b>", "Tess Tinder", "Bo", "Ana", "Cy", "Dario", "Elif"];
        var entries = string.Join(
            ",",
            names.Select(
                (name, index) =>
                    $$"""{"rank":{{index + 1}},"point":{{2400 - index * 170}},"userName":"{{name}}","country":"{{(index % 3 == 0 ? "Portugal" : "")}}"}"""
            )
        );
        page.ProgressDataTopUser($$"""{"status":0,"list":[{{entries}}],"yourRank":"3"}""");
    }

    private static TestGame Sync(TestGame game)
    {
        MainController.GetInstance().goToScecen(SynDataController.SceneName);
        return game.RunUntil(() => game.SceneName == SynDataController.SceneName).RunFor(1);
    }
}
