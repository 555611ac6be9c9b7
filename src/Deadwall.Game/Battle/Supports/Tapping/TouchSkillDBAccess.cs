namespace Deadwall.Game.Battle;

/// <summary>The saved level of the tap skill.</summary>
public sealed class TouchSkillDBAccess : SqlDBAsset
{
    public TouchSkillDBAccess() => saveKey = GameConstant.TOUCH_SKILL;

    /// <summary>0 until it has been read.</summary>
    public int touchSkillLevel { get; set; }

    public void GetData() => touchSkillLevel = Math.Max(GetWholeNumber(first: 1), 1);

    public void SaveData() => SetDataValue(touchSkillLevel);

    protected override void Wake() => GetData();
}
