/*
 * Photographs the tutorial by replaying it from a save and tapping the guide a set number of
 * times. Stops makes a numbered run of shots, one for each waiting point, and single shots catch
 * moments between them. Where a guide does not start by itself, an opening script first brings the
 * game to the right screen or battle.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The opening battle and every guide, at each moment at which it waits for a tap.</summary>
internal sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            .. Stops("opening", 5, Saves.New),
            Shot.Screen("guide-opening-skill", Saves.New, game => Taps(game, 5), settle: 0.45f),
            Shot.Screen("guide-opening-won", Saves.New, game =>
                Taps(game, 5).RunUntil(() => game.CanTap("battle_home"))
            ),
            .. Stops("upgrade", 2, Saves.AtGuide(TutorialStep.UpgradeWeapon)),
            .. Stops("items", 2, Saves.AtGuide(TutorialStep.BattleItems), BatterTheWall),
            .. Stops("equip", 3, Saves.AtGuide(TutorialStep.EquipWeapon)),
            .. Stops("new-hero", 1, Saves.AtStage(1, 10), game => EnterStage(game, 10).ShowTutorialNewHero()),
            .. Stops("hero", 3, Saves.AtGuide(TutorialStep.HeroInfo)),
            Shot.Screen("guide-hero-skills", Saves.AtGuide(TutorialStep.HeroInfo), game => Taps(game, 2), settle: 4),
            Shot.Screen("guide-hero-bonus", Saves.AtGuide(TutorialStep.HeroInfo), game => Taps(game, 2), settle: 11),
            Shot.Screen("guide-team", Saves.AtGuide(TutorialStep.ChangeTeam), OpenLevelStart, settle: 3),
            .. Stops("team", 3, Saves.AtGuide(TutorialStep.ChangeTeam), OpenLevelStart),
            .. Stops("shop", 1, Saves.BeforeShopGuide),
            .. Stops("research", 2, Saves.AtGuide(TutorialStep.Research)),
        ];

    /// <summary>
    /// A count of 3 gives shots 1 to 3 after 0, 1 and 2 taps, each replayed from its own save. The
    /// opening script runs before the taps; when it is null, the combined delegate is just the
    /// taps.
    /// </summary>
    private static IEnumerable<Shot> Stops(string name, int count, Action? save, Action<TestGame>? open = null) =>
        Enumerable
            .Range(0, count)
            .Select(taps =>
                Shot.Screen($"guide-{name}-{taps + 1}", save, open + (game => Taps(game, taps).AwaitGuide()))
            );

    /// <summary>
    /// A count of 0 taps nothing, which leaves the guide at its first stop.
    /// </summary>
    private static TestGame Taps(TestGame game, int count)
    {
        for (var tap = 0; tap < count; tap++)
            game.TapGuide();
        return game;
    }

    private static void OpenLevelStart(TestGame game) => game.Tap(FightTabController.instance!.btnQuickPlay);

    /// <summary>
    /// The castle is read only after the battle has started and run for 6 seconds.
    /// </summary>
    private static CastleIngameController EnterStage(TestGame game, int stage)
    {
        game.Fight(1, stage).RunFor(6);
        return CastleIngameController._instance!;
    }

    /// <summary>
    /// Two hits: half the present blood, then 1 more, to pass below the halfway mark instead of
    /// stopping on it. From 1000, that is 500 and then 1.
    /// </summary>
    private static void BatterTheWall(TestGame game)
    {
        var castle = EnterStage(game, 3);
        castle.EnemyAttack(castle.blood / 2, 0, null);
        castle.EnemyAttack(1, 0, null);
    }
}
