/*
 * Each showing has the manager check the day's events, then offers the VIP button only to players
 * below VipLevel; BecomeVip hands over to the subscription popup.
 */
namespace Deadwall.Game.Events;

/// <summary>Today's daily events, one tab for each kind of goal.</summary>
public sealed partial class PopupEventUI : Component
{
    private const int VipLevel = 2;

    private readonly List<EventTabUI> tabs = [];

    public IReadOnlyList<EventTabUI> Tabs => tabs;

    public void BecomeVip() => MainController.GetInstance().ShowPopupSubscribe();

    protected override void Shown()
    {
        DailyEventManager.GetInstance().CheckDailyEvent();
        btnBeComeVip.SetActive(PlayerManager.GetInstance().playerdata.vipLevel < VipLevel);
    }
}
