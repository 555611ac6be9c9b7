/*
 * Builds the quest panel's node tree and fills the fields that the panel's other methods work on.
 * The node and label fields are null until Build has run, so a panel must come from Build before
 * it is shown, hidden or translated. Build makes no quest cells: it leaves two empty lists, and
 * Init fills their content nodes later.
 */
namespace Deadwall.Game.Events;

public sealed partial class QuestPanel
{
    /// <summary>
    /// Badges on buttons elsewhere, added through AddBadge. Despite the name they show the story
    /// and daily counts together.
    /// </summary>
    private readonly List<Badge> _txtDailyNotification = [];
    private readonly Badge _lblDailyQuestNotification = Kit.Badge();
    private readonly Badge _lblProgressQuestNotification = Kit.Badge();
    private Node view = null!;
    private Node _progressionQuestList = null!;
    private Node _dailyQuestList = null!;
    private Node _progressionQuestContent = null!;
    private Node _dailyQuestContent = null!;
    private Label langQuest = null!;
    private Label langDaily = null!;
    private Label langStory = null!;
    private int dots;

    public static QuestPanel Build()
    {
        var panel = new QuestPanel();
        var data = GameDataManager.GetInstance();
        // Every quest cell gets this many dots, so the longest quest of either kind decides: with
        // 5 steps at most in story and 3 in daily, it is 5.
        panel.dots = Math.Max(LongestQuest(data.GetListQuestModel()), LongestQuest(data.GetListDailyQuestModel()));

        var group = new ToggleGroup();
        var story = Kit.Tab("story", group, panel.OnToggleStoryChanged).Named("quests-story").Sized(380, 104);
        var daily = Kit.Tab("daily", group, panel.OnToggleDailyChanged).Named("quests-daily").Sized(380, 104);
        (panel.langStory, panel.langDaily) = (story.Label, daily.Label);
        story.Add(panel._lblProgressQuestNotification);
        daily.Add(panel._lblDailyQuestNotification);

        var storyList = Kit.List(16);
        var dailyList = Kit.List(16);
        (panel._progressionQuestList, panel._progressionQuestContent) = (storyList.Node, storyList.Content);
        (panel._dailyQuestList, panel._dailyQuestContent) = (dailyList.Node, dailyList.Content);

        var frame = Kit.Popup("quest", panel.Hide, Kit.Row(20, story, daily), storyList, dailyList).Height(1560);
        panel.langQuest = frame.Title;
        // Comes after both list nodes are set, because the tab's callback switches them through
        // ShowList.
        story.IsOn = true;
        panel.view = new Node("quests").Fill().Add(Kit.Dim(panel.Hide), frame.Toned(Tone.Info));
        return panel.Named("quest-panel").Fill().Add(panel.view);
    }

    private static int LongestQuest(ListQuestModel quests)
    {
        var longest = 0;
        foreach (var quest in quests.listQuestModel)
            longest = Math.Max(longest, quest.listQuestType.Count);
        return longest;
    }
}
