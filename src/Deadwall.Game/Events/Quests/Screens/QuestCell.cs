/*
 * Shows one quest and turns its button into "claim", "go" or "done". UpdateData looks for the
 * first unclaimed step and passes it to UpdateCurrentProgressionContent, where a method for the
 * step's kind reads the counts from PlayerManager, sets _canClaim and _currentProgression, and
 * returns the text. DrawButton then paints the card from those fields, and OnButton acts on the
 * same ones. After a claim, the panel is asked to refresh, which is how the next step comes up.
 */
using System.Globalization;
using static Deadwall.Game.Events.QuestModel;

namespace Deadwall.Game.Events;

/// <summary>One quest in the panel: its current step, how far along it is, what it pays, and the one button that acts on it.</summary>
public sealed partial class QuestCell : Component
{
    /// <summary>
    /// Passed as format values together with the closing tag, so each translation decides which
    /// words are coloured.
    /// </summary>
    private const string C = "<color=orange>";
    private const string E = "</color>";
    private const int FirstBossTarget = 21;
    private const int CoinsPerZone = 10000;

    private QuestModel _quest = null!;
    /// <summary>
    /// Stays null until a step has been shown, and so for a quest without steps.
    /// </summary>
    private QuestTypeModel? _currentQuest;
    private bool _updatedData;
    private bool _questIsDone;
    /// <summary>
    /// Can still be true for a finished quest, whose last count meets its goal, so the button code
    /// checks _questIsDone as well.
    /// </summary>
    private bool _canClaim;
    private float _currentProgression;

    private static PlayerManager Saves => PlayerManager.GetInstance();

    public QuestModel Quest => _quest;

    private bool IsDaily => _quest.SequenceType == QuestSequenceType.Daily;

    private QuestSequenceType Period => _quest.SequenceType;

    public void Init(QuestModel? quest)
    {
        // A null quest leaves the cell as it was.
        if (quest is null)
            return;
        _quest = quest;
        // DrawButton turns the button on again once a step is shown; with no steps it stays off.
        _btnClaim.Interactable = false;
        UpdateData();
    }

    public bool CheckUpdatedData() => _updatedData;

    public bool CheckIsDone() => _questIsDone;

    public QuestTypeModel? GetCurrentChildQuest() => _currentQuest;

    /// <summary>
    /// Without updateData this answers from the last refresh and reads no counts.
    /// </summary>
    public bool CheckClaimable(bool updateData)
    {
        if (updateData)
            UpdateData();
        return _canClaim;
    }

    /// <summary>A daily quest that is finished by finishing all the others.</summary>
    public bool IsTheLastDailyQuest() =>
        IsDaily && _quest.listQuestType is [.., { questType: QuestType.CompleteAllDaily }];

    /// <summary>Finds the first step not yet claimed and shows it; a quest whose last step is claimed is done.</summary>
    public void UpdateData()
    {
        _updatedData = false;
        _txtTitle.Text = Lang.getInstance().getString("quest_name" + _quest.id.ToString(CultureInfo.InvariantCulture));
        _txtContent.Text = Lang.getInstance().getString(_quest.description);
        var steps = _quest.listQuestType;
        for (var n = 1; n <= steps.Count; n++)
        {
            var step = steps[n - 1];
            // Claims are kept under quest id and step id, so renumbering a step would lose its
            // claim.
            if (!Saves.CheckQuestClaimState(IsDaily, _quest.id, step.Id))
            {
                _questIsDone = false;
                // Comes before the dots are drawn, because it works out the _currentProgression
                // that they take.
                UpdateCurrentProgressionContent(step, claimed: false);
                _progressionGroup.UpdateProgression(n, steps.Count, claimed: false, _currentProgression);
                break;
            }
            if (n == steps.Count)
            {
                _progressionGroup.UpdateProgression(n, steps.Count, claimed: true, 0);
                // Set before the content is written, since DrawButton reads it to choose
                // "quest_done".
                _questIsDone = true;
                UpdateCurrentProgressionContent(step, claimed: true);
                // Sends finished quests to the end of the list, as claimable ones are sent to the
                // front.
                Node.Index = int.MaxValue;
            }
        }
        _updatedData = true;
    }

    /// <summary>Reads how far the step has come, and writes its line.</summary>
    public void UpdateCurrentProgressionContent(QuestTypeModel step, bool claimed)
    {
        _currentQuest = step;
        var request = step.RequestValue1;
        // Besides returning text, an arm must set _canClaim and _currentProgression, or the values
        // of the step shown before may linger. Most arms do so through Measure.
        var line = step.questType switch
        {
            QuestType.Kill => KillLine(step),
            QuestType.CompleteStage => StageLine(step),
            QuestType.Gather => Line(
                "quest_des_gather",
                Saves.GetCurrentGatherQuest((GatherQuestTarget)step.TargetID),
                request,
                GatherName(step.TargetID)
            ),
            QuestType.Using => Line(
                "quest_des_using",
                Saves.GetCurrentUsingQuest(Period, (UsingQuestTarget)step.TargetID),
                request,
                step.TargetID switch
                {
                    0 => Words("coin"),
                    1 => Words("cash"),
                    _ => "???",
                }
            ),
            QuestType.Developement => Line(
                "quest_des_development",
                Saves.GetCurrentDevelopmentQuest((DevEvolveQuestTarget)step.TargetID, step.RequestValue2),
                request,
                HeroesName(step.TargetID),
                step.RequestValue2
            ),
            QuestType.Upgrade => UpgradeLine(step),
            QuestType.Evovle => EvolveLine(step),
            QuestType.Chest => Line(
                "quest_des_chest",
                Saves.GetCurrentChestQuest(Period, step.TargetID),
                request,
                Words(_quest.description)
            ),
            QuestType.Shop => ShopLine(step),
            QuestType.CompleteAllDaily => AllDailyLine(),
            QuestType.LuckySpin => SpinLine(step),
            _ => throw new ArgumentOutOfRangeException(nameof(step), step.questType, "No such kind of quest step"),
        };
        // A finished quest passes claimed as true, so it is not pulled to the front even when its
        // count meets the goal.
        if (_canClaim && !claimed)
            Node.Index = 0;
        _txtContent.Text = line;
        DrawButton();
    }

    /// <summary>Pays the current step and moves on.</summary>
    public void ClaimReward()
    {
        if (!_canClaim || _questIsDone || _currentQuest is null)
            return;
        // Cleared before the reward is requested, so a second press ahead of the callback does not
        // claim twice.
        _canClaim = false;
        GameItemManager
            .GetInstance()
            .ClaimQuestReward(IsDaily, _currentQuest, _quest.id, () =>
            {
                // The panel may be gone when the callback runs, hence the null checks.
                QuestPanel.Instance?.RemoveNotification(1, IsDaily, !IsDaily);
                QuestPanel.Instance?.UpdateData();
            });
    }

    /// <summary>Leads to where the step can be advanced, once the guides are past the point where that would confuse.</summary>
    public void NavigateTo()
    {
        // During the early guides the button leads nowhere, but the panel still closes.
        if (Saves.playerdata.Tutorial > TutorialStep.AwaitResearch && _currentQuest is { } step)
            Lead(step);
        QuestPanel.Instance?.Hide();
    }

    private static void Lead(QuestTypeModel step)
    {
        // Gather, all-daily and lucky-spin steps have no tab, nor do hero and upgrade steps with
        // an unknown target. Of these, the spin opens its own popup below and the others just let
        // the panel close. Values past LuckySpin throw, so a new kind must be given its place
        // here.
        var tab = step.questType switch
        {
            QuestType.Kill or QuestType.CompleteStage => GameTabbar.Tabbar.Fight,
            QuestType.Using or QuestType.Chest or QuestType.Shop => GameTabbar.Tabbar.Shop,
            QuestType.Developement or QuestType.Evovle when step.TargetID is 0 or 1 => GameTabbar.Tabbar.Heroes,
            QuestType.Upgrade when step.TargetID is >= 0 and <= 4 => GameTabbar.Tabbar.Heroes,
            > QuestType.LuckySpin => throw new ArgumentOutOfRangeException(nameof(step), step.questType, null),
            _ => (GameTabbar.Tabbar?)null,
        };
        if (tab is { } target)
            HomeController.GetInstance()?.ShowTab(target, updateTabbar: true);
        else if (step.questType == QuestType.LuckySpin)
            MainController.GetInstance().ShowPopupLuckySpin();
    }

    /// <summary>The button's one action, which follows the state that it shows.</summary>
    private void OnButton()
    {
        if (_questIsDone)
            return;
        if (_canClaim)
            ClaimReward();
        else
            NavigateTo();
    }

    private void DrawButton()
    {
        // Being done outranks being claimable.
        if (_questIsDone)
        {
            _txtClaimButton.SetTerm("quest_done");
            _btnClaim.Tone = Tone.Off;
            _btnClaim.Interactable = false;
        }
        else
        {
            _txtClaimButton.SetTerm(_canClaim ? "claim" : "quest_go");
            _btnClaim.Tone = _canClaim ? Tone.Go : Tone.Info;
            _btnClaim.Interactable = true;
        }
        // Relies on the text having been built first, because SpinLine rewrites the coin reward
        // that is drawn here.
        if (_currentQuest is not null)
            _rewardGroup.UpdateData(_currentQuest.RewardItems);
        this.On(_canClaim && !_questIsDone ? Surface.BrightCard : Surface.Card);
    }

    private void Measure(int current, int request)
    {
        _canClaim = current >= request;
        // A goal of 0 counts as complete and avoids a division by zero. The cast keeps the
        // fraction: 3 of 12 gives 0.25. It is not capped, so 15 of 10 gives 1.5.
        _currentProgression = request == 0 ? 1 : (float)current / request;
    }

    /// <summary>
    /// Fixes the placeholders: {0} and {3} are the colour tags, {1} the count, {2} the goal, and
    /// extras start at {4}. A development step has its group at {4} and its rank at {5}.
    /// </summary>
    private string Line(string term, int current, int request, params object[] after)
    {
        Measure(current, request);
        return Format(Words(term), [C, current, request, E, .. after]);
    }

    private string KillLine(QuestTypeModel step)
    {
        var current = Saves.GetCurrentKillQuest(Period, step.TargetID);
        Measure(current, step.RequestValue1);
        var text = Words("quest_des_kill");
        // Target 0 means all enemies and adds no name. Target 22 adds the coloured boss name,
        // joined to the text before the placeholders are filled.
        if (step.TargetID > 0)
            text += $" {C}{BossOrNumber(step.TargetID)}{E}";

        // The lifetime count of the profile may lag behind the quest's, but never runs ahead of it.
        var stats = Saves.gameStatsDBModel;
        // Just a story step for all enemies counts the same thing as the profile total; a daily
        // count or a single enemy's would not compare. Drawing the cell can therefore also save
        // the stats.
        if (_quest.SequenceType == QuestSequenceType.Complete && step.TargetID == 0 && current > stats.enemyKill)
        {
            stats.enemyKill = current;
            Saves.SaveGameStats();
        }
        return Format(text, C, current, step.RequestValue1, E);
    }

    private string StageLine(QuestTypeModel step)
    {
        var reached = Saves.GetCurrentStageId();
        // A goal above 1 asks for repeated wins of one level; otherwise reaching the level is
        // enough.
        if (step.RequestValue1 > 1)
        {
            var wins = Saves.GetCurrentCompleteStage(step.TargetID, true);
            // With level 5 and a goal of 3, two wins show 2 / 3 and cannot be claimed, and three
            // wins count only if level 5 has been reached. Wins are totals over all days, whatever
            // the quest's period.
            _canClaim = reached >= step.TargetID && wins >= step.RequestValue1;
            _currentProgression = (float)wins / step.RequestValue1;
            return Format(Words("quest_des_stage_times"), step.TargetID, wins, step.RequestValue1);
        }
        _canClaim = reached >= step.TargetID;
        // Progress is measured in levels: having reached 3 on the way to 12 gives 0.25.
        _currentProgression = step.TargetID == 0 ? 1 : (float)reached / step.TargetID;
        return Format(Words("quest_des_complete_stage"), C, step.TargetID, E);
    }

    private string UpgradeLine(QuestTypeModel step)
    {
        var current = Saves.GetCurrentUpgradeQuest(Period, (UpgradeQuestTarget)step.TargetID);
        Measure(current, step.RequestValue1);
        var name = step.TargetID switch
        {
            0 => Words("heroes"),
            1 => Words("allies"),
            2 => Words("items"),
            3 => Words("castle"),
            4 => Words("skills"),
            _ => "???",
        };
        // The name comes before the numbers here, so the count is {2} and the goal {3}, unlike in
        // Line.
        return Format(Words("quest_des_upgrade"), C, name + " ", current, step.RequestValue1, E);
    }

    private string EvolveLine(QuestTypeModel step)
    {
        var current = Saves.GetCurrentEvovleQuest(Period, (DevEvolveQuestTarget)step.TargetID);
        Measure(current, step.RequestValue1);
        return Format(Words("quest_des_evolve"), C, HeroesName(step.TargetID), current, step.RequestValue1, E);
    }

    private string ShopLine(QuestTypeModel step)
    {
        // Target 0 counts trades and the others amounts of currency: a goal of 3 means three
        // trades for target 0, but 3 coins for target 1.
        var current = Saves.GetCurrentShopQuest(
            Period,
            (ShopQuestTarget)step.TargetID,
            (ShopQuestAction)step.RequestValue2
        );
        Measure(current, step.RequestValue1);
        var text =
            Words("quest_des_shop")
            + step.TargetID switch
            {
                0 => "",
                1 => " " + Words("coin"),
                _ => " " + Words("cash"),
            };
        var action = Words(step.RequestValue2 != 0 ? "sell" : "buy");
        return Format(text, action, C, current, step.RequestValue1, E);
    }

    private string AllDailyLine()
    {
        // The panel judges the other daily quests; without a panel the step cannot be claimed.
        _canClaim = QuestPanel.Instance?.CheckAllDailyIsCompleted() ?? false;
        if (_canClaim)
            _currentProgression = 1;
        return Words("quest_des_complete_quest");
    }

    /// <summary>A spin pays by the city the player has reached, whatever the catalogue says.</summary>
    private string SpinLine(QuestTypeModel step)
    {
        var current = Saves.GetCurrentLuckySpinQuest(Period, step.TargetID);
        var line = Line("quest_des_lucky_spin", current, step.RequestValue1, Words(_quest.description));
        foreach (var reward in step.RewardItems)
        {
            // Changes the step's own reward, the object that ClaimReward later hands over, so the
            // amount shown and the amount passed on agree. Zone 3 gives 30000 coins.
            if (reward.items.bonusItemTypes == BonusItems.BonusItemType.Coins)
                reward.numb = Saves.playerdata.zoneID * CoinsPerZone;
        }
        return line;
    }

    /// <summary>
    /// Targets 22 to 24 map to boss names 1 to 3; other targets, 21 included, are written as
    /// numbers.
    /// </summary>
    private static string BossOrNumber(int target) =>
        target is > FirstBossTarget and <= FirstBossTarget + 3
            ? Terms.Get(GameConstant.BossName[target - FirstBossTarget])
            : target.ToString(CultureInfo.InvariantCulture);

    private static string GatherName(int target) =>
        target switch
        {
            (int)GatherQuestTarget.Stars => Words("quest_stars"),
            (int)GatherQuestTarget.Allies => Words("allies"),
            (int)GatherQuestTarget.Heroes => Words("heroes"),
            _ => "???",
        };

    private static string HeroesName(int target) =>
        target switch
        {
            1 => Words("allies"),
            0 => Words("heroes"),
            _ => "???",
        };

    private static string Words(string term) => Lang.getInstance().getString(term);

    /// <summary>
    /// Throws a FormatException when a translation uses a placeholder beyond the values given, so
    /// texts and argument lists must change together.
    /// </summary>
    private static string Format(string text, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);
}
