namespace Deadwall.Game.Platform;

/// <summary>
/// A social service that lives on this machine: the player signs in under a name of their choosing, which gives the same
/// id for that name on this machine, in any install. It remembers who is signed in, beside the save, until they sign
/// out.
/// </summary>
public sealed class LocalSocialLogin(string folder) : ISocialLogin
{
    public const string FileName = "social-login.txt";
    public const int MaxNameLength = 20;

    private const int IdLength = 16;

    private string? name;

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => Name.Length > 0;
    public string UserId => IsLoggedIn ? IdOf(Name) : "";
    public string UserName => Name;
    public bool AutoLogAppEvents { get; set; } = true;

    private string Path => System.IO.Path.Combine(folder, FileName);

    private string Name => name ??= Read();

    /// <summary>
    /// The same for the same name on the same machine, whatever its case. It starts with "fb", which marks the ids of a
    /// social service, those with a picture.
    /// </summary>
    public static string IdOf(string name) =>
        "fb" + TkHelper.GenMacSignature(Environment.MachineName + "\n" + name.ToLowerInvariant())[..IdLength];

    /// <summary>A name of 1 to 20 letters, digits, spaces, "-" or "_", trimmed; null when there is no such name.</summary>
    public static string? Usable(string name)
    {
        var trimmed = name.Trim();
        return
            trimmed.Length is > 0 and <= MaxNameLength
            && trimmed.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '-' or '_')
            ? trimmed
            : null;
    }

    public void Init(Action done, Action<bool> gameShown)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Log.Debug("social: app activated");

    public void FetchDeferredAppLink(Action<string> answer) => answer("");

    public bool LogIn(string typed)
    {
        if (Usable(typed) is not { } usable)
            return false;
        try
        {
            File.WriteAllText(Path, usable);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sign-in is not remembered: {error.Message}");
        }
        name = usable;
        return true;
    }

    public void LogOut()
    {
        name = "";
        try
        {
            File.Delete(Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sign-in could not be forgotten: {error.Message}");
        }
    }

    private string Read()
    {
        try
        {
            return File.Exists(Path) ? Usable(File.ReadAllText(Path)) ?? "" : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sign-in could not be read: {error.Message}");
            return "";
        }
    }
}
