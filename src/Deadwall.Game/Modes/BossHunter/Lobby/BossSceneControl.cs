/*
 * Drives the boss lobby: turning pages, choosing a star and starting a hunt. Start runs
 * LoadCastleData, which restores the last boss played and turns to its page. Showboss hides the
 * old page at once and sets curBossUI only when the new one appears; the star and play buttons
 * work on curBossUI and do nothing while its page is hidden. PlayBossHunter counts the hunt, saves
 * it and changes scene.
 */
namespace Deadwall.Game.Modes;

/// <summary>The boss hunter's lobby: choosing a boss and a star, within the day's allowance of hunts.</summary>
public sealed partial class BossSceneControl : BaseGameController
{
    public const string SceneName = "BossScene";

    private const string LastBossKey = "LastBossPlay";
    private const float TurnSeconds = 0.5f;

    private readonly List<BossHunterModel> _listBossModel = Hunts.listBossModel.listBossModel;
    /// <summary>
    /// Null until the first page appears. In the first half of a later turn it is still the old,
    /// hidden page, so callers test Node.IsActive as well as null.
    /// </summary>
    private BossUI? curBossUI;

    /// <summary>The index of the shown page.</summary>
    public int curBoss { get; private set; }

    /// <summary>A page is being turned, and no other can be until it has been.</summary>
    public bool isShowBoss { get; private set; }

    private static BossHunterManager Hunts => BossHunterManager.GetInstance();
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static int DailyLimit => RemoteSettingSaveGame.GetInstance().bossHunterDaily;

    public void NextAction() => OnChangeBoss(curBoss + 1);

    public void PrevAction() => OnChangeBoss(curBoss - 1);

    /// <summary>
    /// An index beyond either end is not refused here; Showboss clamps it, and the page at that end
    /// would be turned to again.
    /// </summary>
    public void OnChangeBoss(int index)
    {
        if (!isShowBoss && index != curBoss)
            Run(Showboss(index));
    }

    public void NextStarBoss() => StepStar(1);

    public void PreviewStarBoss() => StepStar(-1);

    public void PlayHunterBossAction()
    {
        // The page would go on turning behind the popup, to a boss that may be locked.
        if (curBossUI is not { Node.IsActive: true })
            return;

        // With a limit of 3, the third hunt raises the count to 3 and the next attempt gets the
        // popup.
        if (!Player.IsVip && Player.bossHunterDaily >= DailyLimit)
            popupAlertPlay.ShowPopup();
        else
            PlayBossHunter();
    }

    /// <summary>Starts the hunt, whatever the daily limit.</summary>
    public void PlayBossHunter()
    {
        if (curBossUI is null)
            return;

        // A second tap under the closing cover would cost a second hunt.
        Node.IgnoresPointer = true;
        // Ends what is still running, such as the squad's delayed loading, before the scene is
        // left.
        StopRoutines();
        Player.bossHunterDaily++;
        Hunts.curBossHunter = curBossUI.curBoss;
        // Comes after the count is raised, and also stores the counters that the limit popup
        // changed just before calling.
        PlayerManager.GetInstance().SavePlayerData();
        // The page's index is kept, not the boss's ID, since LoadCastleData uses it as an index.
        Prefs.SetInt(LastBossKey, Array.IndexOf(listBoss, curBossUI));
        GotoScene(BossHunterGameController.SceneName);
    }

    /// <summary>
    /// One press undoes one step: an open popup closes first, and only with none open does it leave
    /// for home.
    /// </summary>
    public void BackAtion()
    {
        if (popupUpgrade.IsOpen)
            popupUpgrade.ClosePopup();
        else if (popupAlertPlay.IsOpen)
            popupAlertPlay.ClosePopup();
        else
            GotoScene(GameDataManager.HomeScene);
    }

    public void ReloadCastleData() => squad.Show();

    protected override void Start()
    {
        Time.Scale = 1;
        var keys = GameUIManager.GetInstance();
        keys.inGamePlay = false;
        // Destroyed takes this off again, or the key handler would go on calling a lobby that is
        // gone.
        keys.Unclaimed += OnBackKey;
        SoundManager.GetInstance().PlayBackgroundMusicInGame();
        World.Current.Audio.Music.Volume = 1;
        lblDaiLyPlay.Text = Player.IsVip ? Terms.Get("unlimited") : $"{Player.bossHunterDaily}/{DailyLimit}";
        Run(LoadCastleData());
    }

    protected override void Destroyed() => GameUIManager.instance?.Unclaimed -= OnBackKey;

    private BossHunterModel GetBossHunterWithID(int id) => _listBossModel.First(boss => boss.bossID == id);

    private void OnBackKey()
    {
        // PlayBossHunter sets this flag, so the back key cannot go home once a hunt has been
        // counted.
        if (!Node.IgnoresPointer)
            BackAtion();
    }

    private Steps LoadCastleData()
    {
        Log.Debug($"List boss: {_listBossModel.Count}");
        // A stored index may lie beyond the list: with 5 pages, 7 becomes 4. At least one boss is
        // required, as Clamp throws when the upper bound is -1.
        var last = Math.Clamp(Prefs.GetInt(LastBossKey), 0, listBoss.Length - 1);
        var boss = _listBossModel[last];
        // Chosen before the panel and the star row are filled, because both read curLevel.
        boss.Select(Hunts.OpenStar(boss));
        bossInfoUI.SetBossHunterData(boss);
        LoadBossPirze(boss);
        Run(Showboss(last));
        yield return Wait.Seconds(TurnSeconds);
        ReloadCastleData();
    }

    private Steps Showboss(int index)
    {
        isShowBoss = true;
        listBoss[curBoss].SetActive(false);
        curBoss = Math.Clamp(index, 0, listBoss.Length - 1);
        var page = listBoss[curBoss];
        btnPrev.Interactable = curBoss > 0;
        btnNext.Interactable = curBoss < listBoss.Length - 1;
        foreach (var (place, icon) in listBossIcon.Index())
            icon.SetSelected(place == curBoss);
        Summon(page.Light);
        // The lair's tint takes equally long, so the new light is complete as the boss appears.
        yield return Wait.Seconds(TurnSeconds);

        var boss = GetBossHunterWithID(page.bossID);
        page.SetActive(true);
        page.SetBossHunterData(boss);
        bossInfoUI.SetBossHunterData(boss);
        LoadBossPirze(boss);
        curBossUI = page;
        SoundManager.GetInstance().PlaySound(SoundManager.Equip_sfx);
        // The page is already usable, but isShowBoss holds for this second half, so a whole turn
        // blocks the next for one second.
        yield return Wait.Seconds(TurnSeconds);
        isShowBoss = false;
    }

    private void Summon(Color light)
    {
        // Switching it off first makes the burst start anew even if it is still active from the
        // last turn.
        showBossParticle.SetActive(false);
        showBossParticle.SetActive(true);
        foreach (var glow in lairLights)
            glow.TintTo(light, TurnSeconds);
    }

    private void StepStar(int step)
    {
        if (curBossUI is not { Node.IsActive: true, curBoss: var boss })
            return;
        boss.Select(boss.curLevel + step);
        curBossUI.ReloadData();
        bossInfoUI.ReloadData();
        LoadBossPirze(boss);
        // Levels count from 1 and the row from 0, so level 3 punches star 2.
        starObj[boss.curLevel - 1].Punch(1.5f);
    }

    /// <summary>
    /// Updates only the star picker; the prizes are written by BossInfoUI. Switching off minus at 1
    /// and plus at the last star keeps StepStar within range.
    /// </summary>
    private void LoadBossPirze(BossHunterModel boss)
    {
        starObj.Set(boss.curLevel, BossHunterModel.Stars);
        btnPrevStar.Interactable = boss.curLevel > 1;
        btnNextStar.Interactable = boss.curLevel < BossHunterModel.Stars;
    }
}
