namespace Deadwall.Game.Battle;

/// <summary>What a shot finds beside a collider tagged as a gas tank.</summary>
public interface IGasTank
{
    /// <summary>The hits that it takes before it goes off.</summary>
    int numbAttack { get; set; }

    void GasAttack();
}
