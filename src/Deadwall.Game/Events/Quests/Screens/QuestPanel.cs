namespace Deadwall.Game.Events;

/// <summary>
/// The story and daily quests, over the home screen. It stays in the scene while hidden, so that the counts of what can
/// be claimed keep up with what the player does, and the quest button's badge with them.
/// </summary>
public sealed partial class QuestPanel : Component
{
    private readonly List<QuestCell> _progressionQuestCells = [];
    private readonly List<QuestCell> _dailyQuestCells = [];
    private bool _isInited;
    private int _currentNotification;
    private int _dailyNotifi;
    private int _progressNotifi;

    public static QuestPanel? Instance => Globals.Get<QuestPanel>();

    public bool IsShown => view.IsShown;

    public int CurrentNotification => _currentNotification;

    public IReadOnlyList<QuestCell> StoryCells => _progressionQuestCells;

    public IReadOnlyList<QuestCell> DailyCells => _dailyQuestCells;

    public void Show()
    {
        Node.Scale = Vector2.One;
        view.SetActive(true);
        if (_isInited)
        {
            UpdateData();
            GetClaimableTotal();
            UpdateNotificationsBadge();
        }
        else
        {
            Init();
        }
        LoadLanguage();
        view.PopIn();
    }

    public void Hide()
    {
        view.SetActive(false);
        Node.Scale = Vector2.Zero;
    }

    /// <summary>Looks again at the quests whose step counts this kind of action and could not be claimed yet.</summary>
    public void UpdateNewClaimable(QuestType type)
    {
        foreach (var cell in _progressionQuestCells)
        {
            if (Recheck(cell, type))
                (_currentNotification, _progressNotifi) = (_currentNotification + 1, _progressNotifi + 1);
        }
        foreach (var cell in _dailyQuestCells)
        {
            if (Recheck(cell, type))
                (_currentNotification, _dailyNotifi) = (_currentNotification + 1, _dailyNotifi + 1);
        }
        UpdateNotificationsBadge();
    }

    public void UpdateData()
    {
        foreach (var cell in _progressionQuestCells)
            cell.UpdateData();
        foreach (var cell in _dailyQuestCells)
            cell.UpdateData();
    }

    public void GetClaimableTotal()
    {
        _progressNotifi = CountClaimable(_progressionQuestCells);
        _dailyNotifi = CountClaimable(_dailyQuestCells);
        _currentNotification = _progressNotifi + _dailyNotifi;
    }

    public void RemoveNotification(int count, bool daily, bool progress)
    {
        if (daily)
            _dailyNotifi = Math.Max(_dailyNotifi - 1, 0);
        if (progress)
            _progressNotifi = Math.Max(_progressNotifi - 1, 0);
        _currentNotification = Math.Max(_currentNotification - count, 0);
        UpdateNotificationsBadge();
    }

    public void UpdateNotifications(bool updateFromData)
    {
        if (updateFromData)
            GetClaimableTotal();
        UpdateNotificationsBadge();
    }

    public void UpdateNotificationsBadge()
    {
        foreach (var badge in _txtDailyNotification)
            badge.Set(_currentNotification);
        _lblDailyQuestNotification.Set(_dailyNotifi);
        _lblProgressQuestNotification.Set(_progressNotifi);
    }

    /// <summary>Whether every daily quest but the closing ones is done; true when there are no others.</summary>
    public bool CheckAllDailyIsCompleted()
    {
        foreach (var cell in _dailyQuestCells)
        {
            if (!cell.IsTheLastDailyQuest() && !cell.CheckIsDone())
                return false;
        }
        return true;
    }

    public void OnToggleStoryChanged() => ShowList(daily: false);

    public void OnToggleDailyChanged() => ShowList(daily: true);

    public void LoadLanguage()
    {
        langQuest.Text = Lang.getInstance().getString("quest").ToUpperInvariant();
        langDaily.Text = Lang.getInstance().getString("daily").ToUpperInvariant();
        langStory.Text = Lang.getInstance().getString("story").ToUpperInvariant();
    }

    /// <summary>The lists keep the catalogue's order, apart from claimable steps on top and finished quests below.</summary>
    public void SortQuestList() { }

    /// <summary>A new day: the daily quests start again, and the counts with them.</summary>
    public void BeginNewDay()
    {
        if (!_isInited)
            return;
        UpdateData();
        UpdateNotifications(updateFromData: true);
    }

    /// <summary>A button elsewhere that shows how many quests wait to be claimed.</summary>
    public void AddBadge(Badge badge)
    {
        _txtDailyNotification.Add(badge);
        badge.Set(_currentNotification);
    }

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Globals.Set(this);
        Init();
        Hide();
    }

    private void Init()
    {
        if (_isInited)
            return;
        ShowList(daily: false);
        _progressionQuestCells.Clear();
        _dailyQuestCells.Clear();
        var data = GameDataManager.GetInstance();
        AddCells(data.GetListQuestModel(), _progressionQuestCells, _progressionQuestContent);
        AddCells(data.GetListDailyQuestModel(), _dailyQuestCells, _dailyQuestContent);
        GetClaimableTotal();
        UpdateNotificationsBadge();
        _isInited = true;
    }

    private void AddCells(ListQuestModel quests, List<QuestCell> cells, Node content)
    {
        foreach (var quest in quests.listQuestModel)
        {
            var cell = QuestCell.Build(dots).Named(quest.name).Under(content);
            cells.Add(cell);
            cell.Init(quest);
        }
    }

    private void ShowList(bool daily)
    {
        _progressionQuestList.SetActive(!daily);
        _dailyQuestList.SetActive(daily);
    }

    private static bool Recheck(QuestCell cell, QuestType type)
    {
        if (cell.GetCurrentChildQuest()?.questType != type || cell.CheckClaimable(updateData: false))
            return false;
        return cell.CheckClaimable(updateData: true);
    }

    private static int CountClaimable(List<QuestCell> cells)
    {
        var count = 0;
        foreach (var cell in cells)
        {
            if (cell.CheckClaimable(updateData: false) && cell.CheckUpdatedData() && !cell.CheckIsDone())
                count++;
        }
        return count;
    }
}
