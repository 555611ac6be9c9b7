namespace Deadwall.Game.Battle;

/// <summary>The templates that every battle scene uses.</summary>
public sealed partial class PrefabsInGame
{
    public Effect prefabsEnemyHitBlood { get; } = Fx.Hit;
    public Effect prefabsEnemyHeadShotBlood { get; } = Fx.HeadShot;
    public Effect prefabsEnemyDie { get; } = Fx.SporeBurst;

    public static PrefabsInGame GetInstance() => Globals.Ensure<PrefabsInGame>();
}
