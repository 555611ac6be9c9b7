namespace Deadwall.Game.Persistence;

/// <summary>Whether heroes cast their skills by themselves in the endless run.</summary>
public static class AutoSkillEndlessDBAccess
{
    private const string Key = "endless.auto";

    public static void SetAutoSkill(bool flag) => GameProperties.Set(Key, flag);

    public static bool GetAutoSkill() => GameProperties.GetFlag(Key);
}
