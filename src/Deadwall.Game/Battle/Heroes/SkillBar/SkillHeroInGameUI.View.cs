/*
 * Builds and repaints the look of a skill bar button, while the other half of the class holds its
 * state. The constructor stacks the images back to front in the order they are added, so the dark
 * fill covers the icon but lies under the borders and the numbers. A tap goes to UsedSkill and a
 * long press to SkillInfoAction. SetSkillData calls ShowSkill on every binding, and the countdown
 * then drives only the fill.
 */
namespace Deadwall.Game.Battle;

public sealed partial class SkillHeroInGameUI
{
    private const float Size = SkillInGameControl.Size;

    private readonly Image imgSkill = Kit.Icon("lock", 72);
    /// <summary>
    /// The fill amount is the share of the cool-down still to run: 1 hides the icon's disc
    /// entirely, 0 leaves it clear.
    /// </summary>
    private readonly Image imgBgFill = new(Kit.Art("disc"))
    {
        FillDirection = FillDirection.CounterClockwise,
        FillAmount = 0,
    };
    private readonly Image _imgActiveBorder = new Image(Kit.Art("ring")).Tinted(Palette.Panel).Sized(Size);
    private readonly Image _imgPassiveBorder = new Image(Kit.Art("ring")).Tinted(Palette.Aura).Sized(Size).Inactive();
    private readonly Label lblLevel = Kit.Number().FontSize(28);
    private readonly Label lblBonusDamage = Kit.Number().FontSize(32).Tinted(Palette.Gold);
    private readonly Node _autoCaseEffect = Kit.Rays(Palette.Aura, Size * 1.8f).Inactive();

    /// <param name="skillID">The button's number, 1 to 3.</param>
    /// <param name="controller">The bar's controller.</param>
    /// <param name="skillInfo">The bubble that a long press opens.</param>
    public SkillHeroInGameUI(int skillID, SkillIngameController controller, PopupSkillDetailUI skillInfo)
    {
        (this.skillID, _skillInGameController, _skillInfoUI) = (skillID, controller, skillInfo);
        this.Named($"bar-skill-{skillID}")
            .Sized(Size)
            .OnClick(() => UsedSkill(skillID))
            .Add(
                _autoCaseEffect,
                new Image(Kit.Art("round", Tone.Dark)).Sized(Size),
                imgSkill,
                imgBgFill.Tinted(Palette.Ink.WithAlpha(0.6f)).Sized(Size - 12),
                _imgActiveBorder,
                _imgPassiveBorder,
                lblLevel.At(0, -44),
                lblBonusDamage.Named("KillBonus").At(40, 40).Inactive()
            );
        Node.Get<Button>()!.LongPressed += SkillInfoAction;
    }

    private void ShowSkill(SkillModel skill, bool learned)
    {
        var passive = skill.Kind == SkillKind.Passive;
        // Without an image for the path the icon stays as it was, which on a fresh button is the
        // lock.
        if (TkHelper.LoadSkillImage(skill.spritePath) is { } icon)
            imgSkill.SetIcon(icon.Key);
        imgSkill.Grey = !learned;
        _imgActiveBorder.Color = learned ? Palette.Gold : Palette.Panel;
        _imgActiveBorder.SetActive(!passive);
        _imgPassiveBorder.SetActive(passive);
        _autoCaseEffect.SetActive(learned && passive);
        lblLevel.SetTerm("bar_skill_level", skill.level);
        lblBonusDamage.Text = "0";
        // The number is shown only for skills that grow with kills. It starts at 0 here and is
        // rewritten by OnEnemyKill.
        lblBonusDamage.SetActive(skill.bonusDamageKill > 0);
    }
}
