/*
 * Builds and moves the picture behind the welcome: a horde that marches down, arrows marking its
 * way, and a button that takes the player's taps. BuildView runs once from the constructor and
 * leaves the horde, the arrows and the button switched off. ShowHorde brings on the first two
 * after the first tap, while Begin switches the button.
 */
namespace Deadwall.Game.Tutorial;

public sealed partial class TutorialInGameStep1
{
    private const float MarchSeconds = 2.5f;
    private const float MarchLength = 620;

    // From the back row to the front.
    private static readonly (string Rig, float X, float Y)[] Marchers =
    [
        ("commuter", -420, 760),
        ("walker", -240, 800),
        ("runner", 250, 790),
        ("commuter", 430, 750),
        ("brute", 0, 610),
        ("panhead", -310, 600),
        ("walker", 300, 590),
        ("walker", -450, 500),
        ("runner", -160, 470),
        ("panhead", 160, 460),
        ("walker", 440, 480),
    ];

    private readonly Node hand = Kit.Hand().At(40, -130).Inactive();
    private readonly Node horde = new Node("horde").At(0, MarchLength).Inactive();
    private readonly Node enemyLine = new Node("enemy-line").Inactive();
    /// <summary>
    /// Set by BuildView, which must therefore run before Begin or FinishAction touches it.
    /// </summary>
    private Node btnNext = null!;

    private static Node Arrow(float x, float y) => new Image("tutorial/guide/arrow").At(x, y).Bobbing(18, period: 0.8f);

    private void BuildView()
    {
        horde.AddAll(
            Marchers.Select(static marcher => new Rig($"enemies/{marcher.Rig}", loop: "move").At(marcher.X, marcher.Y))
        );
        var langEnemyWay = Kit.Ribbon("enemy_way", Tone.Stop).At(0, 290);
        enemyLine.Add(Arrow(-330, 60), Arrow(0, 20), Arrow(330, 60), langEnemyWay);
        var langTouchScene = Kit.Heading("touch_scene").FontSize(42).At(0, -890).Pulsing();
        // Fills the guide so that a tap anywhere counts; the hand is its child and so shows only
        // while the button does.
        btnNext = new Button(Tapped) { Sinks = false }
            .Named(Spotlight.TargetName)
            .Fill()
            .Add(langTouchScene, hand);
        this.Add(horde, enemyLine, btnNext.Inactive());
    }

    private void ShowHorde()
    {
        horde.SetActive(true);
        // The parent slides from y 620 to 0, so a marcher listed at 760 starts at 1380 and halts
        // at 760.
        horde.MoveLocalTo(Vector2.Zero, MarchSeconds).Eased(Ease.Out);
        Reveal(enemyLine);
        Camera.Shake(0.12f, 0.6f);
        SoundManager.GetInstance().PlaySound("boss_roar");
    }
}
