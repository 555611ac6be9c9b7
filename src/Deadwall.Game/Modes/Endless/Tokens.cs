namespace Deadwall.Game.Modes;

/// <summary>The endless run's currency.</summary>
public static class Tokens
{
    /// <summary>Gives the player tokens, saves, and shows the new balance.</summary>
    public static void Credit(double amount, CurrencyDestination destination)
    {
        var saves = PlayerManager.GetInstance();
        saves.playerdata.IncreaseToken(amount, destination);
        saves.SavePlayerData();
        PlayerController.Instance?.UpdatePlayerData();
    }
}
