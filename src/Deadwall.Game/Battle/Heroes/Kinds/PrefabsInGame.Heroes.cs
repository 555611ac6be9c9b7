/*
 * Holds one template for each playable hero, tying a hero's id to the class that is built for it.
 */
namespace Deadwall.Game.Battle;

public sealed partial class PrefabsInGame
{
    /// <summary>The battle figure of each hero, by its id less one. Its class decides its skills.</summary>
    private static readonly Template<MainHeroIngameController>[] prefabsMainHero =
    [
        Of<MainHeroRambo>(1),
        Of<MainHeroSquirrel>(2),
        Of<MainheroRedEyes>(3),
        Of<MainHeroBigDaddy>(4),
        Of<MainHeroReaper>(5),
        Of<MainHeroKnight>(6),
        Of<MainHeroMask>(7),
        Of<MainHeroSanta>(8),
        Of<MainHeroX06>(9),
        Of<MainHeroCrimsonKnight>(10),
        Of<MainHeroIcePriest>(11),
        Of<MainHeroArcher>(12),
    ];

    public static int MainHeroCount => prefabsMainHero.Length;

    /// <summary>
    /// Ids start at 1, so 5 reads index 4, the Reaper. An id below 1 or above MainHeroCount throws.
    /// The id given to Of must therefore match the row's place in the table.
    /// </summary>
    public static Template<MainHeroIngameController> GetMainHero(int heroId) => prefabsMainHero[heroId - 1];

    private static Template<MainHeroIngameController> Of<T>(int heroId)
        where T : MainHeroIngameController, new() => new(() => MainHeroIngameController.Build<T>(heroId));
}
