/*
 * Builds a hero skill button and switches it between its waiting and ready looks. Build wires the
 * tap to UsedSkill. The countdown calls ShowWaiting on each tick and ShowReady at its end, and
 * both go through Light so that glow, rim and seconds change together.
 */
namespace Deadwall.Game.Battle;

public sealed partial class SkillInGameControl
{
    public const float Size = 112;

    private Image imgSkill = null!;
    private Tween? punch;
    private Image imgBgFill = null!;
    private Image imgHero = null!;
    private Image rim = null!;
    private Node glow = null!;
    private Label lblSeconds = null!;
    private Node handUseHeroSkill = null!;
    /// <summary>
    /// Spawned at the first area cast and reused after that, so it stays null on a button that
    /// never casts one.
    /// </summary>
    private MoveAOESkillControl? aoeSkill;

    public static SkillInGameControl Build()
    {
        var button = new SkillInGameControl();
        button
            .Sized(Size)
            .OnClick(button.UsedSkill)
            .Add(
                button.glow = Kit.Glow(Palette.Gold, Size * 1.9f).Pulsing(0.1f).Inactive(),
                new Image(Kit.Art("round", Tone.Dark)).Sized(Size),
                button.imgSkill = Kit.Icon(null, 84),
                button.imgBgFill = new Image(Kit.Art("disc")) { FillDirection = FillDirection.CounterClockwise }
                    .Tinted(Palette.Ink.WithAlpha(0.45f))
                    .Sized(Size - 12),
                button.rim = new Image(Kit.Art("ring")).Tinted(Palette.Panel).Sized(Size),
                button.lblSeconds = Kit.Number().FontSize(36).At(32, -34),
                button.imgHero = Kit.Icon(null, 46).At(-40, -36),
                button.handUseHeroSkill = Kit.Hand().Turned(180).At(0, 30).Inactive()
            );
        // Needs imgSkill, which is assigned inside the Add call above, so it cannot move before
        // it.
        button.punch = button.imgSkill.PunchAhead();
        return button;
    }

    public void ShowPortrait(bool shown) => imgHero.SetActive(shown);

    private void ShowWaiting(float left, float total)
    {
        Light(false);
        // The countdown calls this only while left is above 0, so total is never 0 here. With 2.5
        // of 10 seconds left the fill is 0.25 and the label reads 3; rounding up keeps it from
        // showing 0 while the button still waits.
        imgBgFill.FillAmount = left / total;
        lblSeconds.SetNumber((int)MathF.Ceiling(left));
    }

    private void ShowReady()
    {
        Light(true);
        imgBgFill.FillAmount = 0;
        imgSkill.Punch(ref punch, 1.5f);
    }

    private void Light(bool on)
    {
        glow.SetActive(on);
        lblSeconds.SetActive(!on);
        rim.Color = on ? Palette.Gold : Palette.Panel;
    }
}
