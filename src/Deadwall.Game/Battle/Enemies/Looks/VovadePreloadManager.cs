namespace Deadwall.Game.Battle;

/// <summary>Has a vovade dressed before it is first drawn.</summary>
public sealed class VovadePreloadManager : Component
{
    private readonly VovadeBaseSpineManager _vovadeSpine;

    public VovadePreloadManager(VovadeBaseSpineManager vovadeSpine)
    {
        _vovadeSpine = vovadeSpine;
        // It is built ahead of the battle and first shown in it.
        vovadeSpine.MakeRoom();
    }

    /// <summary>Asked here, so that a copy back from its pool, which keeps its looks, reads nothing else of them.</summary>
    private bool dressed;

    protected override void Shown()
    {
        if (dressed)
            return;
        dressed = true;
        _vovadeSpine.Apply();
    }
}
