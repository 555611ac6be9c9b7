namespace Deadwall.Game.Events;

/// <summary>What the anniversary's packs give: the golden pass, a pass level, and points.</summary>
public static class EventPassGrant
{
    /// <summary>The tier whose points the second and third pass levels bring.</summary>
    public const int BonusTier = 10;

    /// <summary>What a pass level sets: its level, and whether it brings the bonus tier's points.</summary>
    public static (int Level, bool Points) LevelOf(int packID) =>
        packID switch
        {
            PackIds.PassLevel1 => (1, false),
            PackIds.PassLevel2 => (2, true),
            PackIds.PassLevel3 => (3, true),
            _ => (0, false),
        };

    /// <summary>The points of the bonus tier, or 0 when the season lacks it.</summary>
    public static int BonusPoints(Event1YearDBModel record) =>
        GameAssetDataManager
            .GetInstance()
            .battlePassAssetData.GetBattlePassSeasonWithID(record.id)
            ?.listBtPassAssetModels.Find(tier => tier.id == BonusTier)
            ?.battlePoint
        ?? 0;

    /// <summary>Brings the record up to a pass level that was bought, without its points.</summary>
    public static void ApplyLevel(Event1YearDBModel record, int packID)
    {
        record.battlePass = 1;
        record.vipLevel = Math.Max(record.vipLevel, LevelOf(packID).Level);
    }

    /// <summary>Gives a pass level that has just been paid for, and saves it.</summary>
    public static void GrantLevel(int packID)
    {
        var store = EventDataManager.GetInstance();
        var record = store.GetEventDataMode();
        ApplyLevel(record, packID);
        if (LevelOf(packID).Points)
            record.eventPoint += BonusPoints(record);
        SwitchOffAds();
        store.UpdateEventData();
        Refresh();
    }

    /// <summary>Gives bought points, and saves them.</summary>
    public static void GrantPoints(int points)
    {
        var store = EventDataManager.GetInstance();
        store.GetEventDataMode().eventPoint += points;
        SwitchOffAds();
        store.UpdateEventData();
        Refresh();
    }

    /// <summary>Any purchase made with money ends the adverts.</summary>
    public static void SwitchOffAds()
    {
        var player = PlayerManager.GetInstance().playerdata;
        if (player.removeAds != 0)
            return;
        player.removeAds = 1;
        Wallet.Save();
    }

    private static void Refresh()
    {
        if (Even1YearDetailUI.instance is { IsAlive: true } popup)
            popup.LoadBattlePass();
        SoundManager.GetInstance().PlaySound(SoundManager.YouWin);
    }
}
