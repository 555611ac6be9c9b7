/*
 * Draws the cover as two gate halves that meet at a seam and slide apart. Build makes the canvas,
 * both clips and both halves, and each clip moves the halves through Part. BuildLower also assigns
 * the labels and the bar that LineAnim writes to, so it has to run before that routine does.
 */
namespace Deadwall.Game.App;

public sealed partial class CoverSceneController
{
    /// <summary>Over everything that a scene draws.</summary>
    public const int Order = 10;

    private const float Seam = -90;
    private const float Travel = 1120;

    private Node upper = null!;
    private Node lower = null!;

    public static CoverSceneController Build()
    {
        var cover = Canvas.Build("cover", SortLayer.Overlay, Order).Blocking().Attach(new CoverSceneController());
        // Showing inverts its curve to run from open to shut; lifting doubles t, so its curve ends
        // halfway through the clip.
        cover._anim = new Animator(
            new AnimatorState(SHOW_ANIM, 0.5f, t => cover.Part(1 - Ease.OutBounce.At(t))),
            new AnimatorState(HIDE_ANIM, 1, t => cover.Part(Ease.In.At(t * 2)))
        )
        {
            InRealTime = true,
        };
        return cover.With(cover._anim).Add(cover.lower = cover.BuildLower(), cover.upper = BuildUpper());
    }

    private static Node BuildUpper() =>
        new Sprite("title/gate/upper").Add(
            Kit.Glow(Palette.Aura.WithAlpha(0.6f), 1000).At(0, 500),
            TitleScenery.Logo().Scaled(0.85f).At(0, 480)
        );

    private Node BuildLower() =>
        new Sprite("title/gate/lower").Add(
            Kit.Glow(Palette.Spore.WithAlpha(0.3f), 520).At(0, -260),
            new Rig("enemies/walker", "move").Scaled(1.5f).At(0, -370),
            Kit.Box(680, 48, imgLine = new Image(Kit.Art("bar", Tone.Go)).Fill(7))
                .With(new Image(Kit.Art("track")))
                .At(0, -440),
            lblLoading = Kit.Heading().Sized(260, 64).Aligned(Side.Left).At(42, -515),
            lblNotes = Kit.Tip().Width(860).At(0, -650)
        );

    /// <summary>
    /// At 0 both halves sit at -90; at 1 they are at 1030 and -1210.
    /// </summary>
    private void Part(float open)
    {
        upper.At(0, Seam + open * Travel);
        lower.At(0, Seam - open * Travel);
    }
}
