namespace Deadwall.Game.Battle;

/// <summary>What the screens at a battle's end share: the play time, the bonuses, and offers that a video pays.</summary>
public abstract class ResultPopup : Component
{
    protected const string DoubledDefeatsKey = "x2CoinsOnLose";

    private const float VictoryMusicVolume = 0.4f;

    private bool hasLoweredMusic;
    private VideoOffer? myAds;
    private Action? chosenOffer;

    protected static PlayerManager Saves => PlayerManager.GetInstance();
    protected static PlayerDataModel Player => Saves.playerdata;

    protected Label lblTimePlay { get; } = Kit.Number();
    protected Node iconVip { get; } = Kit.Tag("battle_vip", Palette.Gold).Inactive();
    protected Node reSearchSKillObj { get; } = ResearchSkilItemUI.Build(ReSearchSkillType.Gold);

    /// <summary>Where its videos are said to be shown.</summary>
    protected abstract string Placement { get; }

    protected override void Start()
    {
        Time.Scale = 1;
        reSearchSKillObj.SetActive(
            ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(ReSearchSkillType.Gold) is not null
        );
        myAds = Node.Attach(new VideoOffer(RewardedVideoManagerVideoRewarded, Placement));
        // A button pressed before the payment would leave without it.
        myAds.Watched += () => Node.IgnoresPointer = true;
        World.Current.Quitting += myAds.Settle;
    }

    protected override void Destroyed()
    {
        if (myAds is not null)
            World.Current.Quitting -= myAds.Settle;
        if (hasLoweredMusic)
            World.Current.Audio.Music.Volume = 1;
    }

    /// <summary>The music steps back for the fanfare, until the screen goes.</summary>
    protected void PlayVictory()
    {
        World.Current.Audio.Music.Volume = VictoryMusicVolume;
        hasLoweredMusic = true;
        SoundManager.GetInstance().PlaySound(SoundManager.YouWin);
    }

    protected static void Reveal(Node part)
    {
        part.Faded(0).SetActive(true);
        part.FadeTo(1, 0.25f);
    }

    protected void ShowTimePlay() =>
        lblTimePlay.SetTerm("battle_seconds", (int)(GamePlayController.instance?.timePlay ?? 0));

    /// <summary>Plays a video, if one is ready, and pays this offer and no other when it has been watched.</summary>
    protected void Offer(Action pay)
    {
        if (myAds is not { usedADS: false })
            return;
        chosenOffer = pay;
        myAds.Request();
    }

    private void RewardedVideoManagerVideoRewarded()
    {
        Node.IgnoresPointer = false;
        chosenOffer?.Invoke();
    }
}
