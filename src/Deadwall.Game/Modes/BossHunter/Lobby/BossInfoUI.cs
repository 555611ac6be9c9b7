/*
 * Writes the boss's figures, prizes and record into the panel and decides whether play is allowed.
 * SetBossHunterData changes the boss, while ReloadData redraws the current one at its curLevel, so
 * whoever changes the star must call it again.
 */
namespace Deadwall.Game.Modes;

/// <summary>The shown boss's numbers and prizes at the selected star, and whether it may be fought.</summary>
public sealed partial class BossInfoUI : Component
{
    private BossHunterModel curBoss = null!;

    private static BossHunterManager Hunts => BossHunterManager.GetInstance();

    /// <summary>
    /// Needs both the boss's own flag and enough campaign progress. BossIcon uses the same test, so
    /// its lock and the play button agree.
    /// </summary>
    public static bool IsReached(BossHunterModel boss) =>
        boss.unlock && PlayerManager.GetInstance().playerdata.GetCurrentStage() >= boss.levelRequest;

    public void SetBossHunterData(BossHunterModel model)
    {
        curBoss = model;
        ReloadData();
    }

    public void ReloadData()
    {
        curBoss.Select(curBoss.curLevel);
        var (star, record) = (curBoss.GetSelectedStar(), Hunts.RecordOf(curBoss));
        lblName.SetTerm(curBoss.bossName);
        lblWinLose.SetTerm("hunt_win_lose", record.win, record.lose);
        lblHp.Text = TkHelper.FormatGameMoney(star.blood);
        lblDMG.Text = TkHelper.FormatGameMoney(star.damage);
        lblArmor.Text = TkHelper.FormatGameMoney(star.armor);
        lblCoinsBonus.Text = TkHelper.FormatGameMoney(star.coinRefund);
        lblGemBonus.Text = TkHelper.FormatGameMoney(star.gemRefund);
        // A star with 2 skills shows slots 0 and 1 and hides the rest.
        foreach (var (index, slot) in listSkill.Index())
            slot.SetActive(index < star.numbSkill);
        ShowPlayRule();
    }

    private void ShowPlayRule()
    {
        var (isReached, openStar) = (IsReached(curBoss), Hunts.OpenStar(curBoss));
        // With star 2 open, levels 1 and 2 can be played; at level 3 the button goes dead and its
        // label asks for star 2 first.
        btnPlay.Interactable = isReached && openStar >= curBoss.curLevel;
        btnPlay.Label.SetTerm(isReached && !btnPlay.Interactable ? "hunt_star_first" : "hunt_play", openStar);
        requestLevel.SetActive(!isReached);
        lblRequest.SetTerm(curBoss.unlock ? "level_unlock" : "hunt_coming_soon", curBoss.levelRequest);
    }
}
