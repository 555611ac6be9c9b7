/*
 * Gives the battle-item tests their common setup and gestures. Quiet comes first, as the other
 * helpers work on the battle it starts: Dummy spawns into the enemy pool it has emptied, and Lost
 * then tells how much blood such an enemy has given up.
 */
namespace Deadwall.Game.Tests.Battle;

/// <summary>A quiet battlefield with every battle item unlocked, for trying them on vovades that stand still.</summary>
public abstract class SupportTest : BattleTest
{
    protected static InGameSkillManager Skills => InGameSkillManager.instance!;
    protected static GamePopupInGameController Popups => GamePopupInGameController.instance!;

    protected static int Stock(int id) => SkillManager.GetInstance().GetSkillItemDBModel(id).numb;

    protected static TestGame Quiet(int gems = 100, Action? save = null)
    {
        // The caller's save is added last and so can override the gems and coins set here; null
        // adds nothing.
        var game = TestGame.Empty(Saves.AtStage(3, 1) + (() => (Player.diamond, Player.money) = (gems, 10_000)) + save);
        game.Fight(1, 9).Step(5);
        // The spawner stops before the pool is cleared, or new enemies could walk into the emptied
        // field.
        Spawner.SetActive(false);
        Pools.Enemies.Clear();
        return game.Tap("battle_auto_fire");
    }

    protected static Enemy Dummy(float x, float y, bool walks = false)
    {
        var model = GameDataManager.GetInstance().GetEnemyWithID(1)!;
        var enemy = Pools.Enemies.Spawn(EnemyDataByID.GetInstance().GetGameObjectByID(1)!, new Vector2(x, y));
        enemy.SetEnemy(model, 1_000_000);
        if (!walks)
            enemy.Node.Get<MoveObject>()!.isMove = false;
        return enemy;
    }

    protected static double Lost(Enemy enemy) => enemy.startBlood - enemy.blood;

    /// <summary>
    /// The extra second lets the reward arrive after the video has ended.
    /// </summary>
    protected static TestGame Watch(TestGame game, string button) =>
        game.Tap(button).RunFor(VideoInterlude.Seconds + 1);

    protected static TestGame Buy(TestGame game, int item) => game.Tap($"item{item}").Tap("item_buy");

    protected static TestGame Drop(TestGame game, int item, float x, float y) =>
        game.Drag(game.Find($"item{item}").Position, new Vector2(x, y));
}
