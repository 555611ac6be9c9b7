/*
 * Builds the skill popup and fills it in Start with one cell for each entry of the manager's
 * skillList, in that order and whichever boss is shown. Its frame and its bottom button close it
 * the same way.
 */
namespace Deadwall.Game.Modes;

/// <summary>The popup that lists every boss skill.</summary>
public sealed class ListBossSkillUI : Component
{
    private readonly ScrollView contentList = Kit.List(12);
    private Label langTitle = null!;

    public static ListBossSkillUI Build()
    {
        var list = new ListBossSkillUI().Named("boss-skills").Fill();
        var frame = Kit.Popup(
            "boss_skill",
            list.ClosePopup,
            Kit.Text("boss_select_skill"),
            list.contentList,
            Kit.Button("close", Tone.Info, list.ClosePopup).Named("skills-done").Width(400)
        );
        // Kept so that Start can replace the title with its upper-case form.
        list.langTitle = frame.Title;
        return list.Add(frame.Toned(Tone.Rare).Height(1560));
    }

    protected override void Start()
    {
        langTitle.Text = Terms.Get("boss_skill").ToUpperInvariant();
        foreach (var skill in BossHunterManager.GetInstance().skillList)
            new BossSkillCellUI().Under(contentList.Content).SetSkillData(skill);
    }
}
