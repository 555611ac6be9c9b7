/*
 * Drives the three-button skill bar through taps, automatic use and direct calls in a game opened
 * with Ceasefire. The constructor adds the bar and counts its three use events in one field; xUnit
 * builds a new instance for each test, so the count starts at zero. Bind puts a prepared skill on
 * a button, and tests that tap first run the game past the opening countdown.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class SkillBarTests : IDisposable
{
    private readonly TestGame game = StrikeAreaTests.Ceasefire(1);
    private readonly SkillIngameController controller;
    private readonly SkillHeroInGameUI[] buttons;
    private int raised;

    public SkillBarTests()
    {
        (controller, buttons) = game.AddSkillBar();
        controller.UsedSkill1 += _ => raised++;
        controller.UsedSkill2 += () => raised++;
        controller.UsedSkill3 += _ => raised++;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAutomaticUseStrikesTheEnemyOnceAndCoolsDown()
    {
        var (hero, enemy) = (game.Hero.CurHero, game.Target(0, 2));
        (hero.skillList[2].damagePercentIncrease, hero.skillList[2].atkRange) = (100, 2);
        buttons[2].SetSkillData(hero.skillList[2], hero);
        game.RunUntil(() => buttons[2].IsReady);

        Assert.True(buttons[2].AutoUsedSkill(enemy));
        // The second call comes without a step in between, so the cooldown must begin with the use
        // itself and not when the strike lands.
        Assert.False(buttons[2].AutoUsedSkill(enemy));

        game.RunUntil(() => enemy.blood < enemy.startBlood, seconds: 2);
        Assert.Equal(1, raised);
    }

    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(3, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 3, false)]
    public void AnUnaimedSkillGoesOffOnceTheOpeningCountdownIsOver(int heroID, int number, bool readyAfter)
    {
        var button = Bind(number, heroID);
        // At 4.5 seconds the countdown still swallows the tap; 0.6 later it is over, which is why
        // other tests wait 5.1 seconds.
        game.RunFor(4.5f).Tap(button.Node);
        Assert.Equal(0, raised);

        game.RunFor(0.6f).Tap(button.Node).Step();
        Assert.Equal((1, readyAfter), (raised, button.IsReady));
    }

    [Fact]
    public void UnboundPassiveAndUnlearnedButtonsDoNothing()
    {
        // The first button is left unbound, the second holds a passive skill and the third asks
        // for level 99. Running six seconds and resetting the cooldown rule out both the countdown
        // and a cooldown as the reason for their silence.
        Bind(2, 2, skill => skill.Kind = SkillKind.Passive);
        Bind(3, 2, skill => skill.characterLevel = 99);
        game.RunFor(6);
        foreach (var button in buttons)
        {
            button.ResetCooldown();
            game.Tap(button.Node);
            Assert.False(button.AutoUsedSkill(game.Target(0, 0)));
        }
        Assert.Equal(0, raised);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(-6.2f, 0)]
    public void ALineCoolsDownOnlyIfItIsReleasedUpward(float y, int uses)
    {
        var button = Bind(1, 1);
        // The first tap opens the aim and the second releases it; released too low, at -6.2, the
        // skill is not used and stays ready.
        game.RunFor(5.1f).Tap(button.Node).Step().Tap(new Vector2(3, y)).Step();
        Assert.Equal((uses, uses == 0), (raised, button.IsReady));
    }

    [Fact]
    public void TheAreaReachesEightUnitsAtMostAndCoolsDownAsItLands()
    {
        var (near, far) = (game.Target(0, 3), game.Target(0, 6));
        var button = Bind(3, 1, skill => (skill.atkRange, skill.damagePercentIncrease) = (12, 100));
        // From (0, -4) the near target is 7 away and the far one 10. The far one lies within the
        // atkRange of 12 but beyond the limit of 8, so it must stay unhurt.
        game.RunFor(5.1f).Tap(button.Node).Step().Tap(new Vector2(0, -4)).RunFor(0.2f);
        Assert.True(button.IsReady);

        game.RunFor(0.5f);
        Assert.Equal((true, false, false), (near.blood < near.startBlood, far.blood < far.startBlood, button.IsReady));
    }

    [Fact]
    public void TheBarrageStrikesTenTimes()
    {
        var enemies = StrikePoints.All.Select(point => game.Target(point.X, point.Y - 0.5f)).ToList();
        controller.UsedSkillAoeAllScene();
        game.Step().Tap(Vector2.Zero).RunFor(2.5f);
        // Ten strikes of 200 to 600 each give the bounds of 2000 and 6000.
        Assert.InRange(enemies.Sum(enemy => enemy.startBlood - enemy.blood), 10 * 200, 10 * 600);
    }

    [Fact]
    public void AnUncappedAreaStrikesItsWholeRangeAndCoolsItsButtonDown()
    {
        var (far, button) = (game.Target(0, 6), Bind(3, 1));
        var area = new SkillBulfUI();
        area.MountOn(Scene.Spawn(new Node().At(0, -4)));
        game.RunFor(5.1f);

        area.SetActive(true);
        // Driven directly, the area has no limit of 8, so the target 10 away is struck. The button
        // is handed over so that the area can start its cooldown.
        area.SetAoeSkillData(new HeroDataModel { damage = 10, atkRange = 12 }, button);
        area.ShowAoeSkillData();
        game.RunFor(1.1f);

        Assert.Equal((true, false, false), (far.blood < far.startBlood, button.IsReady, area.IsRunning));
    }

    [Fact]
    public void TheKillBonusCountsUpToItsLimit()
    {
        Bind(2, 1, skill => (skill.bonusDamageKill, skill.maxStack) = (4, 2));
        // A survivor, or each kill would clear the field and call the next wave.
        EnemyWaveManager.Instance!.listEnemy.Add(game.Target(3, 3));
        List<string> shown = [];
        for (var kill = 0; kill < 3; kill++)
        {
            var enemy = game.Target(0, 0);
            // The enemy is registered with the wave manager before it dies, so that its death
            // counts as a kill.
            EnemyWaveManager.Instance!.SpawnNewEnemy(enemy);
            enemy.EnemyDieImmediately();
            shown.Add(game.Find("bar-skill-2/KillBonus").Get<Label>()!.Text);
        }
        Assert.Equal(["4", "8", "8"], shown);
    }

    private SkillHeroInGameUI Bind(int number, int heroID, Action<SkillModel>? change = null)
    {
        // Works on a copy of the hero and numbers skills from 1. The change runs before
        // SetSkillData, so the button is bound with the final values, and the cooldown of 10
        // outlasts what the tests run after a use.
        var hero = GameDataManager.GetInstance().GetMainHeroWithId(heroID)!.Copy();
        var skill = hero.skillList[number - 1] = new SkillModel { level = 1, coolDown = 10 };
        change?.Invoke(skill);
        buttons[number - 1].SetSkillData(skill, hero);
        return buttons[number - 1];
    }
}
