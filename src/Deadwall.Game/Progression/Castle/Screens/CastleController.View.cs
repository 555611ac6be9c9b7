/*
 * Builds the castle screen's node tree and holds the widgets that the rest of the class fills in.
 * Build makes the controller first, because the skill tiles need its handlers, then the tiles and
 * the bubble, and lastly the panel that lays the tiles out. The controller joins the finished
 * column at the end.
 */
namespace Deadwall.Game.Progression;

public sealed partial class CastleController
{
    private const float BubbleSeconds = 4;

    private readonly CastlePicture picture = CastlePicture.Build();
    private readonly Label lblName = Kit.Title().Aligned(Side.Left).Wide();
    private readonly Label lblLevel = Kit.Heading().Named("castle_level").Tinted(Palette.Gold);
    private readonly StarRow stars = Kit.Stars(0, 0, 54);
    private readonly Label lblDescription = Kit.Caption().Aligned(Side.Left).Wide();
    private readonly StatRow blood = Kit.Stat("castle_hp", "heart", Tone.Go);
    private readonly StatRow armor = Kit.Stat("armor", "shield", Tone.Info);
    private readonly StatRow regain = Kit.Stat("regen", "upgrade", Tone.Buy);
    private readonly StatRow shieldTime = Kit.Stat("castle_shield_time", "clock", Tone.Info);
    private readonly Label coinPrice = Kit.Heading();
    private readonly Label gemPrice = Kit.Heading();
    private readonly Label lblBubble = Kit.Label(TextStyles.Speech).FontSize(32).Wrapping().Wide();
    /// <summary>
    /// These are filled by Build and BuildPanel, not by a constructor, so an instance must come
    /// from Build.
    /// </summary>
    private CastleSkillTile shield = null!;
    private CastleSkillTile? lavaTrap;
    private ToneButton btnUpgrade = null!;
    private Node bubble = null!;

    public static CastleController Build()
    {
        var screen = new CastleController();
        // The tiles come from the catalogue's first castle, which must be loaded by now and have
        // at least one skill.
        var skills = CastleManager.GetInstance().listCastle.listCastle[0].casltleSkillList;
        screen.shield = new CastleSkillTile(skills[0], "Shield", screen.ShowSkillShieldData);
        // Matches two or more skills and takes the second; with one, lavaTrap stays null.
        if (skills is [_, var trap, ..])
            screen.lavaTrap = new CastleSkillTile(trap, "Lava Trap", screen.ShowSkillLarvarTrapData);
        screen.bubble = Kit.Column(0, screen.lblBubble)
            .Width(490)
            .On(Surface.Paper)
            .With(new AutoDisable(BubbleSeconds))
            .Named("bubble")
            .Loose()
            .Inactive();
        // The pivot is the middle of the lower edge, so the bubble stands on a tile's upper edge.
        screen.bubble.Pivot = new Vector2(0.5f, 0);
        Kit.Column(14, screen.picture, screen.BuildPanel(), screen.bubble)
            .Fill(new Insets(14, 26, 14, 22))
            .With(screen);
        return screen;
    }

    private Node BuildPanel()
    {
        btnUpgrade = Kit.Button("upgrade", Tone.Buy, UpgradeCastle).Named("upgrade_castle").Wide();
        return Kit.Column(
                20,
                Kit.Column(0, Kit.Row(12, lblName, lblLevel), lblDescription),
                stars.Pinned(Side.Top, 0, 6),
                blood,
                armor,
                regain,
                shieldTime,
                Kit.Caption("castle_strength").Aligned(Side.Left).Wrapping().Wide(),
                Kit.Row(18, shield, lavaTrap).Padded(0, 6),
                Kit.Row(16, Cost("coin", coinPrice), Cost("gem", gemPrice), btnUpgrade)
            )
            .Padded(new Insets(40, 30, 40, 42))
            .On(Surface.Panel);
    }

    /// <summary>
    /// ShowCost hides the amount's parent node, so the label must stay a direct child of what
    /// should vanish.
    /// </summary>
    private static Node Cost(string icon, Label amount) => Kit.IconLabel(icon, amount).Padded(24, 18).On(Surface.Inset);
}
