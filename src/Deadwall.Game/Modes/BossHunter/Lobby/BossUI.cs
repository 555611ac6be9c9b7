/*
 * Shows one boss's animated figure, its stars and its chat. The constructor fixes the look, while
 * the model comes through SetBossHunterData each time the lobby turns to the page; until then
 * curBoss is a blank model. Showing the page restarts the figure's entrance and its delayed
 * attack.
 */
namespace Deadwall.Game.Modes;

/// <summary>One boss's page of the lobby: the figure on its dais, its stars and its talk.</summary>
public sealed class BossUI : Component
{
    private const string attack = "attack";
    private const string idle = "idle";
    private const float ShowOffDelay = 5;
    private const float FigureScale = 1.42f;

    private readonly BossHunterSkeletonWithID look;
    private readonly Rig skeletonAnimation;
    private readonly StarRow starsObj = Kit.Stars(1, BossHunterModel.Stars, 50);
    private readonly BossChatControl _bossChatControl = new();

    public BossUI(BossHunterSkeletonWithID look)
    {
        this.look = look;
        skeletonAnimation = new Rig(look.bossSkeleton, idle);
        this.Named($"boss-page-{bossID}")
            .Add(
                new Image("fields/hunt/runes").Tinted(look.light).At(0, 50).Pulsing(0.02f, 3),
                new Image("fx/marks/shadow").Scaled(4.4f).At(0, 62),
                skeletonAnimation.At(0, 60),
                starsObj.At(0, 794),
                _bossChatControl
            );
    }

    /// <summary>
    /// Read from the look and not from curBoss, because the lobby uses it to find the model before
    /// handing that over.
    /// </summary>
    public int bossID => look.bossID;
    public Color Light => look.light;
    public BossHunterModel curBoss { get; private set; } = new();

    public void SetBossHunterData(BossHunterModel model)
    {
        curBoss = model;
        ReloadData();
    }

    public void ReloadData()
    {
        starsObj.Set(curBoss.curLevel, BossHunterModel.Stars);
        // A change of star comes through here too, so the talk starts over each time.
        _bossChatControl.ShowChatWithBoss(curBoss);
    }

    protected override void Shown()
    {
        skeletonAnimation.Play(idle, loop: true);
        // Springs from 0.6 × 1.42 = 0.852 up to 1.42.
        skeletonAnimation.Scaled(0.6f * FigureScale).ScaleTo(FigureScale, 0.35f).Eased(Ease.OutBack);
        Run(ShowBossAnim());
    }

    private Steps ShowBossAnim()
    {
        yield return Wait.Seconds(ShowOffDelay);
        skeletonAnimation.Play(attack);
        // Queued behind the attack, so the figure returns to its idle loop and does not stay at
        // the attack's end.
        skeletonAnimation.Queue(idle, loop: true);
        SoundManager.GetInstance().PlaySound(look.sound);
    }
}
