/*
 * Checks how the castle seats its squad, takes damage, shields and heals itself, and when it may
 * fall. Most tests strike it through Hit, which takes a share of the full blood, or through
 * EnemyAttack with a plain amount, and then compare curBlood. Levels are set directly on the
 * castle's model to switch its abilities on.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class CastleTests : BattleTest
{
    [Fact]
    public void TheSquadIsPackedToTheFrontAndAStrangerLeavesItsPlaceEmpty()
    {
        using var game = TestGame.Battle(squad: [1, 0, 2], save: () =>
        {
            var castles = CastleManager.GetInstance();
            // Hero 9 is one the player does not have. Its place must stay empty, and hero 2 moves
            // up to the second place.
            castles.curCastleDBModel!.mainHero2 = 9;
            castles.UpdateCastle(castles.curCastleDBModel);
        });

        var placed = Castle.Slots.Where(slot => slot.Node.IsActive).ToList();
        Assert.Equal([1, 2], placed.Select(slot => slot.Hero!.charID));
        Assert.Equal(Arena.HeroPlaces[1].X, placed[1].Position.X, 3);
        Assert.Equal(placed.Sum(slot => HeroData.Of(slot.Hero!).GetHeroBlood()), Castle.curBlood);
    }

    [Fact]
    public void OnlyAHitBelowZeroTopplesItAndNothingRevivesTheBattle()
    {
        using var game = TestGame.Battle().RunFor(2.5f);

        // This takes exactly the full blood, down to zero, and the castle still stands. The next
        // full hit goes below zero and topples it.
        Hit(1);
        Castle.DPSDamage(1000, 3);
        game.RunFor(1.2f);
        Assert.Equal(GameStatus.Play, Controller.gameStatus);

        Hit(1);
        // Neither continuing nor clearing the field may undo the defeat: the status stays GameOver
        // and no second wave comes.
        Controller.ContinueGame();
        KillAll();
        game.RunFor(20);
        Assert.True(game.Shows("defeat"));
        Assert.Equal((GameStatus.GameOver, 1), (Controller.gameStatus, Spawner.curWave));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void AHighCastleShieldsItselfOnce(int level, bool shields)
    {
        using var game = TestGame.Battle();
        Castle.curCastleModel.level = level;

        // The heavy hit sets off the shield at level 5 but not at level 3. The light hit a second
        // later then costs blood or does not.
        Hit(0.8);
        game.RunFor(1.1f);
        var before = Castle.curBlood;
        Hit(0.05);

        Assert.Equal(shields, Castle.curBlood == before);
        Assert.False(game.RunFor(2.6f).Shows("Shield"));
    }

    [Fact]
    public void ASkillLendsArmourAndCappedRegenerationForItsDuration()
    {
        using var game = TestGame.Battle();
        var skill = new SkillModel
        {
            level = 1,
            armorBulf = 200,
            regainBulf = 150,
        };
        Castle.UsedSkillSupport(skill, new HeroDataModel { duration = 1.5f });

        Castle.EnemyAttack(600, 0, null);
        // The lent armour halves the 600 to 300. The lent regeneration then gives back 100 of its
        // 150, leaving 200, less the castle's own regain.
        Assert.Equal(300, Castle.blood - Castle.curBlood, 2);
        game.RunFor(1.6f);
        Assert.Equal(200 - Castle.curCastleModel.listLevelUp[0].regain, Castle.blood - Castle.curBlood, 2);

        // The 1.5 s are over, so a hit of 50 costs the full 50 again.
        var before = Castle.curBlood;
        Castle.EnemyAttack(50, 0, null);
        Assert.Equal(before - 50, Castle.curBlood);
    }

    [Fact]
    public void TheLarvaTrapGnawsOnlyAtThoseAtTheWall()
    {
        using var game = TestGame.EmptyField();
        Castle.curCastleModel.level = 9;
        Enemy[] vovades = [Standing(Arena.WallFace + 0.5f), Standing(0)];

        Castle.Run(Castle.LarvaTrap());
        game.RunFor(2.5f);

        // The one at the wall loses 20 of its 1000 in 2.5 s, while the one in mid-field loses
        // nothing. Neither moves nor has armour, so the trap alone accounts for the difference.
        Assert.Equal([980, 1000], vovades.Select(enemy => Math.Round(enemy.blood)));

        Enemy Standing(float y) => game.Place(1, 0, y, model => (model.speed, model.blood, model.armor) = (0, 1000, 0));
    }

    [Fact]
    public void TheItemGuideStepsInOnceAndSparesTheCastle()
    {
        using var game = TestGame.Battle(1, 3, save: () =>
        {
            Player.Tutorial = 2;
            PlayerManager.GetInstance().SavePlayerData();
        });
        var guides = 0;
        Castle.ItemGuideNeeded += () => guides++;

        // This hit brings up the guide. The two that follow would each destroy the castle five
        // times over, but must neither topple it nor call the guide again.
        Hit(0.35);
        Hit(5);
        Hit(5);

        Assert.Equal((1, 0.5f, false), (guides, Time.Scale, Castle.isGameOver));
    }

    [Fact]
    public void ATrialCannotBeLostAndLeavesNoMarkOnThePlayerOrTheCatalogue()
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 2)).EnterBattle(BattleScene.Trial);
        var (money, hero) = (Player.money, Player.mainHero);

        Hit(5);
        // Even a hit of five times its blood leaves the trial's castle at 100.
        Assert.Equal(100, Castle.curBlood);
        WinAndCollect(game);

        Assert.True(game.CanTap("battle_home"));
        Assert.False(game.Shows("battle_next") || game.Shows("battle_replay"));
        Assert.Equal((money, hero, 1), (Player.money, Player.mainHero, Player.stageID));
        // The trial must not alter the shared hero data: hero 3 is still at evolution level 1
        // there.
        Assert.Equal(1, GameDataManager.GetInstance().GetMainHeroWithId(3)!.evolutionLevel);
    }
}
