namespace Deadwall.Game.Battle;

/// <summary>Has a vovade dressed before it is first drawn.</summary>
public sealed class VovadePreloadManager(VovadeBaseSpineManager _vovadeSpine) : Component
{
    protected override void Shown() => _vovadeSpine.Apply();
}
