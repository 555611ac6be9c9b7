/*
 * Loads the ally list from its JSON file and tests it against the prefab tables that are indexed
 * by ally. The lengths of the lists are compared first, then each ally is taken in turn: its stars
 * and prices, its texts and pictures, its one skill, and at last its rig, portrait and battle
 * figure. Faults in the ally's own data are filed under the catalogue, those in the tables under
 * the prefab manager's data file.
 */
namespace Deadwall.Tools.Check;

/// <summary>The ally catalogue holds what the battle, the line-up and the ally screens read without asking.</summary>
internal sealed class AllyCheck : IContentCheck
{
    private const int FewestStars = 3;
    private const string AttackClip = "attack";

    public void Run(ContentReport report)
    {
        var allies = FileUtils.LoadJsonFile<ListCharacter>(GameTextAssets.gameAllies).listCharacters;
        var file = new CatalogueFile(report, GameTextAssets.gameAllies);
        var prefabs = GamePrefabsManager.GetInstance();
        file.CountsFromOne("charID", allies.Select(ally => ally.charID));
        // The rigs and portraits must match the allies one for one, while the menu scales may be
        // more than there are allies.
        file.Require(
            allies.Count == prefabs.listHeroSupportDataAssets.Length
                && allies.Count == prefabs.listImgItemAllyHero.Length
                && allies.Count <= GameConstant.alliesUIScale.Length,
            "listCharacters",
            "needs one rig, portrait and menu scale for each ally, and no more"
        );

        foreach (var ally in allies)
        {
            var key = $"ally {ally.charID}";
            file.Evolutions(key, ally.evolutionList, FewestStars);
            file.Require(
                ally is { level: 1, evolutionLevel: 1, isSupport: true },
                key,
                "must be an ally at level 1 with one star"
            );
            // Either currency will do, so a row priced only in gems passes.
            file.Require(
                ally.evolutionList.TrueForAll(row => row is { goldLvUp: > 0 } or { gemLvUp: > 0 }),
                key,
                "every row needs a price for a level"
            );
            // The first row is the star that an ally starts with, so it needs no price to reach.
            file.Require(
                ally.evolutionList.Skip(1).All(row => row.goldEvolution > 0 || row.gemEvolution > 0),
                key,
                "every further star needs a price"
            );
            file.Term(key, ally.name, ally.description, ally.characterTypes.ToString().ToLowerInvariant());
            file.Term(key, [.. ally.evolutionList.Select(row => row.name)]);
            file.Picture(key, ally.spritePath, ally.Passive.spritePath);
            file.Require(ally.skillList.Count == 1, key, "needs its one skill");
            foreach (var skill in ally.skillList)
            {
                file.Term(key, skill.name, skill.description);
                file.Picture(key, skill.spritePath);
                // Stars count from one, so with three rows a skill may unlock at 1, 2 or 3.
                file.Require(
                    skill.characterEvolution >= 1 && skill.characterEvolution <= ally.evolutionList.Count,
                    key,
                    "its skill unlocks at a star that the ally never reaches"
                );
                file.Require(
                    skill is { coolDown: > 0, maxLevel: > 0 },
                    key,
                    "its skill needs a cool-down and a top level"
                );
                file.Require(
                    skill.coolDown > skill.duaration,
                    key,
                    "its skill must cool down for longer than it lasts"
                );
            }

            // Ids count from one and the tables from zero, so ally 1 reads entry 0. An id beyond a
            // table gives an empty name to check instead of an index exception here.
            var i = ally.charID - 1;
            var idle = prefabs.idleAlliesAnim.ElementAtOrDefault(i) ?? "";
            report.Rig(
                FileUtils.DataFile(nameof(GamePrefabsManager)),
                key,
                prefabs.listHeroSupportDataAssets.ElementAtOrDefault(i) ?? "",
                idle,
                AttackClip
            );
            report.Picture(
                FileUtils.DataFile(nameof(GamePrefabsManager)),
                key,
                prefabs.listImgItemAllyHero.ElementAtOrDefault(i) ?? ""
            );
            // Building goes through the report's Try, apart from the table checks, since it
            // exercises the figure's own construction.
            report.Try(() => PrefabsInGame.GetPrefabsSupport(ally.charID).Build());
        }
    }
}
