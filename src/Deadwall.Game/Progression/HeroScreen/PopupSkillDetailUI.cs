/*
 * Explains one skill in a bubble that lines up with the tapped cell. ShowSkillDetail notes the
 * skill and the current frame, switches the popup on, moves the bubble and fills in the texts.
 * Update then watches for a press outside the bubble or the back key. One popup serves all the
 * skills of a list, so each opening has to set every text and visibility again.
 */
namespace Deadwall.Game.Progression;

/// <summary>A bubble beside a skill that says what it does. Its own button, a tap beside it or the back key closes it.</summary>
public sealed class PopupSkillDetailUI : Component
{
    private const float BubbleWidth = 800;

    private readonly Label lblName = Kit.Heading().Tinted(Palette.Gold).LimitWidth(460);
    private readonly Tag lblSkillType = Kit.Tag("", Palette.Sky);
    private readonly Label lblCoolDowns = Kit.Caption().Aligned(Side.Left).Wide();
    private readonly Label lblDetail = Kit.Text().FontSize(34).Aligned(Side.Left);
    private readonly Label lblRequest = Kit.Heading().FontSize(34).Tinted(Palette.Bad);
    private readonly Image arrowObj = new("progression/growth/pointer");
    private readonly Node lockObj;
    private readonly Node bubble;
    /// <summary>
    /// The frame of the last opening, which keeps the press that opened the popup from closing it
    /// as well.
    /// </summary>
    private long openedFrame;

    public PopupSkillDetailUI()
    {
        lockObj = Kit.IconLabel("lock", lblRequest);
        bubble = Kit.Column(12, Kit.Row(20, lblName, lblSkillType), lblCoolDowns, lblDetail, lockObj)
            .Aligned(Side.Left)
            .Padded(40, 34)
            .On(Surface.Panel)
            .Width(BubbleWidth)
            .Blocking()
            .Add(
                arrowObj.Pinned(Side.Right, 6, 0),
                Kit.IconButton("close", Tone.Stop, Close, 88).Pinned(Side.TopRight, -50, -10)
            );
        this.Named("skill-popup").Fill().Inactive().Add(bubble.At(-90, 0));
    }

    public SkillModel? curSkillModel { get; private set; }

    /// <param name="showXaxis">Whether the skills stand side by side, rather than one under the other.</param>
    public void ShowSkillDetail(SkillModel skillModel, Node skillPos, CharacterModel hero, bool showXaxis)
    {
        (curSkillModel, openedFrame) = (skillModel, Time.Frame);
        SetActive(true);
        var at = bubble.Position;
        // Only one axis follows the skill. In a column, a skill at Y 160 moves the bubble from
        // (-90, 0) to (-90, 160).
        bubble.Position = showXaxis ? at with { X = skillPos.Position.X } : at with { Y = skillPos.Position.Y };
        bubble.Punch(0.85f);

        var active = skillModel.Kind == SkillKind.Active;
        lblName.SetTerm(skillModel.name);
        lblSkillType.Label.SetTerm(active ? "active" : "passive");
        lblSkillType.Plate.Color = active ? Palette.Sky : Palette.Aura;
        // A skill without a cooldown hides this line; its text is still set but not seen.
        lblCoolDowns.SetActive(skillModel.coolDown > 0);
        lblCoolDowns.Text = $"{Terms.Get("cooldowns")}: {Readout.Fine(skillModel.coolDown)}s";
        lblDetail.Text = SkillText.Describe(skillModel, hero);
        // The star requirement shows only while the hero is below it, by the same test that locks
        // the skill's cell.
        lockObj.SetActive(hero.evolutionLevel < skillModel.characterEvolution);
        lblRequest.SetTerm("hero_star_alert", skillModel.characterEvolution);
    }

    protected override void Update()
    {
        var data = GameDataManager.GetInstance();
        // The whole subtree is tested, so a press on the arrow or the close button counts as
        // inside and the button can do its own work.
        if (Pointer.WentDown && Time.Frame != openedFrame && !bubble.Subtree().Any(IsUnderPointer))
            Close();
        else if (BackKey.WentDown && !data.onTutorial)
        {
            Close();
            // Only the back key clears this flag; closing by the button or by a press outside
            // leaves it alone.
            data.canDissmissPopup = false;
        }
    }

    private static bool IsUnderPointer(Node node) => node.Contains(Pointer.Position);

    private void Close() => SetActive(false);
}
