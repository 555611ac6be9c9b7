namespace Deadwall.Game.Items;

public sealed partial class GameItemManager
{
    /// <summary>Gives the player a hero, or raises an owned one to these stars.</summary>
    /// <param name="weaponID">The key of an owned weapon for a new hero; without one it brings the starter weapon.</param>
    /// <returns>
    /// For an owned hero, the cards that those stars are worth. For a new one −1, so that a caller who adds this to a
    /// reward's cards spends one of them on the unlock.
    /// </returns>
    public int UnlockMainHero(int mainHeroID, int evolutionLevel, int weaponID)
    {
        if (Rewards.Known(Data.GetMainHeroWithId(mainHeroID), "hero", mainHeroID) is not { } definition)
            return 0;
        var stars = Math.Clamp(evolutionLevel, 1, definition.evolutionList.Count);
        if (Saves.GetMainHeroWithID(mainHeroID) is not { } record)
        {
            Recruit(definition, stars, weaponID);
            PlayerManager.TellQuestPanel(QuestType.Gather);
            return -1;
        }

        if (record.evolutionLevel < stars)
        {
            record.evolutionLevel = stars;
            Player.GetMainHeroWithId(mainHeroID)?.evolutionLevel = stars;
            Saves.SaveMainHeroes(record);
        }
        return definition.evolutionList.Take(evolutionLevel).Sum(row => row.numbCardEvolution);
    }

    private static void Recruit(CharacterModel definition, int stars, int weaponID)
    {
        if (Player.GetMainHeroWithId(definition.charID) is not { } hero)
            Player.listMainCharacter.AddNewCharacterModel(hero = definition.Copy());
        (hero.level, hero.evolutionLevel, hero.isOwner) = (1, stars, true);

        var record = new MainHeroesDBModel
        {
            charID = hero.charID,
            level = 1,
            evolutionLevel = stars,
            skill1Level = 1,
            skill2Level = 1,
            skill3Level = 1,
            enlessLevel = 1,
            itemWeapon = weaponID > 0 ? weaponID : Rewards.GrantItems(ItemIds.StarterWeapon, 1)?.counterID ?? 0,
        };
        record.SetListSkill(hero);
        Player.listMainHeroesDB[hero.charID] = record;
        Saves.listMainHeroes.Add(record);
        Saves.SaveMainHeroes(record);
        MarkWorn(record.itemWeapon, hero.charID);
        Changes.changeHero = true;
    }

    private static void MarkWorn(int counterID, int heroID)
    {
        if (Player.GetItemModelWithCounter(counterID) is not { } weapon)
            return;
        weapon.equip = 1;
        weapon._itemModel?.equip = 1;
        weapon._itemModel?.heroQuipID = heroID;
        Saves.SaveItems(weapon);
    }
}
