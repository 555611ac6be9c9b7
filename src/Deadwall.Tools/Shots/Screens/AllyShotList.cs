/*
 * Stages small battles and photographs allies, a pet, aimed skills and the skill bar at chosen
 * moments. Each shot creates its own game when taken and disposes of it afterwards. Crowd and
 * Strip come from HeroBattleShots. Within a method the pictures are consecutive moments of one
 * running game, so moving or retiming a step shifts those after it.
 */
using SkiaSharp;
using static Deadwall.Tools.Shots.Screens.HeroBattleShots;

namespace Deadwall.Tools.Shots.Screens;

/// <summary>What only a staged battle shows: the allies, the pet, the heroes' strike areas and the three-button bar.</summary>
internal sealed class AllyShotList : IShotList
{
    private const int Knight = 6;
    private const int CrimsonKnight = 10;
    private const int IcePriest = 11;
    /// <summary>
    /// The one point in the world at which skills are aimed, so the area shots can be compared with
    /// each other.
    /// </summary>
    private static readonly Vector2 Aim = new(0.5f, 1.5f);

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable.Range(1, StagedAllies.Count).Select(Fighting),
            new("ally-states", ShowStates),
            Area("area-knight-blast", Knight, hero => hero.UsedSkill1(Aim), 0.25f),
            Area("area-knight-geysers", Knight, hero => hero.UsedSkill3(Aim), 0.5f),
            Area("area-crimson-flare", CrimsonKnight, hero => hero.UsedSkill1(Aim), 0.25f),
            Area("area-frost-patch", IcePriest, hero => hero.UsedSkill1(Aim), 0.4f),
            Area("area-ice-volley", IcePriest, hero => hero.UsedSkill2(), 0.38f),
            Area("area-blizzard", IcePriest, hero => hero.UsedSkill3(Aim), 0.4f),
            new("skill-bar", ShowBar),
            new("pet", ShowPet),
        ];

    /// <summary>A plain shot in flight, the skill in hand, and two moments of the skill.</summary>
    private static Shot Fighting(int id) => new($"ally-{id}", studio =>
        {
            using var game = Crowd(TestGame.EmptyField());
            // A width without a practical limit keeps the pictures in a single row.
            using var sheet = new ContactSheet(int.MaxValue);
            Prefs.SetInt(GamePlayController.AutoSkillKey, 1);
            // Varies the stars with the id: ally 1 gets 2, ally 3 gets 4 and ally 4 gets 1.
            var ally = game.Enlist(StagedAllies.Model(id, stars: id % 4 + 1));
            // Takes 30 percent off the castle before the first picture, so the fight does not
            // start with it unharmed.
            CastleIngameController._instance!.EnemyAttack(CastleIngameController._instance.blood * 0.3, 0, null);
            sheet.Add(studio.Photograph(game.RunFor(0.65f)), "attack");
            sheet.Add(studio.Photograph(game.RunUntil(() => ally.canUsedSkill).RunFor(0.5f)), "ready");
            // The flag turning false marks the moment the skill is spent. The next two pictures
            // are timed from there, at 0.35 and 0.7 seconds.
            game.RunUntil(() => !ally.canUsedSkill);
            sheet.Add(studio.Photograph(game.RunFor(0.35f)), "skill");
            sheet.Add(studio.Photograph(game.RunFor(0.35f)), "later");
            return sheet.Render();
        });

    /// <summary>Beside a full squad: aiming a laser, stunned, buffed and ready.</summary>
    private static SKBitmap ShowStates(Studio studio)
    {
        using var game = Crowd(TestGame.FiringRange((1, 1), (2, 5), (3, 12), (4, 7)));
        var allies = new[] { 7, 2, 9, 5 }
            .Select((id, place) => game.Enlist(StagedAllies.Model(id, place + 1), place))
            .ToList();
        // Presses just above the ally, lets one step pass, then presses at the aim point. Nothing
        // releases the pointer, so the picture catches the ally still aiming.
        game.RunUntil(() => allies[0].canUsedSkill).Press(allies[0].Position + Vector2.UnitY).Step().Press(Aim);
        // The stun and the buff start after the wait for the first ally's skill. Started earlier,
        // their 5 seconds could run out before the picture, which comes half a second from here.
        allies[1].StunHero(5);
        allies[2]
            .BulfFromMainHeroSkill(
                new SkillModel
                {
                    level = 1,
                    atkRatePercent = 50,
                    duaration = 5,
                }
            );
        return studio.Photograph(game.RunFor(0.5f));
    }

    private static Shot Area(string name, int hero, Action<MainHeroIngameController> cast, float gap) =>
        new(name, studio =>
        {
            using var game = Crowd(TestGame.FiringRange((hero, 1)));
            // Overrides the range and damage of all the hero's skills. This must precede the cast,
            // which is to use these values.
            foreach (var skill in game.Hero.CurHero.skillList)
                (skill.atkRange, skill.damagePercentIncrease) = (2, 300);
            cast(game.Hero);
            return Strip(studio, game, gap);
        });

    private static SKBitmap ShowBar(Studio studio)
    {
        using var game = Crowd(TestGame.FiringRange((1, 1)));
        using var sheet = new ContactSheet(int.MaxValue);
        var hero = game.Hero.CurHero;
        var (controller, buttons) = game.AddSkillBar();
        (hero.skillList[2].atkRange, hero.skillList[2].damagePercentIncrease) = (2.5f, 300);
        // Pairs buttons and skills by position, so the order of the skill list decides what
        // "bar-skill-1" to "bar-skill-3" do.
        foreach (var (button, skill) in buttons.Zip(hero.skillList))
            button.SetSkillData(skill, hero);
        // The press on the aim point is left held for this picture; the next chain begins by
        // releasing it.
        sheet.Add(studio.Photograph(game.RunFor(6).Tap("bar-skill-1").Press(Aim).RunFor(0.2f)), "line");
        // The steps between taps let the game handle one input before the next arrives.
        sheet.Add(studio.Photograph(game.Release(Aim).Step().Tap("bar-skill-3").Step().Tap(Aim).RunFor(0.6f)), "area");
        controller.UsedSkillAoeAllScene();
        sheet.Add(studio.Photograph(game.RunFor(1)), "barrage");
        sheet.Add(studio.Photograph(game.Tap(Aim).Hold("bar-skill-2", 1).RunFor(0.3f)), "info");
        return sheet.Render();
    }

    private static SKBitmap ShowPet(Studio studio)
    {
        using var game = Crowd(TestGame.FiringRange((1, 1)));
        game.Adopt();
        return Strip(studio, game, 0.15f);
    }
}
