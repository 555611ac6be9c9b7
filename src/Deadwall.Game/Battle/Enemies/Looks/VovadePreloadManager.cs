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

    protected override void Shown() => _vovadeSpine.Apply();
}
