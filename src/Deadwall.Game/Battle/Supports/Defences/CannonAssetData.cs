namespace Deadwall.Game.Battle;

/// <summary>The catalogue of defences, in display order. Ids count up from 1.</summary>
public sealed class CannonAssetData
{
    public List<CannonModel> listCannonModel = [];

    public CannonModel? GetCannonWithID(int cannonID) => listCannonModel.Find(cannon => cannon.id == cannonID);
}
