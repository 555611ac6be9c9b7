/*
 * Hands out three of the effects that Fx holds, the very same objects, so plays through these
 * getters count towards the same cap on copies as plays through Fx.
 */
namespace Deadwall.Game.Battle;

/// <summary>The templates that every battle scene uses.</summary>
public sealed partial class PrefabsInGame
{
    private readonly Effect prefabsEnemyHitBlood = Fx.Hit;
    private readonly Effect prefabsEnemyHeadShotBlood = Fx.HeadShot;
    private readonly Effect prefabsEnemyDie = Fx.SporeBurst;

    public static PrefabsInGame GetInstance() => Globals.Ensure<PrefabsInGame>();

    public Effect GetPrefabEnemyHitBlood() => prefabsEnemyHitBlood;

    public Effect GetPrefabEnemyHitHeadShoot() => prefabsEnemyHeadShotBlood;

    public Effect GetPrefabEnemyDie() => prefabsEnemyDie;
}
