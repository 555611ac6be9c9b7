namespace Deadwall.Harness;

public sealed partial class TestGame
{
    /// <summary>A battle in play with no waves and no heroes, for vovades that are placed by hand.</summary>
    public static TestGame EmptyField(int seed = 1)
    {
        var game = Battle(seed: seed);
        EnemyWaveManager.Instance!.StopRoutines();
        foreach (var slot in CastleIngameController._instance!.Slots)
            slot.SetActive(false);
        return game.RunUntil(() => GamePlayController.instance is { gameStatus: GameStatus.Play });
    }

    /// <summary>Puts a vovade on the field with its catalogue numbers. No spawner knows of it, so its body stays.</summary>
    public Enemy Place(int enemyID, float x = 0, float y = 0, Action<EnemyModel>? change = null, bool endless = false)
    {
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(enemyID)!);
        change?.Invoke(model);
        var templates = EnemyDataByID.GetInstance();
        var template = (endless ? templates.listEndlessAssets : templates.listEnemyAssets)[enemyID - 1];
        var enemy = Pools.Enemies.Spawn(template, new Vector2(x, y));
        enemy.SetEnemy(model);
        return enemy;
    }
}
