/*
 * Tests the arithmetic behind a hero's damage, attack rate, armour, hit points and combat power.
 * One small hero with round numbers is shared by the tests, which alter it, its items, the
 * research list or the endless run and then ask the stats again. The runner makes a new instance
 * of the class for each test, so changes to the hero do not carry over. The last tests cover timed
 * buffs and copying a hero out of the catalogue.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class HeroStatsTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    // 140 damage, 2 shots a second and 600 hit points at level 5, with half as much again from pistols.
    private readonly CharacterModel hero = new()
    {
        level = 5,
        evolutionLevel = 1,
        Passive = { AdditionEffect = { Type = AdditionAttackEffect.WeaponPisol, AValue1 = 50 } },
        evolutionList =
        [
            new()
            {
                damage = 100,
                atkRate = 2,
                blood = 600,
                armor = 20,
                crit = 50,
                critRate = 20,
                _levelUpModel = { damage = 10 },
            },
        ],
    };

    /// <summary>
    /// Built once from the hero, yet it follows later changes: tests set the level or stars
    /// afterwards and expect new results.
    /// </summary>
    private readonly HeroData stats;

    /// <summary>
    /// Field initialisers run before this body, so the game is already up when the stats are made.
    /// </summary>
    public HeroStatsTests() => stats = HeroData.Of(hero);

    public void Dispose() => game.Dispose();

    [Fact]
    public void CombatPowerIsCutNotRoundedAndCountsAFrailHeroAsOneHitPoint()
    {
        hero.evolutionList[0].blood = 0;
        // A factor of zero hit points would make the whole product zero; the expected 308 shows
        // that it is not used as such.
        Assert.Equal(308, stats.GetCombatPower());

        var weapon = new ItemModel
        {
            level = 1,
            maxLevelUpgrade = 1,
            atkRateBulfPecent = 29,
            evolutionList =
            [
                new()
                {
                    maxLevel = 1,
                    damage = 10,
                    atkRate = 1,
                },
            ],
        };
        // The value is 10 × 1 × 1.29 = 12.9, which rounding would turn into 13.
        Assert.Equal(12, weapon.GetItemCP());
    }

    /// <summary>
    /// Research lifts 140 to 168. At level 3 the weapon adds 20 + 2 × 10 = 40 percent; for a
    /// pistol, research and passive each multiply that by 1.5, giving 90 percent and a factor of
    /// 1.9. Level 99 is held at the row's top level 5, so 60 percent becomes 135. A sniper rifle
    /// gets neither lift. The pistol's own rate of 1 is lifted by half only once, so 2 + 1.5 = 3.5.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Pistol, 3, 168 * 1.9, 3.5)]
    [InlineData(WeaponType.Pistol, 99, 168 * 2.35, 3.5)]
    [InlineData(WeaponType.Sniper, 3, 168 * 1.4, 3)]
    public void DamageStacksResearchWeaponAndPassive(WeaponType kind, int weaponLevel, double damage, float rate)
    {
        Research(ReSearchSkillType.BaseDamage, 20);
        Research(ReSearchSkillType.Pistol, 50);
        stats.listItems.Add(
            new ItemModel
            {
                weaponType = kind,
                level = weaponLevel,
                evolutionList =
                [
                    new()
                    {
                        maxLevel = 5,
                        damage = 20,
                        atkRate = 1,
                        _levelUpModel = { damage = 10 },
                    },
                ],
            }
        );

        Assert.Equal(damage, stats.GetHeroDamage(), 0.001);
        Assert.Equal(rate, stats.GetHeroAtkRate(), 0.001f);
    }

    /// <summary>
    /// The base rate of 13 is first cut to 12 for a hero or 8 for an ally, and only then raised by
    /// 10 percent: 13.2 and 8.8. Capping after the research would lose that gain.
    /// </summary>
    [Theory]
    [InlineData(false, 13.2f)]
    [InlineData(true, 8.8f)]
    public void ResearchLiftsTheRateAboveItsCap(bool ally, float rate)
    {
        (hero.isSupport, hero.evolutionList[0].atkRate) = (ally, 13);
        Research(ReSearchSkillType.AttackSpeed, 10);

        Assert.Equal(rate, stats.GetHeroAtkRate(), 0.001f);
    }

    [Theory]
    [InlineData(19, 2, 2)]
    [InlineData(20, 4.9, 4.8)]
    public void TheEndlessRunMultipliesDamageAndHitPoints(int level, double damageFactor, double bloodFactor)
    {
        hero.level = level;
        // Measured after the level is set but before the run begins, so the ratios below show the
        // run's factor alone.
        var (damage, blood) = (stats.GetHeroDamage(), stats.GetHeroBlood());
        Globals.Set<IEndlessRun>(new StagedEndlessRun { ScalesHeroes = true });

        Assert.Equal(damageFactor, stats.GetHeroDamage() / damage, 0.0001);
        Assert.Equal(bloodFactor, stats.GetHeroBlood() / blood, 0.0001);
    }

    /// <summary>
    /// There is a single row, so both 0 and 9 stars must land on it instead of reading outside the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void StarsOutsideTheRowsReadTheNearestRow(int stars)
    {
        hero.evolutionLevel = stars;

        Assert.Equal(20, stats.GetHeroArmor());
        Assert.Equal(140 * 2 * 11 * 120, stats.GetCombatPower());
    }

    [Fact]
    public void ABuffThatOutlastsALevelUpLeavesNothingBehind()
    {
        var buff = new SkillModel
        {
            level = 1,
            inreaseDamage = 50,
            atkRate = 25,
        };
        var attack = new HeroDataModel();
        attack.GetHeroData(stats);
        attack.AddBulfFromSkill(buff);
        // 140 and 2 raised by 50 and 25 percent.
        Assert.Equal((210, 2.5f), (attack.damage, attack.atkRate));

        hero.level = 11;
        // The base is reloaded at level 11, where damage is 100 + 10 × 10 = 200, and the buff
        // still in the list is applied again on top. Removing it must take off what it adds now,
        // not what it added at level 5.
        attack.GetHeroData(stats);
        attack.GetDataFromListSkill(attack.listBuffSkill);
        attack.RemoveBulfSkillActive(buff);
        // A second removal of the same buff must change nothing.
        attack.RemoveBulfSkillActive(buff);

        Assert.Equal((200, 2f), (attack.damage, attack.atkRate));
        Assert.Empty(attack.listBuffSkill);
    }

    [Fact]
    public void ACopyOfAHeroGrowsApartFromTheCatalogue()
    {
        var definition = GameDataManager.GetInstance().GetMainHeroWithId(1)!;
        var copy = definition.Copy();
        Assert.Equivalent(definition, copy, strict: true);

        // Values inside the nested lists are raised, since those would move in both heroes if the
        // copy shared them.
        copy.skillList[0].level++;
        copy.evolutionList[0]._levelUpModel.damage++;

        Assert.Equal(copy.skillList[0].level - 1, definition.skillList[0].level);
        Assert.Equal(
            copy.evolutionList[0]._levelUpModel.damage - 1,
            definition.evolutionList[0]._levelUpModel.damage,
            0.001f
        );
    }

    /// <summary>
    /// Adds to the list of the running save manager, so a game must exist first. Entries add up
    /// within a test: the damage test calls this twice.
    /// </summary>
    private static void Research(ReSearchSkillType type, float percent) =>
        VovadeSaveGameManager.instance.listReSearchSkillModel.Add(
            new()
            {
                skillType = type,
                curLevel = 1,
                percentUp = percent,
            }
        );
}
