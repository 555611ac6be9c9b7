namespace Deadwall.Game.App;

/// <summary>The definition of the tap-to-shoot skill.</summary>
public sealed class TouchSkillAssetData
{
    public TouchSkillModel touchSkillModel = new();

    /// <summary>The look of each automatic hand's shot. The first is also the player's own.</summary>
    public List<WeaponBullet> shots = [];
}
