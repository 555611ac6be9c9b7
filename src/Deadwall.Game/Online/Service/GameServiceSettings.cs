namespace Deadwall.Game.Online;

/// <summary>
/// Where the game service is and the signing string it shares with the game. Neither is built in: without an address the
/// accounts and boards are unavailable.
/// </summary>
public sealed record GameServiceSettings(string Address, string SigningString)
{
    public const string AddressSetting = "DEADWALL_SERVICE";
    public const string SigningSetting = "DEADWALL_SERVICE_SIGNING";

    public bool IsAvailable => Address.Length > 0 && SigningString.Length > 0;

    public static GameServiceSettings Current =>
        Globals.Ensure(static () =>
            new GameServiceSettings(
                Environment.GetEnvironmentVariable(AddressSetting)?.Trim().TrimEnd('/') ?? "",
                Environment.GetEnvironmentVariable(SigningSetting)?.Trim() ?? ""
            )
        );
}
