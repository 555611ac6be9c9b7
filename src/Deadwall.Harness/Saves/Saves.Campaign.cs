namespace Deadwall.Harness;

public static partial class Saves
{
    private const int TutorialDone = 10;
    private const int StagesPerHero = 10;
    private const int StagesPerWeapon = 6;
    private const int StagesPerStar = 40;

    /// <summary>A full squad, spare heroes and weapons, and enough of everything to try each screen.</summary>
    public static Action Mid => AtStage(6, 4);

    /// <summary>Every stage won, everything owned, and balances as long as they can be.</summary>
    public static Action Finished =>
        AtStage(GameConstant.maxZone + 1, 1)
        + (
            () =>
            {
                var player = PlayerManager.GetInstance().playerdata;
                (player.money, player.scrap, player.reSearchPoint) = (
                    888_880_000_000_000_000,
                    888_880_000_000,
                    888_880_000
                );
                (player.diamond, player.token) = (888_880_000, 8.8888e32);
                var stats = PlayerManager.GetInstance().gameStatsDBModel;
                (stats.enemyKill, stats.bossKill) = (888_888_888, 8_888_888);
                PlayerManager.GetInstance().SaveGameStats();
            }
        );

    /// <summary>
    /// A player who was here a moment ago, is past the tutorial, and has won everything before this stage. Heroes,
    /// weapons and balances grow with the stage: one hero at first, and one more for each zone.
    /// </summary>
    public static Action AtStage(int zone, int stage) =>
        () =>
        {
            var won = GameConstant.LevelIndex(zone, stage) - 1;
            var player = GameDataManager.GetInstance().playerData._playerdata;
            (player.zoneID, player.stageID, player.Tutorial) = (zone, stage - 1, TutorialDone);
            player.money += 400L * won * (1 + won / 5);
            player.diamond += 12 * won;
            player.scrap += 60L * won;
            player.reSearchPoint += 90L * won;
            player.token += 40 * won;

            Prefs.SetInt(TutorialUnlockShop.SeenKey, 1);
            WinStages(won);
            RecruitHeroes(won);
            DailyLogin.BeginFirstDay(Time.DeviceNow);
            TakeTheFirstWeek(player);
        };

    /// <summary>Today's login gift waiting, with this many of the first week's gifts already taken.</summary>
    public static Action GiftWaiting(int taken = 0) =>
        () =>
        {
            PlayerManager.GetInstance().playerdata.gift7day = taken;
            LoginDBAccess.SetLoginClaim(true);
        };

    /// <summary>Past the first week's gifts, so that no gift is waiting at home on any day.</summary>
    private static void TakeTheFirstWeek(PlayerDataModel player)
    {
        player.gift7day = 7;
        LoginDBAccess.SetLoginClaim(false);
    }

    private static void WinStages(int won)
    {
        var stages = GameStageManager.GetInstance();
        for (var index = 0; index <= won && index < GameConstant.maxZone * GameConstant.StagesPerZone; index++)
        {
            var (zone, stage) = (index / GameConstant.StagesPerZone + 1, index % GameConstant.StagesPerZone + 1);
            var row = stages.GetGameStage(zone, stage) ?? new() { zoneID = zone, stageID = stage };
            row.numbStar =
                index == won ? 0
                : index % 4 == 3 ? 2
                : 3;
            stages.SaveGameStage(row);
        }
    }

    private static void RecruitHeroes(int won)
    {
        var data = GameDataManager.GetInstance();
        var stars = 1 + won / StagesPerStar;
        var level = 1 + won / 2;
        var weapons = data
            .lisItemWeaponModel.listItemModel.Take(1 + won / StagesPerWeapon)
            .Select(weapon => GrantWeapon(weapon, level, stars))
            .Reverse()
            .ToList();
        var heroes = data
            .listMainCharacter.listCharacters.Take(1 + won / StagesPerHero)
            .Select(hero => hero.charID)
            .ToList();
        foreach (var (heroID, weapon) in heroes.Zip(weapons))
        {
            GameItemManager.GetInstance().UnlockMainHero(heroID, stars, weapon.counterID);
            var hero = data.playerData.GetMainHeroWithId(heroID)!;
            hero.level = Math.Min(level, hero.evolutionList[hero.evolutionLevel - 1].maxLevel);
            data.playerData.UpdateMainHero(hero);
        }

        SetSquad(heroes);
    }

    private static ItemsDBModel GrantWeapon(ItemModel weapon, int level, int stars)
    {
        stars = Math.Min(stars, weapon.evolutionList.Count);
        return Rewards.GrantItems(weapon.itemID, 1, Math.Min(level, weapon.evolutionList[stars - 1].maxLevel), stars)!;
    }
}
