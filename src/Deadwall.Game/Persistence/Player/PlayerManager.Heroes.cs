using System.Globalization;

namespace Deadwall.Game.Persistence;

// The operations that reach into the player model or the catalogues.
public sealed partial class PlayerManager
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public MainHeroesDBModel? GetMainHeroWithID(int heroID) => Player.listMainHeroesDB.GetValueOrDefault(heroID);

    /// <summary>Gives each ally of the catalogue the level and first-skill level of the row filed under its id.</summary>
    public void CheckAlliesHero()
    {
        foreach (var ally in GameDataManager.GetInstance().GetlistSupportCharacter().listCharacters)
        {
            if (!listAlliesHeroes.TryGetValue(ally.charID, out var row))
                continue;
            if (string.IsNullOrEmpty(row.skillLevel))
                row.skillLevel = "1";
            ally.level = row.level;
            ally.skillList.FirstOrDefault()?.level = int.Parse(row.skillLevel, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Deletes an ally's row and frees what it wore. Taking it out of the lists is up to the caller.</summary>
    public void RemoveAllyHeroes(AllyHeroesDBModel ally, CharacterModel? hero = null) =>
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
