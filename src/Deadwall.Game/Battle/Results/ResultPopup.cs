namespace Deadwall.Game.Battle;

/// <summary>What the screens at a battle's end share: the play time, the bonuses, and offers that a video pays.</summary>
public abstract class ResultPopup : Component
{
    private const float PayDelay = 0.5f;

    private KeshRewardedAds? myAds;
    private Action? chosenOffer;

    protected static PlayerManager Saves => PlayerManager.GetInstance();
    protected static PlayerDataModel Player => Saves.playerdata;
    protected static bool IsVip => Player.vipLevel > 1;

    protected Label lblTimePlay { get; } = Kit.Number();
    protected Node iconVip { get; } = Kit.Tag("battle_vip", Palette.Gold).Inactive();
    protected Node reSearchSKillObj { get; } = ResearchSkilItemUI.Build(ReSearchSkillType.Gold);

    protected override void Start()
    {
        Time.Scale = 1;
        reSearchSKillObj.SetActive(
            ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(ReSearchSkillType.Gold) is not null
        );
        myAds = new KeshRewardedAds(RewardedVideoAdRewardedEvent, () => chosenOffer = null);
        myAds.LoadAds();
    }

    protected override void Destroyed() => myAds?.DestroyAds();

    protected static void Reveal(Node part)
    {
        part.Faded(0).SetActive(true);
        part.FadeTo(1, 0.25f);
    }

    protected void ShowTimePlay() =>
        lblTimePlay.SetTerm("battle_seconds", (int)(GamePlayController.instance?.timePlay ?? 0));

    /// <summary>Plays a video, if one is ready, and pays this offer and no other when it has been watched.</summary>
    protected void Offer(string placement, Action pay)
    {
        if (myAds?.AdsReady() != true)
            return;
        chosenOffer = pay;
        myAds.UserChoseToWatchAd(placement);
    }

    private void RewardedVideoAdRewardedEvent()
    {
        if (Node.IsShown && chosenOffer is { } pay)
        {
            // A button pressed before the payment would leave without it.
            Node.IgnoresPointer = true;
            After(PayDelay, () => RewardedVideoManagerVideoRewarded(pay));
        }
        chosenOffer = null;
    }

    private void RewardedVideoManagerVideoRewarded(Action pay)
    {
        Node.IgnoresPointer = false;
        pay();
    }
}
