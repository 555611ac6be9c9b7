namespace Deadwall.Game.Ui;

/// <summary>The bar along the foot of the home screen: a button for each tab, the selected one wider than the rest.</summary>
public sealed partial class GameTabbar : Component
{
    private const float SelectedShare = 1.25f;
    private const float _timeToChangeTabSize = 0.3f;

    /// <summary>A guide clears this to hold the player on a tab.</summary>
    public bool canChangeTab = true;

    private readonly List<Key> keys = [];
    private float _tabWidth;
    private float _currentTabWidth;

    // No button at first, so that any remembered tab opens, the first one too.
    private int _currentIndex = -1;

    public static GameTabbar? Instance => SingletonClass<GameTabbar>.Instance;

    /// <summary>A tab's button, for a guide to point at.</summary>
    public Node ButtonOf(Tabbar tab) => keys[(int)tab].Button;

    public void OnTabButtonClicked(int index)
    {
        if (canChangeTab)
            OpenTab(index);
    }

    /// <summary>Selects a button and switches the home screen to its tab.</summary>
    public void OpenTab(int index)
    {
        if (Select(index))
            HomeController.GetInstance()?.ShowTab(_currentIndex);
    }

    /// <summary>Follows a switch that was made elsewhere.</summary>
    public void ChangeTab(Tabbar tab)
    {
        if (Select((int)tab))
            GameDataManager.GetInstance().lastTabSelect = tab;
    }

    public void UpdateWidth()
    {
        Layout.Flush();
        var count = keys.Count(key => key.Button.IsActive);
        var _tabbarWidth = Node.Size.X;
        _currentTabWidth = _tabbarWidth / count * SelectedShare;
        _tabWidth = (_tabbarWidth - _currentTabWidth) / (count - 1);
    }

    protected override void Start()
    {
        UpdateWidth();
        var _defauftTabIndex = (int)GameDataManager.GetInstance().lastTabSelect;
        if (_defauftTabIndex >= 0)
            OpenTab(_defauftTabIndex < keys.Count ? _defauftTabIndex : 0);
    }

    private bool Select(int index)
    {
        index = Math.Min(index, keys.Count - 1);
        if (index == _currentIndex)
            return false;
        _currentIndex = index;
        foreach (var (place, key) in keys.Index())
            key.Show(place == index, place == index ? _currentTabWidth : _tabWidth);
        return true;
    }
}
