namespace Deadwall.Game.Events;

/// <summary>A reward that is paid once, when the campaign's stars reach a total.</summary>
public sealed class StarRewardModel
{
    public int id;
    public int star;
    public List<LevelBonusItemModel> listbonusItem = [];
}

/// <summary>The star rewards, in rising order with ids from 1.</summary>
public sealed class StarRewardAssetData
{
    public List<StarRewardModel> listStarRewardModel = [];

    public StarRewardModel? GetCityWithID(int id) => listStarRewardModel.Find(reward => reward.id == id);
}
