/*
 * Catches enemies in the middle of a skill, a hit or a status effect. Field does the staging for
 * every entry: it opens an empty field, keeps the castle alive, runs the script and photographs
 * after the settle time. Skill builds on it by waiting for a named animation event, so pictures
 * are timed from the event itself. The rest place enemies in grids and act on them directly.
 */
namespace Deadwall.Tools.Shots;

/// <summary>Every boss and caster in the middle of its skills, and every status effect.</summary>
internal sealed class EnemyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Field("vovades-all", Parade, settle: 0.5f),
            Field("vovades-status", StatusEffects, settle: 0.12f),
            Skill("boss-thorn", "shot", 0.45f, 21, 27, 30),
            Skill("boss-summon", "summon", 0.9f, 21, 27, 30),
            Skill("boss-power", "roar", 0.3f, 24),
            Skill("boss-chef", "roar", 0.3f, 26),
            Skill("boss-stone", "shot", 0.5f, 22),
            Skill("boss-laser", "laser", 1, 22),
            Skill("boss-fireball", "shot", 1.6f, 23),
            Skill("boss-barrage", "thorn", 1.6f, 29, 35),
            Skill("boss-grenade", "grenade", 0.3f, 29, 35),
            Skill("boss-burn", "burn", 1, 29, 35),
            Skill("vovades-shooters", "shot", 0.4f, 28, 7, 7),
            Field("vovades-buffers", game => Row(game, [1, 10, 25, 3]), settle: 6),
            Skill("vovades-flag", "flag", 1, 17),
            Field("boss-death", game => Standing(game, 30, 0, 1).EnemyDieImmediately(), settle: 0.3f),
            Field("boss-endless", EndlessBosses, settle: 0.5f),
        ];

    /// <summary>
    /// The script starts three seconds into the game, and settle is counted from the moment the
    /// script returns.
    /// </summary>
    private static Shot Field(string name, Action<TestGame> script, float settle) => new(name, studio =>
        {
            using var game = TestGame.EmptyField();
            // The castle must not fall while a script waits, which for a skill can take up to 40
            // seconds.
            CastleIngameController._instance!._imortalMode = true;
            script(game.RunFor(3));
            return studio.Photograph(game.RunFor(settle));
        });

    /// <summary>A row of vovades, some time after the first of them has raised a clip's event.</summary>
    private static Shot Skill(string name, string clipEvent, float after, params int[] ids) =>
        Field(
            name,
            game =>
            {
                // Once set, the flag stays set, because |= keeps it true when events of other
                // names follow.
                var raised = false;
                // Only the first enemy is listened to, so the first id must be one that raises
                // this event. An empty list of ids would fail here.
                Row(game, ids)[0].skeletonAnimation.Event += happened => raised |= happened == clipEvent;
                game.RunUntil(() => raised, 40);
            },
            after
        );

    /// <summary>
    /// Spreads the enemies evenly over a width of 10 centred on zero: three ids stand at x -3.33, 0
    /// and 3.33, and a single one at 0.
    /// </summary>
    private static List<Enemy> Row(TestGame game, int[] ids) =>
        [.. ids.Select((id, i) => Standing(game, id, 10f * (i + 0.5f) / ids.Length - 5, 1.5f))];

    /// <summary>
    /// With its speed at zero the enemy stays where the picture needs it.
    /// </summary>
    private static Enemy Standing(TestGame game, int id, float x, float y) =>
        game.Place(id, x, y, model => model.speed = 0);

    private static void Parade(TestGame game)
    {
        // This takes the ids to run from 1 to the catalogue's size without gaps, as each lookup
        // below is used unchecked.
        var catalogue = Enumerable.Range(1, EnemyDataByID.GetInstance().listEnemyAssets.Count);
        var small = catalogue.Where(id =>
            GameDataManager.GetInstance().GetEnemyWithID(id)!.enemyType != EnemyType.Boss
        );
        // Six to a row. Both divisions are whole, so index 7 lands in column 1 of row 1, at x -2.7
        // and y 3.5.
        foreach (var (i, id) in small.Index())
            Standing(game, id, i % 6 * 1.8f - 4.5f, 6 - i / 6 * 2.5f).OnHitDamage(20, 0, 0);
        game.RunFor(1);
    }

    private static void EndlessBosses(TestGame game)
    {
        // A two by two grid: index 3 stands at x 2.5 and y -3.
        foreach (var (i, id) in new[] { 5, 10, 15, 20 }.Index())
            game.Place(id, i % 2 * 5 - 2.5f, 3 - i / 2 * 6, endless: true).OnHitDamage(40, 0, 0);
    }

    private static void StatusEffects(TestGame game)
    {
        // These eight are applied first and must still be visible about a second later.
        Action<Enemy>[] lasting =
        [
            enemy => enemy.EnemyStun(9),
            enemy => enemy.EnemySlowDown(9, 40),
            enemy => enemy.EnemyAngry(),
            enemy => enemy.GetBuffFromSkill(VovadeSkillAssetData.Find(5)!),
            enemy =>
                enemy.TakeDamage(
                    DamageType.Magic,
                    30,
                    default,
                    new CharacterPassive { BaseHeroDamagePercent = 100 },
                    ""
                ),
            enemy => enemy.AttachByEffect(new HeroDataModel(), isSkill: true),
            enemy => enemy.AttackByLarvaTrap(0.3f),
            enemy => EnemyBuff.Build(new BuffInfo(), 1.2f).At(enemy.Position).Under(Scene.Root),
        ];
        // These four pass quickly, so they are applied last, just before the picture.
        Action<Enemy>[] brief =
        [
            enemy => Shoot(enemy, Fx.Hit, critRate: 0),
            enemy => Shoot(enemy, Fx.HeadShot, critRate: 100),
            enemy => enemy.EnemyDieImmediately(),
            enemy => Fx.Explosion.Play(enemy.Center),
        ];
        // Twelve enemies in rows of four, one for each of the eight lasting and four brief
        // effects. Zip stops at the shorter side, so an effect added without another enemy would
        // silently be left out.
        var row = Enumerable
            .Range(0, 12)
            .Select(i => Standing(game, 6, i % 4 * 2.6f - 3.9f, 4.5f - i / 4 * 3.5f))
            .ToList();
        foreach (var (enemy, apply) in row.Zip(lasting))
            apply(enemy);
        // With the settle time of 0.12, the lasting effects are about 1.02 seconds old in the
        // picture and the brief ones 0.12.
        game.RunFor(0.9f);
        foreach (var (enemy, apply) in row.Skip(lasting.Length).Zip(brief))
            apply(enemy);
    }

    /// <summary>
    /// The splash is played separately from the hit, so the caller must pick one that suits the
    /// crit rate: 0 never crits and 100 is meant to.
    /// </summary>
    private static void Shoot(Enemy enemy, Effect splash, float critRate)
    {
        enemy.AttachByHero(
            new HeroDataModel
            {
                damage = 48,
                CritRate = critRate,
                crit = 100,
            },
            isSkill: false,
            isRocket: false
        );
        splash.Play(enemy.Center);
    }
}
