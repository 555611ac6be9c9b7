/*
 * Loads the hero list from its JSON file and follows each hero from its growth through its texts
 * and skills to its menu pictures and battle figure. CheckGrowth and CheckSkill file their faults
 * under the hero catalogue. CheckMenuPictures looks the hero up in the asset tables and files each
 * fault under the data file of the table concerned. The hero's charID joins all of these, so the
 * ids are tested first to run from one without gaps.
 */
namespace Deadwall.Tools.Check;

/// <summary>The hero catalogue holds what the battle and the hero screens read without asking.</summary>
internal sealed class HeroCheck : IContentCheck
{
    private const int SkillCount = 3;
    private const int FewestStars = 3;
    private const int TutorialHero = 3;
    private const int TutorialLevel = 35;

    public void Run(ContentReport report)
    {
        var heroes = FileUtils.LoadJsonFile<ListCharacter>(GameTextAssets.gameCharacters).listCharacters;
        var file = new CatalogueFile(report, GameTextAssets.gameCharacters);
        file.CountsFromOne("charID", heroes.Select(hero => hero.charID));
        // If the hero or its third row is missing, the chain gives null, and null >= 35 is false,
        // so absence fails just as a maxLevel of 34 does.
        file.Require(
            heroes
                .Find(hero => hero.charID == TutorialHero)
                ?.evolutionList.ElementAtOrDefault(FewestStars - 1)
                ?.maxLevel >= TutorialLevel,
            $"hero {TutorialHero}",
            $"the tutorial plays it at {FewestStars} stars and level {TutorialLevel}"
        );

        foreach (var hero in heroes)
        {
            var key = $"hero {hero.charID}";
            CheckGrowth(file, key, hero);
            file.Term(key, hero.name, hero.description, hero.Passive.AdditionEffect.GetPassiveLangKey());
            file.Picture(key, hero.spritePath);
            file.Require(hero.skillList.Count == SkillCount, key, $"needs {SkillCount} skills");
            // The skill ids must follow the order of the list within each hero, starting again
            // from one for the next.
            file.CountsFromOne($"{key} skillID", hero.skillList.Select(skill => skill.skillID));
            foreach (var skill in hero.skillList)
                CheckSkill(file, $"{key} skill {skill.skillID}", skill, hero);
            CheckMenuPictures(report, key, hero);
            // A hero numbered past the last battle figure is reported outright, and only the
            // others are built.
            if (hero.charID > PrefabsInGame.MainHeroCount)
                report.Fault(
                    FileUtils.DataFile(GameTextAssets.gameCharacters),
                    key,
                    $"has no battle figure in {nameof(PrefabsInGame)}"
                );
            else
                report.Try(() => PrefabsInGame.GetMainHero(hero.charID).Build());
        }
    }

    private static void CheckGrowth(CatalogueFile file, string key, CharacterModel hero)
    {
        file.Evolutions(key, hero.evolutionList, FewestStars);
        file.Require(hero is { level: 1, evolutionLevel: 1 }, key, "must start at level 1 with one star");
        file.Require(
            hero.evolutionList.TrueForAll(row => row is { blood: > 0, goldLvUp: > 0, atkRange: > 0 }),
            key,
            "every row needs blood, goldLvUp and atkRange above 0"
        );
        // The first row is the star that the hero starts with, so only the rows after it must cost
        // cards.
        file.Require(
            hero.evolutionList.Skip(1).All(row => row.numbCardEvolution > 0),
            key,
            "every further star must cost cards"
        );
    }

    private static void CheckSkill(CatalogueFile file, string key, SkillModel skill, CharacterModel hero)
    {
        file.Term(key, skill.name, skill.description);
        file.Picture(key, skill.spritePath);
        file.Require(
            skill.characterEvolution <= hero.evolutionList.Count,
            key,
            "unlocks at a star that the hero never reaches"
        );
        // Passives are exempt from the cool-down. For other kinds equal times fail too: a skill
        // that lasts 5 and cools down for 5 is refused.
        file.Require(
            skill.Kind == SkillKind.Passive || skill.coolDown > skill.duaration,
            key,
            "must cool down for longer than it lasts"
        );
        file.Require(
            skill is not { Kind: SkillKind.Passive, skillTypes: SkillType.CallPlane },
            key,
            "a passive cannot call a plane"
        );
        // The pattern matches only when both parts hold, so either kind of buff is refused if
        // aimed at enemies, while other skills may target them.
        file.Require(
            skill is not { skillTypes: SkillType.BulfAll or SkillType.BulfOne, targetType: SkillTarget.Enemy },
            key,
            "a buff must target heroes"
        );
    }

    private static void CheckMenuPictures(ContentReport report, string key, CharacterModel hero)
    {
        var assets = GameAssetDataManager.GetInstance();
        var icons = new CatalogueFile(report, nameof(HeroSkillIConAssetData));
        icons.Picture(key, assets.heroSkillIConData.GetHeroIconSprite(hero.charID));
        icons.Picture(
            key,
            [.. hero.skillList.Select(skill => assets.heroSkillIConData.GetSkillIcon(hero.charID, skill.skillID))]
        );
        // A hero without idle clips gives a null length, which equals no number, so a missing
        // entry fails like a wrong count.
        icons.Require(
            assets.heroSkillIConData.GetHeroIdleAnim(hero.charID)?.Length == WeaponCheck.GunSkins,
            key,
            "needs an idle clip for each gun skin"
        );

        // These two pictures are found by the names of enum values, so renaming a value of the
        // hero's class or passive type can break the lookup.
        new CatalogueFile(report, nameof(PictureTables)).Picture(
            key,
            assets.heroTypeSprAssetData.GetSprite(hero.characterTypes.ToString()),
            assets.iconHeroPassiveAssetData.GetSprite(hero.Passive.AdditionEffect.Type.ToString())
        );

        // Hero 1 has entry 0. A missing rig becomes an empty name and missing clips an empty list,
        // so the rig test is still made.
        var rig = GamePrefabsManager.GetInstance().listMainDataAssets.ElementAtOrDefault(hero.charID - 1);
        var idles = assets.heroSkillIConData.GetHeroIdleAnim(hero.charID) ?? [];
        report.Rig(FileUtils.DataFile(nameof(GamePrefabsManager)), key, rig ?? "", idles);
    }
}
