namespace Deadwall.Game.Battle;

/// <summary>The battlefield's collider layers. Colliders on one layer never meet each other.</summary>
public static class Layers
{
    public const int Enemy = 1;
    public const int Castle = 2;
    public const int Heroes = 3;
    public const int Border = 4;
    public const int HeroShot = 5;
    public const int EnemyShot = 6;

    /// <summary>Barriers, gas tanks and decoys.</summary>
    public const int Obstacle = 7;

    /// <summary>Areas that act on the enemies in them: auras, flags, traps, the firing line.</summary>
    public const int Zone = 8;
}
