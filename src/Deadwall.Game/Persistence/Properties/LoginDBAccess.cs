namespace Deadwall.Game.Persistence;

/// <summary>Whether today's seven-day gift is still to be claimed.</summary>
public static class LoginDBAccess
{
    private const string Key = "login.canClaim";

    public static void SetLoginClaim(bool flag) => GameProperties.Set(Key, flag);

    public static bool GetLoginClaim() => GameProperties.GetFlag(Key);
}
