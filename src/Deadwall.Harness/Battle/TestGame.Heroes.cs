namespace Deadwall.Harness;

public sealed partial class TestGame
{
    private const int StarsForEverySkill = 3;

    /// <summary>The first hero of the squad, on the wall.</summary>
    public MainHeroIngameController Hero => CastleIngameController._instance!.Slots.First()._mainHeroController!;

    /// <summary>A battle in play to which no wave comes, with heroes who know all their skills and hold these weapons.</summary>
    public static TestGame FiringRange(params (int Hero, int Weapon)[] squad)
    {
        var game = Battle(save: Saves.Squad([.. squad.Select(member => member.Hero)]) + (() => Arm(squad)));
        EnemyWaveManager.Instance!.StopRoutines();
        return game.RunUntil(() => GamePlayController.instance is { gameStatus: GameStatus.Play });
    }

    /// <summary>A vovade that stays where it is put and outlasts any squad.</summary>
    public Enemy Target(float x, float y, int enemyID = 1) =>
        Place(enemyID, x, y, static model => (model.speed, model.blood, model.damage) = (0, 1_000_000, 0));

    /// <summary>Waits until a hero's skill is ready, taps it and, if it asks for an aim, aims it at a point.</summary>
    public TestGame Cast(int heroID, int skillID, Vector2 at)
    {
        var button = Find($"hero-skill-{heroID}-{skillID}").Get<SkillInGameControl>()!;
        RunUntil(() => button.IsReady, seconds: 60).Tap(button.Node).Step();
        return Scene.Find<PointerAim>() is null ? this : Tap(at);
    }

    /// <summary>For a staged save: these heroes know all their skills and hold these weapons.</summary>
    public static void Arm((int Hero, int Weapon)[] squad)
    {
        GamePlayerRefUtil.SetShowTutSkill();
        foreach (var (heroID, weaponID) in squad)
        {
            GameItemManager.GetInstance().UnlockMainHero(heroID, StarsForEverySkill, 0);
            var saves = PlayerManager.GetInstance();
            var row = saves.GetMainHeroWithID(heroID)!;
            row.itemWeapon = Rewards.GrantItems(weaponID, 1)!.counterID;
            saves.SaveMainHeroes(row);
        }
    }
}
