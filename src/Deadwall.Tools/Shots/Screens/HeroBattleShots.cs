/*
 * Photographs heroes in action, mostly as strips of four moments. The tables of skills and
 * passives are turned into shots, and each shot builds its own game, arms the heroes, sets out
 * targets with Crowd and waits for the event to show. Strip then advances the game between
 * pictures. Timing is the delicate part: waits begin only after the targets stand, and cooldowns
 * are run down before a skill is cast. Every shot disposes the game it made.
 */
using SkiaSharp;

namespace Deadwall.Tools.Shots.Screens;

/// <summary>Every hero and weapon firing, every skill, and what can befall a hero: each as a strip of moments.</summary>
internal sealed class HeroBattleShots : IShotList
{
    private const int Heroes = 12;
    private const int Weapons = 25;
    private const int SquadSize = 4;
    private const int Moments = 4;
    /// <summary>
    /// In seconds. Shots that use a skill run this long first, so a skill with a longer cooldown
    /// would not be ready.
    /// </summary>
    private const float LongestCooldown = 46;

    /// <summary>
    /// Indexed by hero number minus one, so hero 4 gets weapon 7. There must be an entry for each
    /// of the heroes.
    /// </summary>
    private static readonly int[] FavouriteWeapons = [1, 5, 12, 7, 19, 14, 20, 6, 18, 23, 11, 15];

    /// <summary>Each active skill, and the seconds between the moments at which it is shown.</summary>
    private static readonly (int Hero, int Skill, float Gap)[] Skills =
    [
        (1, 1, 0.4f),
        (1, 3, 0.3f),
        (2, 1, 0.8f),
        (2, 2, 0.3f),
        (3, 1, 0.18f),
        (3, 3, 0.3f),
        (4, 1, 0.4f),
        (4, 2, 0.3f),
        (5, 1, 0.35f),
        (5, 2, 0.6f),
        (6, 1, 0.3f),
        (6, 2, 0.3f),
        (7, 1, 0.42f),
        (8, 1, 0.45f),
        (8, 2, 0.3f),
        (9, 1, 0.3f),
        (9, 3, 0.3f),
        (10, 1, 0.3f),
        (11, 1, 0.3f),
        (11, 2, 0.3f),
        (12, 1, 0.3f),
    ];

    /// <summary>Each passive skill, and the moment at which it shows itself.</summary>
    private static readonly (int Hero, int Skill, Passive Show)[] Passives =
    [
        (1, 2, Passive.Kill),
        (2, 3, Passive.Taken),
        (3, 2, Passive.Taken),
        (4, 3, Passive.Taken),
        (5, 3, Passive.Taken),
        (6, 3, Passive.Taken),
        (7, 2, Passive.Kill),
        (7, 3, Passive.Taken),
        (8, 3, Passive.Taken),
        (9, 2, Passive.Glint),
        (10, 2, Passive.Kill),
        (10, 3, Passive.Taken),
        (11, 3, Passive.Taken),
        (12, 2, Passive.Volley),
        (12, 3, Passive.Taken),
    ];

    private enum Passive
    {
        /// <summary>A buff, as the castle hands it over a few seconds into the battle.</summary>
        Taken,

        /// <summary>What the hero's own kill brings.</summary>
        Kill,

        /// <summary>A chance on each shot, staged as a certainty.</summary>
        Glint,

        /// <summary>The shot that comes after so many others.</summary>
        Volley,
    }

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable
                .Range(1, Heroes)
                .Select(hero => Firing($"hero-{hero}-firing", hero, FavouriteWeapons[hero - 1])),
            .. Enumerable.Range(1, Weapons).Select(weapon => Firing($"weapon-{weapon}-firing", 1, weapon)),
            .. Skills.Select(skill => Casting(skill.Hero, skill.Skill, skill.Gap)),
            .. Passives.Select(skill => Showing(skill.Hero, skill.Skill, skill.Show)),
            Aiming(1),
            Aiming(3),
            new("hero-states", ShowStates),
            new("hero-wide-aim", ShowWideAim),
            new("hero-passive-shot", ShowPassiveShot),
            Shot.Alone(
                "hero-skill-hint",
                game => game.Fight(1, 1).RunUntil(() => game.Shows("Hand")),
                Saves.AtStage(1, 1)
            ),
        ];

    private static Shot Firing(string name, int hero, int weapon) => new(name, studio =>
        {
            using var game = Crowd(TestGame.FiringRange((hero, weapon)));
            var fired = false;
            // Listening starts after Crowd has run its two seconds, so the strip begins at a fresh
            // shot. Any animation event counts as firing.
            game.Hero.skeletonAnimation.Event += _ => fired = true;
            game.RunUntil(() => fired);
            var isMissile = game.Hero._heroData.GetCurWeapon()!.weaponType == WeaponType.Missile;
            // Missiles are followed for longer: their moments fall at 0.02, 0.27, 0.52 and 0.77
            // seconds, those of other weapons at 0.02, 0.10, 0.18 and 0.26.
            return Strip(studio, game, isMissile ? 0.25f : 0.08f, first: 0.02f);
        });

    private static Shot Casting(int hero, int skill, float gap) => new($"hero-{hero}-skill-{skill}", studio =>
        {
            // The next hero comes along as a companion. The remainder wraps around, so hero 3 is
            // joined by 4 and hero 12 by 1, and never by itself.
            var second = hero % Heroes + 1;
            using var game = TestGame.FiringRange(
                (hero, FavouriteWeapons[hero - 1]),
                (second, FavouriteWeapons[second - 1])
            );
            // The targets arrive only after the cooldown has run down; set out earlier, they would
            // be under fire all that time.
            return Strip(studio, Crowd(game.RunFor(LongestCooldown)).Cast(hero, skill, new Vector2(1.5f, 1)), gap);
        });

    private static Shot Showing(int hero, int skillID, Passive show) => new($"hero-{hero}-skill-{skillID}", studio =>
        {
            // Needs a battle with real waves in place of the firing range, so it is settled before
            // the range is built.
            if (show == Passive.Kill)
            {
                using var battle = Killing(hero);
                return Strip(studio, battle, 0.12f, first: 0.02f);
            }

            using var game = Crowd(TestGame.FiringRange((hero, FavouriteWeapons[hero - 1])));
            var actor = game.Hero;
            // Skill ids count from 1 and the list from 0, so this relies on the list being in id
            // order.
            var skill = actor.CurHero.skillList[skillID - 1];
            var shots = 0;
            actor.skeletonAnimation.Event += _ => shots++;
            // No hero has more than one passive buff, and nobody casts here.
            bool Taken() => actor._heroDataModel.listBuffSkill.Count > 0;
            switch (show)
            {
                case Passive.Taken:
                    return Strip(studio, game.RunUntil(Taken, 30), 0.15f, first: 0.05f);
                case Passive.Glint:
                    // The buff must have been handed over before its chance is raised to a
                    // certainty.
                    game.RunUntil(Taken, 30);
                    skill.percentPassive = 100;
                    // Counted after the change, so the shot that ends the wait is one fired with
                    // the chance at 100.
                    var before = shots;
                    return Strip(studio, game.RunUntil(() => shots > before), 0.08f, first: 0.02f);
                // Only Volley gets here, as Kill has already returned.
                default:
                    var arrows = 0;
                    bool Volley()
                    {
                        // The right side is evaluated from left to right, so before takes the old
                        // count and arrows then takes the new one. Each call thus compares with
                        // the call before it.
                        var (before, now) = (arrows, arrows = Scene.FindAll<BulletPlayerNormal>().Count);
                        // A single arrow raises the count by one; only a whole volley appearing
                        // between two checks reaches the size.
                        return now - before >= MainHeroArcher.VolleySize;
                    }

                    return Strip(studio, game.RunUntil(Volley, 30), 0.08f, first: 0.02f);
            }
        });

    /// <summary>A stage whose first vovade has just fallen to the hero.</summary>
    private static TestGame Killing(int hero)
    {
        // The caller owns the returned game and disposes it.
        var game = TestGame.Battle(1, 9, [hero], () => TestGame.Arm([(hero, FavouriteWeapons[hero - 1])]));
        return game.RunUntil(() => EnemyWaveManager.Instance!.numbEnemyKill > 0, 60);
    }

    private static Shot Aiming(int hero) => new($"hero-{hero}-aiming", studio =>
        {
            using var game = TestGame.FiringRange((hero, 1));
            // The tap picks the hero's first skill and the press holds a point on the field, so
            // the picture shows the aim before the skill is let go.
            Crowd(game.RunFor(LongestCooldown)).Tap($"hero-skill-{hero}-1").Press(new Vector2(1.5f, 1));
            return studio.Photograph(game.RunFor(0.3f));
        });

    /// <summary>A squad turns to the far left and then to the far right; the last of them is reloading.</summary>
    private static SKBitmap ShowWideAim(Studio studio)
    {
        using var game = TestGame.FiringRange((1, 5), (7, 20), (4, 7), (8, 6));
        using var sheet = new ContactSheet(int.MaxValue);
        foreach (var x in new[] { -4, 4 })
        {
            var enemy = game.Target(x, -2);
            var gunner = Scene.Find<MainHeroSanta>()!;
            // Waits until the gunner has used up its magazine, then 0.6 seconds more, to land
            // within the reload.
            game.RunFor(2).RunUntil(() => gunner.curNumbBullet >= gunner.capBullet, seconds: 30).RunFor(0.6f);
            sheet.Add(studio.Photograph(game), $"x {x}");
            // Taken out before the next target is placed, so the squad has only one side to turn
            // to.
            enemy.SetActive(false);
        }

        return sheet.Render();
    }

    private static SKBitmap ShowPassiveShot(Studio studio)
    {
        using var game = Crowd(TestGame.FiringRange((6, 1)));
        game.Hero.DoPassive();
        return Strip(studio, game, 0.07f);
    }

    /// <summary>Stunned, bound, fallen and risen again, as in the endless run.</summary>
    private static SKBitmap ShowStates(Studio studio)
    {
        using var game = TestGame.FiringRange([.. Enumerable.Range(5, SquadSize).Select(hero => (hero, 1))]);
        var squad = Scene.FindAll<MainHeroIngameController>();
        GameDataManager.GetInstance().gamePlayType = GamePlayType.EndLess;
        Globals.Set<IEndlessRun>(new StagedEndlessRun());
        // The heroes are set up again because the play type and the endless run were changed after
        // they were made.
        squad.ForEach(hero => hero.SetMainHero(hero.CurHero));
        // This hero falls first and gets the whole down time to rise, while squad[2] falls only a
        // second before the picture. One photograph thus shows both.
        squad[3].EnemyAttack(double.MaxValue, 0, null);
        game.RunFor(StagedEndlessRun.DownTime);
        // Half of the starting blood leaves the hero standing, so the stun is what shows.
        squad[0].EnemyAttack(squad[0].startBlood / 2, 5, null);
        squad[1].TiedUpHero(5);
        squad[2].EnemyAttack(double.MaxValue, 0, null);
        return studio.Photograph(game.RunFor(1));
    }

    internal static TestGame Crowd(TestGame game)
    {
        (float X, float Y)[] places = [(-0.4f, 0.4f), (2.4f, 1.6f), (-2.6f, 2), (0.6f, 3.2f), (-1.2f, 5), (2, 5.4f)];
        // Enemy ids cycle through 1, 2 and 3, giving two of each among the six places.
        foreach (var (index, (x, y)) in places.Index())
            game.Target(x, y, enemyID: index % 3 + 1);
        return game.RunFor(2);
    }

    /// <summary>
    /// Without a first delay, the opening picture also comes one gap after the start: a gap of 0.4
    /// gives 0.4, 0.8, 1.2 and 1.6 seconds. The game is left running for the caller to dispose.
    /// </summary>
    internal static SKBitmap Strip(Studio studio, TestGame game, float gap, float? first = null)
    {
        using var sheet = new ContactSheet(int.MaxValue);
        var start = Time.Now;
        for (var moment = 0; moment < Moments; moment++)
            sheet.Add(studio.Photograph(game.RunFor(moment == 0 ? first ?? gap : gap)), $"{Time.Now - start:0.00} s");
        return sheet.Render();
    }
}
