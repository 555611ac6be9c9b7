/*
 * Stays hidden until its tab is selected, then plays a short rise from below; deselecting hides it
 * at once.
 */
namespace Deadwall.Game.Ui;

/// <summary>The lit key that springs up behind the selected tab.</summary>
public sealed class TabbarCursor : Component
{
    public const string ANIM_SHOW = "Show";

    private const float Height = 250;
    private const float Rest = -24;
    private const float Rise = 70;

    private readonly Animator _anim;

    public TabbarCursor()
    {
        // The offset runs from -94 at the start to -24 at rest, and OutBack carries it slightly
        // past that before it settles.
        _anim = new Animator(
            new AnimatorState(ANIM_SHOW, 0.3f, t => this.At(0, Rest - Rise * (1 - Ease.OutBack.At(t))))
        );
        this.With(new Image(Kit.Art("tab-on")), _anim).Height(Height).Wide().At(Side.Bottom).Inactive();
    }

    public void Show(bool show)
    {
        SetActive(show);
        if (show)
            _anim.Play(ANIM_SHOW);
    }
}
