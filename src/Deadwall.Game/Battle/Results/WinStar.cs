/*
 * Shows one star as an empty socket with the earned star hidden in it. Light reveals the star and
 * its burst and plays a landing of 0.4 seconds, through which the animator drives Pose.
 */
namespace Deadwall.Game.Battle;

/// <summary>A star of a win screen: an empty socket until it is earned.</summary>
public sealed class WinStar : Component
{
    private const string Landing = "ShowStarEndGame";

    private readonly Image star;
    private readonly Animator animator;
    private readonly Particles burst = new Particles("wall/star").Inactive();

    public WinStar(float size)
    {
        star = Kit.Icon("star", size).Named("EarnedStar").Inactive();
        animator = new Animator(new AnimatorState(Landing, 0.4f, Pose));
        this.With(animator).Add(Kit.Icon("star-off", size), burst, star);
    }

    public void Light()
    {
        star.SetActive(true);
        burst.SetActive(true);
        animator.Play(Landing);
        SoundManager.GetInstance().PlaySound("star_explore");
    }

    /// <summary>
    /// As t goes from 0 to 1 the star shrinks from 2.6 times its size and turns back from 50. It is
    /// fully opaque by t = 0.25, since 4 × 0.25 = 1.
    /// </summary>
    private void Pose(float t) =>
        star.Scaled(float.Lerp(2.6f, 1, Ease.OutBack.At(t)))
            .Turned(50 * (1 - Ease.Out.At(t)))
            .Faded(MathF.Min(4 * t, 1));
}
