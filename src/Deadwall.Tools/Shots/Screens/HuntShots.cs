/*
 * Stages the boss hunt in two ways: Lobby goes through the home screen and opens the hunt lobby,
 * while Hunt starts a battle directly with a given boss and star. Both wrap a short script that
 * carries on from there, so a script can assume the lobby or the battle is already open. What the
 * lobby shows is set by the save, and saves joined with + run from left to right, the base player
 * first.
 */
namespace Deadwall.Tools.Shots.Screens;

/// <summary>The boss hunter: its lobby, a hunt and its ends.</summary>
internal sealed class HuntShots : IShotList
{
    /// <summary>
    /// Battle shots that need a certain moment run until a condition holds: hunt-angry waits for
    /// bossAngry and hunt-defeat for the defeat screen. A fixed time would miss it if the pace of
    /// the fight changed.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("hunt-button-locked", Saves.AtStage(2, 4)),
            Lobby("hunt-lobby", Saves.Mid + Saves.Hunted(21, 3), game => game.RunFor(8)),
            Lobby("hunt-lobby-star-locked", Saves.Mid, game => game.Tap("next").RunFor(1).Tap("plus").RunFor(8)),
            Lobby("hunt-lobby-boss-locked", Saves.AtStage(3, 1), game => game.Tap("boss-23")),
            Lobby("hunt-lobby-hand", Saves.Finished, game => game.Tap("boss-24")),
            Lobby("hunt-lobby-last", Saves.Finished + Saves.Hunted(29, 9, page: 4), game => game.RunFor(8)),
            Lobby("hunt-lobby-allies", Saves.Mid, static _ => BringAllies()),
            Lobby("hunt-skills", Saves.Mid, game => game.Tap("skills")),
            Lobby("hunt-limit", Saves.Mid + Saves.HuntsToday(3), game => game.Tap("hunt_play")),
            Shot.Alone("hunt-boss-info", game => game.HuntUntil(29, 9, () => game.Shows("boss-info")), Saves.Mid),
            Hunt("hunt-battle", 21, 7, game => game.RunFor(41)),
            Hunt("hunt-angry", 23, 9, game => game.HoldOutUntil(() => Spawner.bossAngry)),
            Hunt("hunt-victory", 21, 1, game => game.SlayBoss().RunFor(4)),
            Hunt("hunt-prize", 21, 1, game => game.SlayBoss().Tap("prize-box").RunFor(3)),
            Hunt("hunt-victory-claimed", 24, 1, game => game.SlayBoss().Tap("prize-box").RunFor(3).Tap("claim_done")),
            Hunt("hunt-defeat", 24, 9, game => game.RunUntil(() => game.Shows("defeat"), 120)),
        ];

    /// <summary>
    /// Looked up on each read and not kept in a field, so a condition that is polled during a hunt
    /// sees the instance of that hunt.
    /// </summary>
    private static EndlessWaveManager Spawner => EndlessWaveManager.Instance!;

    /// <summary>
    /// The lobby opens before the script runs, and the settle time counts after it.
    /// </summary>
    private static Shot Lobby(string name, Action save, Action<TestGame> script) =>
        Shot.Home(name, save, game => script(game.OpenHuntLobby()), settle: 1.5f);

    /// <summary>
    /// The player is Saves.Mid whatever the boss, so the difficulty of a shot comes from bossID and
    /// star alone.
    /// </summary>
    private static Shot Hunt(string name, int bossID, int star, Action<TestGame> script) =>
        Shot.Alone(name, game => script(game.Hunt(bossID, star)), Saves.Mid);

    /// <summary>
    /// Slot 1 receives model 2 and slot 4 model 5, as the id passed is slot + 1. The list is
    /// written directly, without going through the lineup screen.
    /// </summary>
    private static void BringAllies()
    {
        foreach (var slot in new[] { 1, 4 })
            CastleManager.GetInstance().listSupportHero[slot] = StagedAllies.Model(slot + 1, stars: 1);
        // Comes after both slots are filled, so that one reload brings both allies into the scene.
        SingletonClass<BossSceneControl>.Instance!.ReloadCastleData();
    }
}
