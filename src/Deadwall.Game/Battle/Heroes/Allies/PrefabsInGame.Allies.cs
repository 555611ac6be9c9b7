/*
 * Maps an ally's id to the template that builds its battle figure. The lookup goes by position
 * while Ally passes its own number to Build, so each row must stand at its id less one.
 */
namespace Deadwall.Game.Battle;

public sealed partial class PrefabsInGame
{
    /// <summary>The battle figure of each ally, by its id less one.</summary>
    private static readonly Template<SupportHeroInGameController>[] prefabsSupport =
    [
        Ally<ElftArcherHero>(1),
        Ally<MonkHero>(2),
        Ally<IceMageHero>(3),
        Ally<WhiteMageHero>(4),
        Ally<FireSupportHeroController>(5),
        Ally<EntHeroController>(6),
        Ally<GiantGuardianController>(7),
        Ally<GreenDragonHeroController>(8),
        Ally<SeraphHero>(9),
    ];

    /// <summary>
    /// Id 1 reads slot 0 and id 9 the last; an id of 0 or 10 throws an IndexOutOfRangeException.
    /// </summary>
    public static Template<SupportHeroInGameController> GetPrefabsSupport(int supportId) =>
        prefabsSupport[supportId - 1];

    private static Template<SupportHeroInGameController> Ally<T>(int allyId)
        where T : SupportHeroInGameController, new() => new(() => SupportHeroInGameController.Build<T>(allyId));
}
