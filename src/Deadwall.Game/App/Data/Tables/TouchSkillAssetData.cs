namespace Deadwall.Game.App;

/// <summary>The definition of the tap-to-shoot skill.</summary>
public sealed class TouchSkillAssetData
{
    public TouchSkillModel touchSkillModel = new();
}
