namespace Deadwall.Game.Events;

/// <summary>The home button of the first week's gifts: marked while today's is waiting, gone once all seven are taken.</summary>
public sealed class GiftButton : Component
{
    private const float LookSeconds = 1;

    private readonly Badge badge = Kit.Badge();

    public static Node Build()
    {
        var button = new GiftButton();
        var padlock = Kit.Icon("lock", 60).Pinned(Side.TopRight, -14, -14);
        return Kit.TileButton("events/marks/gift7", "gift7_button", static () =>
                GamePopupController.instance?.ShowPopupDailyGift()
            )
            .With(button)
            .With(new FeatureLock(new Milestone { zoneID = 1, stageID = 5 }) { imgLock = padlock })
            .Add(button.badge, padlock);
    }

    protected override void Shown() => Run(Watch());

    /// <summary>The gift is renewed by the day and taken by a popup, so the button looks now and then.</summary>
    private Steps Watch()
    {
        while (true)
        {
            var waiting = LoginDBAccess.GetLoginClaim();
            var claimed = PlayerManager.GetInstance().playerdata.gift7day;
            badge.SetActive(waiting && claimed < Popup7DayBonusUI.Days);
            if (claimed >= Popup7DayBonusUI.Days && !waiting)
                Node.SetActive(false);
            yield return Wait.Seconds(LookSeconds);
        }
    }
}
