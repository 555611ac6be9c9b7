/*
 * Shows the hunted boss with its challenge and draws the skills it brings to this hunt. Build lays
 * out the popup around an empty skill column; Start then fills both that column and the boss's
 * skillList, one card for each skill drawn. The list belongs to the shared boss object, so the
 * draw outlives the popup. The close button, the begin button and a timer all end in ClosePopup.
 */
namespace Deadwall.Game.Modes;

/// <summary>
/// The popup that introduces a hunt's boss. The battle waits behind it until the player lets it begin, or until it has
/// been read for a few seconds and leaves by itself.
/// </summary>
public sealed class BossInGameUI : Component
{
    public const int SkillSlots = 4;

    private const int MostRedraws = 3;
    private const float StaySeconds = 8;

    private readonly BossHunterModel curBossHunter = BossHunterManager.GetInstance().curBossHunter;
    private readonly StackLayout listSkill = Kit.Column(10).Wide();

    public static BossInGameUI Build()
    {
        var popup = new BossInGameUI().Named("boss-info").Fill();
        var boss = popup.curBossHunter;
        var bossHunterSkeleton = BossHunterAsset.Load();
        var look = bossHunterSkeleton.LookOf(boss.bossID);
        var bossSkeleton = new Rig(bossHunterSkeleton.GetGameObjectByID(boss.bossID), "idle").Scaled(0.8f).At(0, -190);
        var words = Kit.Label(BossLines.Style, look.challenge).Wrapping().Wide();
        return popup.Add(
            Kit.Popup(
                    boss.bossName,
                    popup.ClosePopup,
                    Kit.Row(
                        16,
                        Kit.Box(430, 420, Kit.Glow(look.light, 440), bossSkeleton).On(Surface.Inset),
                        Kit.Column(
                            24,
                            Kit.Stars(boss.curLevel, BossHunterModel.Stars, 46),
                            Kit.Column(0, words).Wide().On(Surface.Paper)
                        )
                    ),
                    popup.listSkill,
                    Kit.Button("hunt_begin", Tone.Go, popup.ClosePopup, "fight").Sized(520, 130)
                )
                .Toned(Tone.Stop)
        );
    }

    protected override void Start()
    {
        var drawn = curBossHunter.skillList;
        // The boss object is kept between hunts, so without this the last hunt's skills would
        // count towards the new draw.
        drawn.Clear();
        // The star's numbSkill is capped at the slots: 6 gives 4 cards, and 0 gives none.
        while (drawn.Count < Math.Min(curBossHunter.GetSelectedStar().numbSkill, SkillSlots))
        {
            drawn.Add(DrawSkill(drawn));
            new BossSkillCellUI().Under(listSkill).SetSkillData(drawn[^1]);
        }
        AfterReal(StaySeconds, this.ClosePopup);
    }

    private static SkillModel DrawSkill(List<SkillModel> drawn)
    {
        var skills = BossHunterManager.GetInstance().skillList;
        var skill = Rng.Pick(skills);
        // Four picks at most, so a repeat is avoided but not ruled out. The limit also ends the
        // search when every skill has already been drawn.
        for (var redraws = 0; redraws < MostRedraws && drawn.Contains(skill); redraws++)
            skill = Rng.Pick(skills);
        return skill;
    }
}
