namespace Deadwall.Game.Battle;

/// <summary>A shot that ends on its first enemy, and passes through gas tanks and bosses' fireballs.</summary>
public abstract class BluntShot : ThrownShot
{
    public override void TriggerEnter(Collider other)
    {
        if (other.Node.Tag is not (Tags.Border or Tags.Enemy))
            return;
        numbTarget = 0;
        base.TriggerEnter(other);
    }
}

/// <summary>A thrown rock.</summary>
public sealed class EntRockByDirection : BluntShot;
