namespace Deadwall.Game.Persistence;

// The operations that reach into the player model or the catalogues.
public sealed partial class PlayerManager
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public MainHeroesDBModel? GetMainHeroWithID(int heroID) => Player.listMainHeroesDB.GetValueOrDefault(heroID);

    /// <summary>Deletes an ally's row and frees what it wore. Taking it out of the lists is up to the caller.</summary>
    public void RemoveAllyHeroes(AllyHeroesDBModel ally) =>
        Enqueue(() =>
        {
            foreach (var row in ally.WornItems().Select(Player.GetItemModelWithCounter).OfType<ItemsDBModel>())
            {
                row.equip = 0;
                if (row._itemModel is { } item)
                    item.equip = item.heroQuipID = 0;
                SaveItems(row);
            }
            MarkIf(ds.Delete(ally), ally);
        });
}
