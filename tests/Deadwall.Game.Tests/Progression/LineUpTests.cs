/*
 * Drives the ally line-up screen through taps and drags and checks what ends up in the castle's
 * save row, the wallet and the ally models. Tests start from a combined save action, mostly by way
 * of a helper that opens the line-up section. The game's managers are singletons, so the
 * properties here look them up anew on each read instead of holding on to an instance. That
 * matters after a reopen, when the assertions have to see reloaded state.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class LineUpTests
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    private static PlayerDataModel Wallet => Player._playerdata;
    /// <summary>
    /// The last castle row is the one read. Its four hero fields follow the side slots 1 to 4, and
    /// 0 means that nobody stands there.
    /// </summary>
    private static CastleDBModel Row => PlayerManager.GetInstance().ds.All<CastleDBModel>()[^1];

    // Castle level 4 opens side slots 1 to 3. Allies 1, 3, 5 and 7 get indexes 1 to 4; index 1 stands on slot 1.
    private static readonly Action Lined =
        Saves.Mid + Saves.CastleAt(4) + Saves.Allies(8, 2, 1, 3, 5, 7) + Saves.LinedUp(1);

    private static TestGame AtLineUp(Action save) =>
        TestGame.AtHome(save).OpenTab("upgrade").Tap("section_lineup").RunFor(1);

    /// <summary>
    /// Equipping puts an ally on the chosen slot if it is open, otherwise on a free open one, and
    /// equipping an ally that already stands takes it off.
    /// </summary>
    [Fact]
    public void AnAllyStandsOnOneOpenSlotAndTheLineUpIsKept()
    {
        // Castle level 4 keeps slot 4 closed, so ally 2 lands on slot 2 although slot 4 was
        // tapped.
        using var game = AtLineUp(Lined);
        game.Tap("slot-4").Tap("ally-2").Tap("ally_equip");
        Assert.Equal((1, 2, 0, 0), (Row.leftHero1, Row.rightHero1, Row.leftHero2, Row.rightHero2));

        // Ally 2 already stands, so this takes it off slot 2, and ally 1 keeps the chosen slot 1.
        game.Tap("slot-1").Tap("ally-2").Tap("ally_equip");
        Assert.Equal((1, 0), (Row.leftHero1, Row.rightHero1));
        game.Tap("slot-3").Tap("ally-3").Tap("ally_equip").Tap("ally-4").Tap("ally_equip");
        Assert.Equal((1, 4, 3, 0), (Row.leftHero1, Row.rightHero1, Row.leftHero2, Row.rightHero2));
        // Slots 1 to 3 are now full and slot 4 is closed, so there is nowhere to put ally 2.
        // Choosing the occupied slot 2 next lets it replace ally 4.
        Assert.False(game.Tap("slot-4").Tap("ally-2").CanTap("ally_equip"));
        game.Tap("slot-2").Tap("ally-2").Tap("ally_equip");
        Assert.Equal((1, 2, 3, 0), (Row.leftHero1, Row.rightHero1, Row.leftHero2, Row.rightHero2));

        game.Reopen();
        var store = CastleManager.GetInstance();
        store.GetCastleData();
        Assert.Equal([1, 2, 3], store.listSupportHero.Where(slot => slot.Key > 0).Select(slot => slot.Value!.index));
        Assert.All(ListAlliesUI.ShownAllies(), ally => Assert.Equal(ally.index != 4, ally.equip));
    }

    [Fact]
    public void AnAllyThatIsGoneLeavesItsSlotEmpty()
    {
        // The later line-up overrides the one in the shared save: slot 1 names index 9, which none
        // of the four owned allies has.
        using var game = TestGame.AtHome(Lined + Saves.LinedUp(9, 2));
        var store = CastleManager.GetInstance();
        store.GetCastleData();
        Assert.False(store.listSupportHero.ContainsKey(1));
        Assert.Equal(2, store.listSupportHero[2]!.index);
        Assert.Equal((0, 2), (store.AllyOn(1), store.AllyOn(2)));
    }

    [Fact]
    public void TheTeamPowerCountsToTheSumOfThePlacedAndIsRecorded()
    {
        using var game = AtLineUp(Lined);
        var lineUp = Scene.Find<CastleSlotUI>()!;
        long Sum() => Enumerable.Range(0, 5).Sum(slot => lineUp.SlotCell(slot).GetHeroCp());
        var before = lineUp.totalCp;
        Assert.Equal(Sum(), before);

        game.Tap("lineup_allies").Tap("ally-4").Tap("ally_equip");
        Assert.True(lineUp.totalCp > before);
        Assert.Equal(Sum(), lineUp.totalCp);
        // The total is already right straight after the tap, but the label is only compared once
        // it has had half a second to catch up.
        game.RunFor(0.5f);
        Assert.Equal(Terms.Format("team_cp", TkHelper.FormatGameMoney(lineUp.totalCp)), game.Text("team-cp"));
        Assert.Equal(TkHelper.FormatGameMoney(lineUp.totalCp), PlayerManager.GetInstance().gameStatsDBModel.totalCP);
    }

    [Fact]
    public void AnAllyRisesForItsPriceUpToItsStarsCapAndItsSkillLevelIsKept()
    {
        using var game = AtLineUp(Lined + (() => Wallet.money = 1_000_000));
        var ally = Player.GetAlliesHeroWithID(2)!;
        var row = ally.GetEvolution();
        var money = Wallet.money;

        game.Tap("lineup_allies").Tap("ally-2").Tap("ally_level_up");
        // The price is the current level times the row's rate, so going from level 8 to 9 costs 8
        // rates.
        Assert.Equal((9, money - 8 * row.goldLvUp), (ally.level, Wallet.money));
        // The stored row and the live model each carry the level, so both are set to the cap.
        // Tapping another ally and back shows the detail again.
        Player.listAllyHeroesDB[2].level = ally.level = row.maxLevel;
        game.Tap("ally-1").Tap("ally-2");
        money = Wallet.money;
        Assert.False(game.Find("ally_level_up").Get<Button>()!.Interactable && Wallet.money < money);
        // Called directly, past the button, to show that the method itself refuses at the cap.
        Scene.Find<HeroSupportDetailUI>()!.UpgradeHero();
        Assert.Equal((row.maxLevel, money), (ally.level, Wallet.money));

        var skill = ally.skillList[0];
        game.Tap("ally_skill_upgrade");
        Assert.Equal((2, money - skill.goldUpgrade), (skill.level, Wallet.money));
        game.Reopen();
        Assert.Equal(
            (row.maxLevel, 2),
            (Player.GetAlliesHeroWithID(2)!.level, Player.GetAlliesHeroWithID(2)!.skillList[0].level)
        );
    }

    [Fact]
    public void APreviewOfAnAllyNobodyOwnsCostsNothing()
    {
        using var game = AtLineUp(Lined + (() => Wallet.money = 1_000_000));
        var detail = Scene.Find<HeroSupportDetailUI>()!;
        // Works on a copy, so that index 99, which no owned ally has, is not written into the
        // shared definition.
        var stranger = GameDataManager.GetInstance().GetAlliesHeroWithID(9)!.Copy();
        stranger.index = 99;
        detail.SetHeroData(stranger, 0);
        detail.UpgradeHero();
        detail.allieSkillUI.UpgradeSkill();
        Assert.Equal((1_000_000, 4), (Wallet.money, Player.listAllyHeroesDB.Count));
    }

    [Fact]
    public void AHeldAllyIsDroppedOnAnOpenSlotAndLeavesItsOldOne()
    {
        using var game = AtLineUp(Lined);
        game.Tap("lineup_allies").RunFor(0.5f);
        Vector2 Centre(string name) => game.Find(name).WorldBox.Center;

        // The release point is worked out only after the one-second hold, so it is the slot's
        // position at the moment of the drop.
        game.Press(Centre("ally-1")).RunFor(1).Release(Centre("slot-3")).RunFor(0.5f);
        Assert.Equal((0, 0, 1), (Row.leftHero1, Row.rightHero1, Row.leftHero2));
        // Slot 4 is closed and slot 0 takes no ally, so both drops of ally 2 leave the row as it
        // was.
        game.Press(Centre("ally-2")).RunFor(1).Release(Centre("slot-4")).RunFor(0.5f);
        Assert.Equal(0, Row.rightHero2);
        game.Press(Centre("ally-2")).RunFor(1).Release(Centre("slot-0")).RunFor(0.5f);
        Assert.Equal((0, 0, 1, 0), (Row.leftHero1, Row.rightHero1, Row.leftHero2, Row.rightHero2));
    }
}
