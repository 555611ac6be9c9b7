/*
 * Builds the tab bar's buttons, each with its lock, and draws their selected and unselected looks.
 * Build adds the keys in turn, and a key's place in the list is the index that its click sends
 * through FeatureLock to OnTabButtonClicked. When the selection changes, Select calls Show on each
 * key with its new width.
 */
namespace Deadwall.Game.Ui;

public sealed partial class GameTabbar
{
    private const float BarHeight = 184;

    public static GameTabbar Build()
    {
        // The calls must keep the order of Tabbar, whose values are cast to indexes into keys.
        // Level milestones compare the zone first: for zone 3, stage 10, a player at 3-9 is locked
        // out and one at 4-0 gets in.
        var bar = new GameTabbar();
        bar.AddKey("tab_shop", "shop", new() { lockType = FeatureLock.LockType.Star, starUnlock = 15 });
        bar.AddKey("tab_weapon", "weapon", new() { zoneID = 1, stageID = 1 });
        bar.AddKey("tab_fight", "fight", new() { zoneID = 1, stageID = 0 });
        bar.AddKey("tab_heroes", "heroes", new() { lockType = FeatureLock.LockType.Star, starUnlock = 8 });
        bar.AddKey("tab_upgrade", "lab", new() { zoneID = 3, stageID = 10 });
        bar.AddKey("tab_endless", "endless", new() { zoneID = 4, stageID = 5 });
        var row = Kit.Row(0).AddAll(bar.keys.Select(key => key.Button)).At(Side.Bottom);
        return bar.Named("tabbar").On(Surface.Footer).Height(BarHeight + 8).Wide().At(Side.Bottom).Add(row);
    }

    private void AddKey(string term, string icon, Milestone opensAt)
    {
        // Taken before the key is added, so it is the key's own place, and the click handler
        // captures it.
        var index = keys.Count;
        var key = new Key(term, icon, parted: index > 0);
        var padlock = Kit.Icon("lock", 68).At(30, -30);
        var featureLock = new FeatureLock(opensAt)
        {
            _gameTabBar = this,
            imgLock = padlock,
            Greyed = key.Icon,
        };
        // The switch of tabs makes the click.
        key.Button.With(new Button(() => featureLock.OnTabButtonClicked(index)) { Silent = true }, featureLock)
            .Add(padlock);
        keys.Add(key);
    }

    /// <summary>One button. Selected, it widens, and its icon rises on a lit key to make room for its title.</summary>
    private sealed class Key
    {
        private static readonly Vector2 Raised = new(0, 48);
        private static readonly Color _activeColor = Color.White;
        private static readonly Color _inactiveColor = Color.Lerp(Color.White, Palette.Mist, 0.5f);

        private readonly TabbarCursor cursor = new();
        private readonly Label title;

        public Key(string term, string icon, bool parted)
        {
            Icon = Kit.Icon(icon, 108).At(0, -4);
            title = Kit.Heading(term).Named("Label").FontSize(42).LimitWidth(200).At(0, -52).Inactive();
            var seam = parted ? Kit.Divider().Sized(4, 112).Pinned(Side.Left, 0, -4) : null;
            Button = Kit.Box(180, BarHeight, seam, cursor, Icon, title).Named(term);
        }

        public Node Button { get; }

        public Image Icon { get; }

        /// <summary>
        /// The widths come from UpdateWidth: a bar 1200 wide with six active buttons gives 250 to
        /// the selected one and 190 to the others. Running tweens are stopped first, so that a
        /// quick second switch does not compete with the last one.
        /// </summary>
        public void Show(bool selected, float width)
        {
            Button.KillTweens();
            Button.SizeTo(new Vector2(width, BarHeight), _timeToChangeTabSize);
            cursor.Show(selected);
            title.SetActive(selected);
            Icon.Color = selected ? _activeColor : _inactiveColor;
            Icon.KillTweens();
            Icon.MoveLocalTo(selected ? Raised : new Vector2(0, -4), _timeToChangeTabSize).Eased(Ease.OutBack);
            Icon.ScaleTo(selected ? 1.22f : 1, _timeToChangeTabSize).Eased(Ease.OutBack);
        }
    }
}
