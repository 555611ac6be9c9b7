/*
 * Casts battle skills from their buttons and checks what they cost, how long they cool down and
 * what they do to the field. Tests cast through Buy, Drop, Watch or plain taps, then read Stock
 * and Player to see which charge or gem was spent. Where saving matters, the game is reopened
 * first, so that the values come from the save and not from memory.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class BattleSkillTests : SupportTest
{
    [Fact]
    public void ChargesComeFirstThenThePriceClimbsAndEveryPaymentIsSaved()
    {
        using var game = Quiet(gems: 59, () => Rewards.GrantCharges(SkillIds.Heal, 1));
        var heal = Skills.ButtonOf(SkillIds.Heal)!;
        // The castle loses about 30 percent here, so a mend of a quarter brings it to about 95,
        // inside the range checked below.
        Hit(0.3);

        game.Tap("item2");
        Assert.InRange(Castle.GetBloodPecent(), 94, 97);
        Assert.Equal((0, 59), (Stock(SkillIds.Heal), Player.diamond));

        game.Tap("item2").Step(2);
        Assert.True(game.Says("Mends a quarter"), "a tap during the cool-down explains the skill");
        game.Back();
        // The price climbs from 10 to 20: 59 - 10 = 49, then 49 - 20 = 29. The next price is more
        // than the 29 left, so the purchase after the loop is refused.
        foreach (var left in new[] { 49, 29 })
        {
            Buy(game.RunUntil(() => heal.canUsedSkill), 2);
            Assert.Equal(left, Player.diamond);
        }

        Buy(game.RunUntil(() => heal.canUsedSkill), 2).Step(2);
        // The popup may hang in the scene or below the main controller, so both places are
        // searched.
        Assert.NotNull(Scene.Find<PopupSystemsNoGem>() ?? MainController.Instance.Node.GetBelow<PopupSystemsNoGem>());
        // A refused purchase must not start the cool-down.
        Assert.True(heal.canUsedSkill);
        game.Reopen();
        Assert.Equal((0, 29), (Stock(SkillIds.Heal), Player.diamond));
    }

    [Fact]
    public void ALockedSkillNeitherCastsNorSells()
    {
        using var game = TestGame.Battle(2, 7, save: () => Rewards.GrantCharges(SkillIds.Rockets, 1));
        var gems = Player.diamond;

        game.Tap("item7").Step(2);

        Assert.Contains("Lv 18", game.Text("item7"));
        Assert.True(game.Says("Rocket Salvo"));
        Assert.Equal((1, gems), (Stock(SkillIds.Rockets), Player.diamond));
    }

    [Fact]
    public void OnlyTheNextLockedButtonsAreShownAndTheyPlaceNothing()
    {
        using var game = TestGame.Battle(1, 5);
        var coins = Player.money;

        // Barrier 100 is still locked at this stage, so the drop must neither place one nor take
        // coins.
        Drop(game, 100, 0, 2);

        Assert.Null(Scene.Find<BarrierControl>());
        Assert.Equal(coins, Player.money);
        Assert.All(["item1", "item7", "item101"], far => Assert.False(game.Shows(far)));
    }

    [Fact]
    public void AHiddenButtonCoolsDownByTheClock()
    {
        using var game = Quiet();
        Buy(game, 2).RunFor(3);
        Controller.Hud.ShowItems(false);
        game.RunFor(4);
        Controller.Hud.ShowItems(true);

        // Three seconds in view and four hidden leave 3 of a cool-down of ten. A button that stood
        // still while hidden would show 7.
        Assert.Equal(3, Skills.ButtonOf(SkillIds.Heal)!.counterTime, 0.2);
    }

    [Fact]
    public void AVideoPaysOnlyTheButtonThatAskedAndOnlyWithinItsLimit()
    {
        // With 19 videos already counted for skill 6, the one watched below is its last:
        // afterwards nothing remains and the video button is dead.
        using var game = Quiet(save: () => Prefs.SetInt("numbAdsSkillDaily_6", 19));

        Watch(game.Tap("item4"), "item_video");
        Watch(game.Tap("item100"), "item_video");
        Watch(game.Tap("item6"), "item_video");

        Assert.NotNull(Scene.Find<AirPlaneBombControl>());
        // The bomber's video casts at once, while those for the tank and the barrier add a charge.
        // Barrier 101 gets nothing from the video that 100 asked for, and no gems are spent.
        Assert.Equal((1, 1, 0, 100), (Stock(SkillIds.GasTank), Stock(100), Stock(101), Player.diamond));
        game.RunUntil(() => Skills.ButtonOf(SkillIds.Bomber)!.canUsedSkill).Tap("item6");
        Assert.Equal((false, "0"), (game.CanTap("item_video"), game.Text("item_offer/Remain")));
        Drop(game, 4, 2, 0);
        Assert.False(game.Shows("item_offer"));
        game.RunUntil(() => Skills.ButtonOf(SkillIds.GasTank)!.canUsedSkill).Tap("item4");
        Assert.Equal((true, false), (game.CanTap("item_buy"), game.CanTap("item_video")));
    }

    [Theory]
    [InlineData(SkillIds.Nuke, 1_000_000, 1_000_000)]
    [InlineData(SkillIds.Bomber, 800, 4 * 800)]
    [InlineData(SkillIds.Rockets, 2 * 5000, 4 * 5000)]
    public void AStrikeHitsTheFieldAndWorksAgainFromThePool(int skill, double least, double most)
    {
        using var game = Quiet();
        // The second round reuses pooled objects from the first, so state left over in them would
        // show as a wrong loss.
        for (var cast = 0; cast < 2; cast++)
        {
            var enemy = Dummy(0, 3);
            Buy(game.RunUntil(() => Skills.ButtonOf(skill)!.canUsedSkill, seconds: 40), skill).RunFor(6);

            // The loss is capped at the enemy's starting blood, because a strike may deal more
            // than the enemy has. Equal bounds, as for the nuke, demand the exact amount.
            Assert.InRange(Math.Min(Lost(enemy), enemy.startBlood), least, most);
            // Returned to the pool so that the next round's enemy does not share the strike with
            // it.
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

        // Checked at 29 and 31 seconds, on either side of the half minute.
        Buy(game, 5).RunFor(29);
        Assert.True(hero._heroDataModel.CritRate >= 100);
        game.RunFor(2);
        Assert.Equal(usual, hero._heroDataModel.CritRate, 0.01);
    }

    [Theory]
    [InlineData(BattleKind.Campaign)]
    [InlineData(BattleKind.Endless)]
    public void ABossGrenadeHurtsAndStunsForTwoSeconds(BattleKind kind)
    {
        using var game = TestGame.Empty(Saves.Mid).EnterFiringRange(kind).RunFor(2);
        var grenade = Scene.Spawn(GrenadeControl.Build("enemies/shots/grenade"));
        grenade.ShowGrenadeVovade(new Vector2(0, 6), Arena.CastleOrigin, 50);
        game.RunUntil(() => !grenade.Exists());

        // Only the campaign castle loses blood, but the stun follows in both kinds of battle.
        Assert.Equal(kind == BattleKind.Campaign, Castle.IsCastleHPDown());
        Assert.NotNull(Scene.Find<StunStars>());
        // Checked 1.8 and 2.2 seconds after the grenade is gone, on either side of the two
        // seconds.
        game.RunFor(1.8f);
        Assert.Equal(MainHeroStatus.TiedUp, game.Hero.CurHeroStatus);
        game.RunFor(0.4f);
        Assert.Null(Scene.Find<StunStars>());
    }

    [Fact]
    public void ChargesOfASkillWithoutAButtonAreKept()
    {
        using var game = Quiet();
        // No button holds this skill's count, so the charges have to reach the save by themselves.
        Skills.InCreaseItemSkill(SkillIds.HeavyNuke, 2);

        game.Reopen();
        Assert.Equal(2, Stock(SkillIds.HeavyNuke));
    }
}
