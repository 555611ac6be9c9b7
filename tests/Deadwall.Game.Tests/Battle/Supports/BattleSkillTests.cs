namespace Deadwall.Game.Tests.Battle;

public sealed class BattleSkillTests : SupportTest
{
    [Fact]
    public void ChargesComeFirstThenThePriceClimbsAndEveryPaymentIsSaved()
    {
        using var game = Quiet(gems: 59, () => Rewards.GrantCharges(SkillIds.Heal, 1));
        var heal = Skills.ButtonOf(SkillIds.Heal)!;
        Hit(0.3);

        game.Tap("item2");
        Assert.InRange(Castle.GetBloodPecent(), 94, 97);
        Assert.Equal((0, 59), (Stock(SkillIds.Heal), Player.diamond));

        game.Tap("item2").Step(2);
        Assert.True(game.Says("Mends a quarter"), "a tap during the cool-down explains the skill");
        game.Back();
        foreach (var left in new[] { 49, 29 })
        {
            game.RunUntil(() => heal.canUsedSkill).Tap("item2");
            Assert.Equal(left, Player.diamond);
        }

        game.RunUntil(() => heal.canUsedSkill).Tap("item2").Step(2);
        Assert.NotNull(Scene.Find<PopupSystemsNoGem>() ?? MainController.Instance.Node.GetBelow<PopupSystemsNoGem>());
        Assert.True(heal.canUsedSkill);
        game.Reopen();
        Assert.Equal((0, 29), (Stock(SkillIds.Heal), Player.diamond));
    }

    [Fact]
    public void LockedButtonsNeitherCastNorSell()
    {
        using var game = TestGame.Battle(1, 5, save: () => Rewards.GrantCharges(SkillIds.Rockets, 1));
        var (gems, coins) = (Player.diamond, Player.money);

        Drop(game, 101, 0, 2);
        game.Tap("item7").Step(2);

        Assert.Contains("Lv 18", game.Text("item7"));
        Assert.True(game.Says("Rocket Salvo"));
        Assert.Null(Scene.Find<BarrierControl>());
        Assert.Equal((1, gems, coins), (Stock(SkillIds.Rockets), Player.diamond, Player.money));
    }

    [Fact]
    public void AHiddenButtonCoolsDownByTheClock()
    {
        using var game = Quiet();
        game.Tap("item2").RunFor(3);
        Controller.Hud.ShowItems(false);
        game.RunFor(4);
        Controller.Hud.ShowItems(true);

        Assert.Equal(3, Skills.ButtonOf(SkillIds.Heal)!.counterTime, 0.2);
    }

    [Fact]
    public void AVideoPaysOnlyTheButtonThatAskedAndOnlyWithinItsLimit()
    {
        using var game = Quiet(save: () => Prefs.SetInt("numbAdsSkillDaily_6", 19));

        Watch(game, "item4/video");
        Watch(game, "item100/video");
        Watch(game, "item6/video");

        Assert.NotNull(Scene.Find<AirPlaneBombControl>());
        Assert.Equal((1, 1, 0, 100), (Stock(SkillIds.GasTank), Stock(100), Stock(101), Player.diamond));
        Assert.False(game.CanTap("item6/video"));
        Assert.Equal("0", game.Text("item6/Remain"));
        Drop(game, 4, 2, 0);
        Assert.False(game.CanTap("item4/video"));
    }

    [Theory]
    [InlineData(SkillIds.Nuke, 1_000_000, 1_000_000)]
    [InlineData(SkillIds.Bomber, 800, 4 * 800)]
    [InlineData(SkillIds.Rockets, 2 * 5000, 4 * 5000)]
    public void AStrikeHitsTheFieldAndWorksAgainFromThePool(int skill, double least, double most)
    {
        using var game = Quiet();
        for (var cast = 0; cast < 2; cast++)
        {
            var enemy = Dummy(0, 3);
            game.RunUntil(() => Skills.ButtonOf(skill)!.canUsedSkill, seconds: 40).Tap($"item{skill}").RunFor(6);

            Assert.InRange(Math.Min(Lost(enemy), enemy.startBlood), least, most);
            Pool.Return(enemy);
        }
        Assert.Null(Scene.Find<Aircraft>());
    }

    [Fact]
    public void TheCriticalBoostLastsHalfAMinute()
    {
        using var game = Quiet();
        var hero = Castle.Slots[0]._mainHeroController!;
        game.RunFor(8);
        var usual = hero._heroDataModel.CritRate;

        game.Tap("item5").RunFor(29);
        Assert.True(hero._heroDataModel.CritRate >= 100);
        game.RunFor(2);
        Assert.Equal(usual, hero._heroDataModel.CritRate, 0.01);
    }

    [Fact]
    public void ChargesOfASkillWithoutAButtonAreKept()
    {
        using var game = Quiet();
        Skills.InCreaseItemSkill(SkillIds.HeavyNuke, 2);

        game.Reopen();
        Assert.Equal(2, Stock(SkillIds.HeavyNuke));
    }
}
