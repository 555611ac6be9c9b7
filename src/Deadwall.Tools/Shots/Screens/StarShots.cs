/*
 * Photographs the star rewards and the star chest at several stages of progress. Most rewards
 * shots tap the stars button, while the single-tier popup and the chest are built directly and
 * laid under the home screen. ClaimAll prepares the state in which nothing is left to claim.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The star rewards and the star chest, with nothing, something and everything claimed.</summary>
internal sealed class StarShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("stars-new", Saves.AtStage(1, 4), game => game.Tap("stars_button")),
            Shot.Home("stars-mid", Saves.Mid, game => game.Tap("stars_button"), settle: 1.5f),
            Shot.Home(
                "stars-claimed",
                Saves.Mid,
                game => game.Tap("stars_button").RunFor(1).Tap("stars-claim"),
                settle: 3
            ),
            Shot.Home("stars-finished", Saves.Finished + ClaimAll, game => game.Tap("stars_button"), settle: 1.5f),
            Shot.Home("stars-rail", Saves.Mid),
            Shot.Home("stars-one-tier", Saves.Mid, _ => Over(PopupStarRewardUI.Build())),
            Shot.Home("star-chest-new", Saves.AtStage(1, 3), _ => Chest()),
            Shot.Home("star-chest-mid", Saves.Mid + (() => PlayerManager.GetInstance().playerdata.starBonus = 12), _ =>
                Chest()
            ),
        ];

    /// <summary>
    /// Goes through the reward tiers in the game's own data, so a changed list is followed. Each
    /// tier's record is fetched before that tier is claimed.
    /// </summary>
    private static void ClaimAll()
    {
        var stars = StarRewardManager.GetInstance();
        foreach (var tier in GameAssetDataManager.GetInstance().starRewardAssetData.listStarRewardModel)
        {
            stars.GetStarRewardDBModel(tier.id);
            stars.ClaimStarReward(tier.id);
        }
    }

    /// <summary>
    /// Needs a live home screen as the parent, so it is used with Shot.Home.
    /// </summary>
    private static void Over(IHasNode body) => Kit.Screen(body).Under(HomeController.GetInstance()!);

    private static void Chest() => Kit.Screen(BonusStarUI.BuildPanel()).Under(HomeController.GetInstance()!);
}
