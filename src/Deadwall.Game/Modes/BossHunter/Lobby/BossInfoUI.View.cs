/*
 * Builds the panel of a boss's figures, skills, prizes and record, with the play button. Instances
 * should come from Build, because it fills in lblName, btnPlay and requestLevel, which ReloadData
 * and ShowPlayRule write to. The panel starts without values and gets them with its first boss.
 */
namespace Deadwall.Game.Modes;

public sealed partial class BossInfoUI
{
    private readonly Label lblHp = Figure();
    private readonly Label lblDMG = Figure();
    private readonly Label lblArmor = Figure();
    private readonly Label lblCoinsBonus = Kit.Number();
    private readonly Label lblGemBonus = Kit.Number();
    private readonly Label lblWinLose = Kit.Caption().FontSize(30).Named("win-lose");
    private readonly Label lblRequest = Kit.Heading().FontSize(40).LimitWidth(400);
    /// <summary>
    /// Icons for the full number of slots are made once, and ReloadData only shows or hides them to
    /// suit the star.
    /// </summary>
    private readonly Image[] listSkill =
    [
        .. Enumerable.Range(0, BossInGameUI.SkillSlots).Select(static _ => Kit.Icon("hunt/skills/unknown", 60)),
    ];
    /// <summary>
    /// Belongs to the caller, which places it; this panel never adds it to itself and only sets its
    /// text.
    /// </summary>
    private Label lblName = null!;
    private ToneButton btnPlay = null!;
    private Node requestLevel = null!;

    /// <param name="name">The label for the boss's name, which hangs over its lair.</param>
    public static BossInfoUI Build(Label name, Action play, Action showSkills)
    {
        var info = new BossInfoUI { lblName = name }
            .With(new StackLayout(Axes.Y) { Gap = 14 })
            .Wide();
        info.btnPlay = Kit.Button("hunt_play", Tone.Go, play).Sized(560, 136);
        // Off until ShowPlayRule has a boss to judge, so the button is dead while the panel is
        // still empty.
        info.btnPlay.Interactable = false;
        // Becomes a child of the play button and fills it, so the requirement covers the button
        // while the boss is not reached.
        info.requestLevel = Kit.Row(12, Kit.Icon("lock", 64), info.lblRequest).On(Surface.Inset).Fill().Inactive();
        return info.Add(
            Kit.Row(
                14,
                Stat("heart", "hunt_health", info.lblHp),
                Stat("damage", "damage", info.lblDMG),
                Stat("shield", "armor", info.lblArmor)
            ),
            Kit.Row(
                14,
                Card("skills", Kit.Row(2, info.listSkill)).Named("skills").OnClick(showSkills),
                Card(
                    "prize",
                    Kit.Row(18, Kit.IconLabel("coin", info.lblCoinsBonus), Kit.IconLabel("gem", info.lblGemBonus))
                )
            ),
            Kit.Row(14, info.lblWinLose.Wide(), info.btnPlay.Add(info.requestLevel))
        );
    }

    /// <summary>
    /// Must stay static, as the field initialisers above call it and may not use instance methods.
    /// </summary>
    private static Label Figure() => Kit.Number().FontSize(44);

    private static StackLayout Stat(string icon, string term, Label value) =>
        Kit.Row(16, Kit.Icon(icon, 72), Kit.Column(0, Kit.Caption(term).FontSize(28), value).Aligned(Side.Left))
            .Padded(20, 0)
            .Height(112)
            .Wide()
            .On(Surface.Inset);

    private static StackLayout Card(string term, IHasNode content) =>
        Kit.Row(8, Kit.Heading(term).FontSize(34).Tinted(Palette.Mist), Kit.Spacer(), content)
            .Padded(new Insets(26, 0, 26, 8))
            .Height(104)
            .Wide()
            .On(Surface.Card);
}
