namespace Deadwall.Game.Battle;

/// <summary>Gives a pooled effect back a set time after each time it is shown.</summary>
public sealed class AutoDestroy : Component
{
    public bool _autoDespawn;
    public float _autoDespawnDuration = 0.5f;

    protected override void Shown()
    {
        if (_autoDespawn)
            Pool.Return(this, _autoDespawnDuration);
    }
}
