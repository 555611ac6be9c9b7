namespace Deadwall.Game.Events;

/// <summary>The login gift of one day.</summary>
public sealed class DailyBonusModel
{
    public int day;
    public List<BonusItems> listBonusItem = [];
}

/// <summary>The thirty-day calendar of login gifts.</summary>
public sealed class ListDailyGiftModel
{
    public List<DailyBonusModel> listDailyBonusModel = [];
}

/// <summary>The seven gifts of a new player's first week.</summary>
public sealed class DailyGiftAssetData
{
    public List<DailyBonusModel> listDailyBonusModel = [];

    public DailyBonusModel? GetDailyGiftModel(int day) => listDailyBonusModel.Find(gift => gift.day == day);
}
