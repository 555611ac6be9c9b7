/*
 * Holds the effects as shared static instances, which callers play at a position and, where
 * needed, a scale. A change to one shows wherever it is used.
 */
namespace Deadwall.Game.Battle;

/// <summary>The effects of battle skills, obstacles and pickups.</summary>
public static class SupportFx
{
    /// <summary>
    /// Serves the falling bombs and is also the rockets' hit effect.
    /// </summary>
    public static readonly Effect Carpet = new("blasts/explosion", "explosion") { Shake = 0.12f };
    /// <summary>
    /// Played along with a blast, at its own size under ordinary bombs and at 4.5 times that under
    /// the nuke.
    /// </summary>
    public static readonly Effect Scorch = new("supports/scorch") { Layer = SortLayer.Ground, Most = 40 };
    public static readonly Effect GasLeak = new("supports/gas-leak", SoundManager.CastleHit1) { Most = 6 };
    public static readonly Effect Landing = new("blasts/dust", "place") { Shake = 0.06f };
    public static readonly Effect Chips = new("supports/chips", SoundManager.CastleHit2) { Most = 8 };
    public static readonly Effect Wreck = new("supports/wreck", "boss_slam") { Shake = 0.1f };
    public static readonly Effect EagleEye = new("supports/eagle-eye", "power_up") { Most = 2 };
}
