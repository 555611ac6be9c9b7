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
        ];

    private static TestGame Sync(TestGame game)
    {
        MainController.GetInstance().goToScecen(SynDataController.SceneName);
        return game.RunUntil(() => game.SceneName == SynDataController.SceneName).RunFor(1);
    }
}
