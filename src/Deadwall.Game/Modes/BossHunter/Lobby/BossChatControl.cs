/*
 * Loops an exchange of lines between two paper bubbles. ShowChatWithBoss picks both sides' lines
 * by the boss, its open star and the hunts lost to it, then replaces the running routine and folds
 * whatever is still on show. Converse has the boss speak, the squad answer and both fold away,
 * over and over.
 */
namespace Deadwall.Game.Modes;

/// <summary>The two speech bubbles in which a boss and the squad goad each other.</summary>
public sealed class BossChatControl : Component
{
    private const float BubbleWidth = 380;
    private static readonly Vector2 Folded = new(1, 0);

    private readonly Label lblBossChat = Kit.Label(BossLines.Style).Wrapping().Wide();
    private readonly Label lblHeroChat = Kit.Label(BossLines.Style).Wrapping().Wide();
    private readonly Node bossChatObj;
    private readonly Node heroChatObj;
    private Routine? showChatEnumator;

    public BossChatControl() =>
        this.OnLayer(SortLayer.UI)
            .Add(
                bossChatObj = Bubble("boss-chat", lblBossChat, tailX: -120).At(345, 535),
                heroChatObj = Bubble("hero-chat", lblHeroChat, tailX: 110).At(-345, 60)
            );

    public void ShowChatWithBoss(BossHunterModel bossHunter)
    {
        var hunts = BossHunterManager.GetInstance();
        var openStar = hunts.OpenStar(bossHunter);
        var boss = BossLines.OfBoss(bossHunter, openStar);
        var squad = BossLines.OfSquad(bossHunter, openStar, hunts.RecordOf(bossHunter).lose);
        // The old loop must stop first, or two loops would drive the same bubbles with different
        // lines.
        showChatEnumator?.Stop();
        showChatEnumator = Run(Converse(boss, squad));
        // Converse begins with a five-second wait, so these folds of 0.1 seconds are over before
        // its first line.
        Fold(bossChatObj);
        Fold(heroChatObj);
    }

    // It grows upwards from its tail.
    private static Node Bubble(string name, Label words, float tailX)
    {
        var tail = new Image(Kit.Art("paper-tail")).Pinned(Side.Bottom, tailX);
        var paper = Kit.Column(0, words, tail).Padded(new Insets(28, 24, 28, 36)).Width(BubbleWidth).On(Surface.Paper);
        paper.Node.Pivot = new Vector2(0.5f, 0);
        return new Node(name).Add(paper).Inactive();
    }

    private static void Say(Node bubble, Label words, IReadOnlyList<string> lines)
    {
        words.SetTerm(Rng.Pick(lines));
        bubble.Scale = Folded;
        bubble.SetActive(true);
        bubble.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    private static void Fold(Node bubble)
    {
        // A bubble may still be springing open, and that tween would pull against the fold.
        bubble.KillTweens();
        bubble.ScaleTo(Folded, 0.1f).OnComplete(() => bubble.SetActive(false));
    }

    private Steps Converse(IReadOnlyList<string> boss, IReadOnlyList<string> squad)
    {
        // A round takes 24 seconds: the boss speaks at 5, the squad at 8, the boss folds at 18,
        // the squad at 19, and 5 more pass in silence.
        while (true)
        {
            yield return Wait.Seconds(5);
            Say(bossChatObj, lblBossChat, boss);
            yield return Wait.Seconds(3);
            Say(heroChatObj, lblHeroChat, squad);
            yield return Wait.Seconds(10);
            Fold(bossChatObj);
            yield return Wait.Seconds(1);
            Fold(heroChatObj);
            yield return Wait.Seconds(5);
        }
    }
}
