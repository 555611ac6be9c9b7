/*
 * Checks the research, support item, castle and shared picture tables that the game's singleton
 * managers hold. Run gives each helper a CatalogueFile, which joins the one report to the name
 * that its faults are filed under. The helpers keep no state and do not depend on each other,
 * while the plain sprite tables and the rank colours are simple enough to be checked in Run
 * itself. A table must agree with the enum that indexes it, so a new enum member usually needs a
 * new row or picture before these checks hold again.
 */
namespace Deadwall.Tools.Check;

/// <summary>Research, the castle, the battle items and the shared picture tables.</summary>
internal sealed class TableCheck : IContentCheck
{
    /// <summary>
    /// A lower bound: a castle may have more levels than this, but not fewer.
    /// </summary>
    private const int CastleLevels = 10;

    public void Run(ContentReport report)
    {
        var assets = GameAssetDataManager.GetInstance();
        CheckResearch(new(report, nameof(ReSearchSkillAssetData)), assets.reSearchSkillAssetData.listReSearchSkill);
        CheckSupports(new(report, nameof(ItemSupportAssetData)), assets.itemIngameAssetData);
        CheckCastle(new(report, GameTextAssets.gameCastle), CastleManager.GetInstance());
        CheckSharedPictures(new(report, nameof(GamePrefabsManager)), GamePrefabsManager.GetInstance());

        // These six share the type SpriteDataByString, with a string key in each row, so one loop
        // can check them all.
        SpriteDataByString[] named =
        [
            assets.iconHeroPassiveAssetData,
            assets.itemRankSpriteAssetData,
            assets.heroTypeSprAssetData,
            assets.treasuareSprAssetData,
            assets.currencySprData,
            assets.statIconsAssetData,
        ];
        foreach (var row in named.SelectMany(table => table.Sprites))
            new CatalogueFile(report, nameof(PictureTables)).Picture(row.Key, row.Image);
        // Hero rows are keyed by characterType instead of a string Key, so this table cannot join
        // the array above.
        foreach (var row in assets.heroSpriteData.Sprites)
            new CatalogueFile(report, nameof(PictureTables)).Picture($"{row.characterType}", row.Image);

        // Both colour arrays must be exactly as long as ItemRank. Adding a rank to the enum
        // without a colour in each array is a fault.
        var (colours, ranks) = (assets._colorSettings, Enum.GetValues<ItemRank>().Length);
        new CatalogueFile(report, nameof(GameColorSetting)).Require(
            colours.itemRanks.Length == ranks && colours.bgItemRAnk.Length == ranks,
            null,
            "each rank needs its two colours"
        );
    }

    private static void CheckResearch(CatalogueFile file, List<ReSearchSkillModel> skills)
    {
        file.Unique("skillID", skills.Select(skill => skill.skillID));
        // Comparing the count with 1 catches a type with no row as well as one with two. NoThing
        // is left out, so it needs no row.
        foreach (var type in Enum.GetValues<ReSearchSkillType>().Except([ReSearchSkillType.NoThing]))
            file.Require(skills.Count(skill => skill.skillType == type) == 1, type, "needs exactly one research");
        foreach (var skill in skills)
        {
            file.Term(skill.skillType, skill.name, skill.description);
            file.Picture(skill.skillType, skill.sprItem);
            file.Require(skill.reSearchPointUpgrade > 0, skill.skillType, "upgrades must have a price");
            // The last level's discount is the base plus one step for each level after the first.
            // With percentUp 5, percentUpUpgrade 5 and maxLevel 10 it is 5 + 5 * 9 = 50, which
            // passes; with maxLevel 20 it is 100, which fails. Without the test for maxLevel above
            // 0, a level count of 0 would subtract a step and could pass.
            if (skill.skillType == ReSearchSkillType.HeroCostUpgrade)
                file.Require(
                    skill.maxLevel > 0 && skill.percentUp + skill.percentUpUpgrade * (skill.maxLevel - 1) < 100,
                    skill.skillType,
                    "the discount must stop below 100%"
                );
        }
    }

    private static void CheckSupports(CatalogueFile file, ItemSupportAssetData table)
    {
        // Ids are compared within one list at a time, so the two lists may use the same id.
        file.Unique("listItemSkill", table.listItemSkill.Select(item => item.id));
        file.Unique("listItemOther", table.listItemOther.Select(item => item.id));
        foreach (var item in table.listItemSkill.Concat<SupportItem>(table.listItemOther))
        {
            file.Term(item.name, item.name, item.description, item.howToUsed);
            file.Picture(item.name, item.Image);
        }
    }

    private static void CheckCastle(CatalogueFile file, CastleManager manager)
    {
        // Called for its effect on the manager, since nothing is taken from it here. It must come
        // before curCastleModel is read.
        manager.GetCastleData();
        file.Require(manager.curCastleModel is not null, "castleId", "no castle has the id of a new save's castle");
        foreach (var castle in manager.listCastle.listCastle)
        {
            var key = $"castle {castle.castleId}";
            file.Require(castle.listLevelUp.Count >= CastleLevels, key, $"the tutorial needs {CastleLevels} levels");
            file.CountsFromOne($"{key} level", castle.listLevelUp.Select(row => row.level));
            // The spread puts the castle's own texts and those of its levels in one call, so they
            // are all filed under the castle's key.
            file.Term(key, [castle.name, castle.description, .. castle.listLevelUp.Select(row => row.description)]);
            foreach (var skill in castle.casltleSkillList)
            {
                file.Term(key, skill.name, skill.description);
                file.Picture(key, skill.spritePath);
            }
        }
    }

    private static void CheckSharedPictures(CatalogueFile file, GamePrefabsManager shared)
    {
        Covers<MoneyType>(nameof(shared.listImgMoney), shared.listImgMoney);
        Covers<TreaSureModel.TreasureType>(nameof(shared.listImgLootBox), shared.listImgLootBox);
        Covers<TreaSureModel.TreasureType>(nameof(shared.listImgLootBoxOpen), shared.listImgLootBoxOpen);
        Covers<TreaSureModel.TreasureType>(nameof(shared.listImgKey), shared.listImgKey);
        Covers<GameItemsType>(nameof(shared.listImgRareBg), shared.listImgRareBg);
        Covers<GameItemsType>(nameof(shared.listImgRareBoder), shared.listImgRareBoder);
        // These pictures are not matched to an enum, so they are only looked up, with no rule for
        // how many there are.
        file.Picture(
            "pictures",
            [
                shared.imgCoins,
                shared.imgGem,
                shared.imgRaidTicket,
                .. shared.weaponDefault,
                .. shared.listImgPrizeBox,
                .. shared.listImgRecipes,
                .. shared.listImgCastle,
                .. shared.listImgItemAllyHero,
            ]
        );

        // Enum.GetValues needs T to be an enum, hence the constraint. An enum of 4 members needs
        // exactly 4 pictures, and 3 or 5 are a fault.
        void Covers<T>(string key, string[] pictures)
            where T : struct, Enum
        {
            file.Require(
                pictures.Length == Enum.GetValues<T>().Length,
                key,
                $"needs one picture for each {typeof(T).Name}"
            );
            // Runs even if the length was wrong, so a missing picture is reported in the same run.
            file.Picture(key, pictures);
        }
    }
}
