namespace Deadwall.Game.Battle;

/// <summary>A carrier bird. Catching it pays at once: coins, gems and scrap or, in an event, points and gems.</summary>
public sealed partial class BirdSupplyUI : Pickup
{
    private const string CountKey = "NumbBirdSupply";
    private const int GenerousBirds = 6;
    private const long RichFrom = 1600;
    private const float TextInterval = 0.4f;
    private const float LingerSeconds = 2;
    private const CurrencyDestination Source = CurrencyDestination.Ingame;

    private readonly int? eventID;
    private readonly bool isBigEvent;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public static long RollCoins(long helpCoins)
    {
        var (low, high) = helpCoins >= RichFrom ? (helpCoins / 8, helpCoins / 4) : (200, 800);
        return Math.Min(high - 1, low + (long)(Rng.Value * (double)(high - low)));
    }

    public void FinishFly()
    {
        StopFlight();
        Leave();
    }

    // Everything is credited before it is shown, so that leaving the battle in between loses nothing.
    protected override Steps Claim()
    {
        // Nothing of the figure shows any more.
        StopFlight();
        var texts = eventID is { } id ? PayEventPrize(id) : PaySupplies();
        PlayerManager.GetInstance().SavePlayerData();
        foreach (var (line, text) in texts.Index())
        {
            ShowText(text, line);
            yield return Wait.Seconds(TextInterval);
        }
        if (!pooled)
        {
            Node.Destroy(LingerSeconds - TextInterval);
            yield break;
        }
        yield return Wait.Seconds(LingerSeconds - TextInterval);
        Leave();
    }

    /// <summary>
    /// A bat from its pool goes back to it at the end of the frame, where a destroyed bird would go, so that the rest
    /// of the frame runs as it always has; the carrier bird, which comes once a battle at most, is destroyed.
    /// </summary>
    private void Leave()
    {
        if (pooled)
            World.Current.Post(backToPool);
        else
            Node.Destroy();
    }

    private static string GemText(int gems) => $"<sprite=1>  {TextColors.GemsFound}+{gems}</color>";

    private static List<string> PaySupplies()
    {
        var coins = RollCoins(CastleIngameController._instance!.GetHeroHelpCoinsUpgrade());
        var cash = Rng.Range(5, 10);
        var scrap = Rng.Range(50, 200);
        if (Prefs.GetInt(CountKey) >= GenerousBirds)
        {
            cash = Rng.Range(0, 3) == 0 ? 0 : cash;
            scrap = Rng.Range(0, 3) == 0 ? 0 : scrap;
        }
        Prefs.AddInt(CountKey, 1);

        Player.IncreaseDiamond(cash, Source);
        Player.IncreaseScrap(scrap, Source);
        AirDropManager.Grant(new AirdropItemModel { airDropType = AirDropType.Coins, value1 = coins });

        var txtCoins = $"<sprite={(AirDropManager.PaysTokens ? 4 : 0)}>  <color=yellow>+{coins}</color>";
        var txtCash = cash > 0 ? GemText(cash) : null;
        var txtScrap = scrap > 0 ? $"<sprite=3>  <color=white>+{scrap}</color>" : null;
        return [.. new[] { txtCoins, txtCash, txtScrap }.OfType<string>()];
    }

    private List<string> PayEventPrize(int id)
    {
        var points = isBigEvent ? 2 : 1;
        var cash = Rng.Range(1, 3) * points;
        var caught = EventCollectDBAsset.GetEventtodayValue(id) + points;
        EventCollectDBAsset.SetEventTodayValue(caught, id);
        EventCollectUI.instance?.CountCaught(caught);
        EventCollectDBAsset.SetEventValue(EventCollectDBAsset.GetEventValue(id) + points, id);
        EventDataManager.GetInstance().GetEventDataMode().eventPoint += points;
        EventDataManager.GetInstance().UpdateEventData();
        Player.IncreaseDiamond(cash, Source);
        var txtEvent = $"<color=yellow>+{points}</color>";
        return [txtEvent, GemText(cash)];
    }
}
