namespace Deadwall.Game.Modes;

// Tokens, points and the save: everything that outlasts the visit.
public sealed partial class VovadeEndlessManager
{
    /// <summary>A save waits for the disk, so the drops of this many seconds share one.</summary>
    private const float DropSaveDelay = 1;

    private Routine? pendingSave;

    /// <summary>Dropped, and still on their way to the counter. They are the player's even if the visit ends first.</summary>
    private double tokensInFlight;

    /// <summary>The run has written its last; from here on the row is a skip's or a prestige's to change.</summary>
    private bool hasLeft;

    public override void CollectMoney(double value)
    {
        if (hasLeft)
            return;

        tokensInFlight = Math.Max(0, tokensInFlight - value);
        base.CollectMoney(value);
    }

    /// <summary>Taking the tokens by hand, before the next wave does, earns the research bonus on them.</summary>
    public void ClaimMoney()
    {
        if (curMoney <= 0)
            return;

        CreditHeldTokens(ReSearchSkillManager.GetInstance().GetBonusToken(curMoney));
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
        SaveRow();
    }

    /// <summary>Jumps to a kilometre, pays for every one up to it, and loads the scene afresh.</summary>
    public void SkipToLevel(int km)
    {
        battle.DestroyAllPool(hideAllScene: true);
        if (km > 0)
        {
            var tokens = endlessDBModel.levelToken + endlessAssetData.GetTotalTokenOnKM(km);
            endlessDBModel.levelToken = curMoney = 0;
            MoveTo(km);
            EndlessManager.GetInstance().SaveEndlessData(endlessDBModel);
            Wallet.Earn(MoneyType.Token, tokens, CurrencyDestination.Ingame);
        }
        battle.GotoScene(endlessLevelManager is null ? CampaignScene : TemplatedScene);
    }

    /// <summary>For developers. An amount of 0 leaves that thing as it is.</summary>
    public void SetDebugEndless(int km, double token, long scrap, long rp)
    {
        battle.gameStatus = GameStatus.Play;
        if (token > 0)
        {
            hud.Coins.SetText(curMoney = token);
            SaveRow();
        }

        if (km > 0)
        {
            bossRoutine?.Stop();
            waveTime.StopCounter();
            DismissAll();
            battle.ResetTimePlay();
            BeginKilometre(km);
            ScheduleWave();
        }

        if (scrap > 0)
            Rewards.GrantCurrency(BonusItems.BonusItemType.Scrap, scrap, CurrencyDestination.Ingame);
        if (rp > 0)
            Rewards.GrantCurrency(BonusItems.BonusItemType.ResearchPoint, rp, CurrencyDestination.Ingame);
    }

    private void DropTokens(double value, Vector2 position)
    {
        if (hasLeft)
            return;

        tokensInFlight += value;
        hud.Coins.Drop(value, position);
        pendingSave ??= Run(SaveSoon());
    }

    private Steps SaveSoon()
    {
        yield return Wait.RealSeconds(DropSaveDelay);
        pendingSave = null;
        SaveRow();
    }

    private void CreditHeldTokens(double worth)
    {
        if (worth > 0)
            Wallet.Earn(MoneyType.Token, worth, CurrencyDestination.Ingame);
        hud.Coins.SetText(curMoney = 0);
    }

    private void AddPoints(int points)
    {
        endlessDBModel.endlessPoint += points;
        if (points > 0)
            btnPoints.Punch();
    }

    private void MoveTo(int km)
    {
        (endlessDBModel.numbKm, endlessDBModel.levelWave) = (km, 0);
        endlessDBModel.lastKmGo = Math.Max(endlessDBModel.lastKmGo, km);
    }

    private void SaveProgress()
    {
        endlessDBModel.timePlay += (int)battle.GetTimePlay();
        battle.ResetTimePlay();
        ReportWave();
        SaveRow();
    }

    private void SaveRow()
    {
        endlessDBModel.levelToken = curMoney + tokensInFlight;
        EndlessManager.GetInstance().UpdateLatestPlay();
    }

    private void Leave()
    {
        if (hasLeft)
            return;

        hasLeft = true;
        StopRoutines();
        SaveProgress();
    }
}
