namespace Deadwall.Harness;

public sealed partial class TestGame
{
    private const float ShoppingPause = 10;

    /// <summary>Goes from the home screen into the endless run as a player does, and waits for its first wave.</summary>
    public TestGame StartRun() => OpenTab("endless").Tap("endless_go").Tap("BtnPlay").AwaitWave();

    /// <summary>Waits until a wave of the endless run is on the field and the cover has gone.</summary>
    public TestGame AwaitWave() =>
        RunUntil(() =>
            VovadeEndlessManager.Instance is { listEnemy.Count: > 0, IsRunning: true }
            && !MainController.GetInstance().IsCovered
        );

    /// <summary>Plays the endless run plainly: declines every offer, and spends its tokens on the heroes' levels.</summary>
    public TestGame PlayRun(Func<bool> until, float seconds)
    {
        var deadline = Time.Now + seconds;
        while (!TryRunUntil(until, ShoppingPause))
        {
            if (Time.Now > deadline)
                throw Failure($"The run did not get there in {seconds} s.");
            LevelHeroes();
        }
        return this;
    }

    /// <summary>Kills so many waves of the endless run, each as it appears.</summary>
    public TestGame ClearWaves(int count)
    {
        for (var wave = 0; wave < count; wave++)
        {
            AwaitWave();
            foreach (var enemy in VovadeEndlessManager.Instance!.listEnemy.ToArray())
                enemy.EnemyDieImmediately();
        }
        return this;
    }

    /// <summary>An offer may come up at any moment, so each tap is only tried.</summary>
    private void LevelHeroes()
    {
        var player = PlayerManager.GetInstance().playerdata;
        while (TryTap(FindAll("popup/close").LastOrDefault())) { }
        if (!Shows("Drawer"))
            TryTap(Find("battle_upgrade"));

        double before;
        do before = player.token;
        while (
            TryTap(FindAll("UpgradeHero").Where(IsAffordable).MinBy(_ => Rng.Cosmetic(0, 1))) && player.token < before
        );

        static bool IsAffordable(Node button) => button.Get<PriceButton>()!.Price.Color != Palette.Bad;
    }

    private bool TryTap(Node? node)
    {
        if (node is null || AimAt(node) is not { } point)
            return false;

        Tap(point).RunFor(0.35f);
        return true;
    }
}
