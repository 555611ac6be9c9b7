namespace Deadwall.Game.Shop;

/// <summary>
/// The Fight tab's note of what the player earned while away: coins for each minute, up to six hours, at a rate set by
/// the last zone completed. Claiming opens <see cref="OfflineCoinsClaim"/>.
/// </summary>
public sealed partial class OfflineCoinManager : Component
{
    public const int MostMinutes = 360;

    private const int LastPayingZone = 10;
    private const int RatePerZone = 75;
    private const int NormalBonus = 25;
    private const int HardBonus = 50;

    public static OfflineCoinManager? instance => Globals.Get<OfflineCoinManager>();

    /// <summary>Coins for each minute away, after halving.</summary>
    public int bonusCoins { get; private set; }

    /// <summary>The minutes counted, at most six hours of them.</summary>
    public int offLineminutes { get; private set; }

    /// <summary>Coins a minute before halving, for a player at this zone and stage; 0 past zone 10.</summary>
    public static int RateOf(int zone, int stage)
    {
        if (zone is < 1 or > LastPayingZone || (zone == 1 && stage <= 9))
            return 0;
        var completed = stage <= 9 ? zone - 1 : zone;
        var rate = RatePerZone * completed;
        return GameStageManager.GetInstance().GetGameStage(completed, GameConstant.StagesPerZone) switch
        {
            { hardMode: 1 } => rate + HardBonus,
            { normalMode: 1 } => rate + NormalBonus,
            _ => rate,
        };
    }

    /// <summary>Opens the claim for what is due.</summary>
    public void ClaimCoinOffline()
    {
        if (offLineminutes > 0 && bonusCoins > 0)
            GamePopupController.instance?.ShowPopupOfflineCoins(bonusCoins, offLineminutes);
    }

    /// <summary>Takes the panel away once its coins are claimed.</summary>
    public void Hide() => SetActive(false);

    protected override void Wake() => Globals.Set(this);

    protected override void Start() => ReadAbsence();

    private void ReadAbsence()
    {
        if (!RemoteSettingSaveGame.GetInstance().showOfflineCoins)
        {
            Hide();
            return;
        }

        var minutes = Prefs.GetInt(DailyLogin.OfflineMinutesKey);
        var player = PlayerManager.GetInstance().playerdata;
        if (minutes <= 0 || player.Tutorial < TutorialStep.Finished)
        {
            Prefs.SetInt(DailyLogin.OfflineMinutesKey, 0);
            Hide();
            return;
        }

        offLineminutes = Math.Min(minutes, MostMinutes);
        bonusCoins = RateOf(player.zoneID, player.stageID) / 2;
        if (bonusCoins == 0)
        {
            Hide();
            return;
        }

        lblCoins.Text = TkHelper.FormatGameMoney((long)bonusCoins * offLineminutes);
        lblTimes.SetTerm("away_for", TkHelper.ForMatTimeCounter(offLineminutes * 60));
        SetActive(true);
    }
}
