namespace Deadwall.Game.Events;

/// <summary>The prizes of daily goals and boss hunts.</summary>
public sealed class ListPrizeDetailModel
{
    public List<EventPrizeModel> listPrizeModel = [];

    /// <summary>A random prize of a rarity, or of any rarity when the catalogue has none of that one.</summary>
    public EventPrizeModel GetRandomPrize(GameItemsType rarity)
    {
        var ofRarity = listPrizeModel.FindAll(prize => prize.PrizeRare == rarity);
        return Rng.Pick(ofRarity.Count > 0 ? ofRarity : listPrizeModel);
    }
}
