namespace Deadwall.Game.Battle;

/// <summary>The effects that the whole battle shares: <c>Fx.Explosion.Play(position)</c>.</summary>
public static class Fx
{
    /// <summary>Sprays towards its top: turn it to the shot's heading. The enemy makes the sound.</summary>
    public static readonly Effect Hit = new("hits/spark") { Most = 32 };

    /// <inheritdoc cref="Hit"/>
    public static readonly Effect HeadShot = new("hits/headshot", "headshot") { Most = 12 };
    public static readonly Effect Shielded = new("hits/shielded", "shield_hit") { Most = 6 };
    public static readonly Effect SporeBurst = new("hits/spores") { Most = 32 };
    public static readonly Effect BossDeath = new("hits/boss-spores", "explosion_big") { Shake = 0.25f };
    public static readonly Effect FootDust = new("hits/foot-dust") { Layer = SortLayer.Ground };

    /// <summary>About 1.5 units in radius.</summary>
    public static readonly Effect Explosion = new("blasts/explosion", "explosion");

    /// <summary>About 3 units in radius.</summary>
    public static readonly Effect BigExplosion = new("blasts/big", "explosion_big") { Most = 12, Shake = 0.18f };
    public static readonly Effect IceBlast = new("blasts/ice", "IceExplosion");
    public static readonly Effect Dust = new("blasts/dust");
    public static readonly Effect Roar = new("blasts/roar", "boss_roar") { Shake = 0.15f };
    public static readonly Effect Shriek = new("blasts/shriek", "vovade_groan");
    public static readonly Effect Summon = new("blasts/summon", "summon") { Layer = SortLayer.Ground };
    public static readonly Effect Sprout = new("blasts/sprout");
    public static readonly Effect Heal = new("blasts/heal", "heal");
    public static readonly Effect Empower = new("blasts/empower");

    /// <summary>Builds every one of them ahead, as a battle begins, so that none is built while it plays.</summary>
    public static void Reserve()
    {
        Effect[] all =
        [
            Hit,
            HeadShot,
            Shielded,
            SporeBurst,
            BossDeath,
            FootDust,
            Explosion,
            BigExplosion,
            IceBlast,
            Dust,
            Roar,
            Shriek,
            Summon,
            Sprout,
            Heal,
            Empower,
        ];
        foreach (var effect in all)
            effect.Reserve();
    }
}
