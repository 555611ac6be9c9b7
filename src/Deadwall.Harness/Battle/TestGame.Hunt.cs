namespace Deadwall.Harness;

public sealed partial class TestGame
{
    /// <summary>Taps through from the home screen, and waits for the lobby's first boss.</summary>
    public TestGame OpenHuntLobby() => Tap("hunt_button").AwaitHuntLobby();

    public TestGame AwaitHuntLobby() =>
        RunUntil(() => SceneName == BossSceneControl.SceneName && !MainController.GetInstance().IsCovered).RunFor(1.2f);

    /// <summary>Goes straight into a hunt, whatever is on screen and whatever is locked.</summary>
    public TestGame Hunt(int bossID, int star) =>
        ChooseHunt(bossID, star).EnterBattle(BossHunterGameController.SceneName);

    /// <summary>
    /// Goes straight into a hunt and stops as soon as the condition holds, though the battle may not have settled in
    /// yet: the boss's card comes up while the squad is still arriving, and the battle waits for it.
    /// </summary>
    public TestGame HuntUntil(int bossID, int star, Func<bool> condition)
    {
        ChooseHunt(bossID, star);
        Scene.Load(BossHunterGameController.SceneName);
        return RunUntil(condition);
    }

    private TestGame ChooseHunt(int bossID, int star)
    {
        var hunts = BossHunterManager.GetInstance();
        hunts.curBossHunter = hunts.listBossModel.listBossModel.Single(boss => boss.bossID == bossID);
        hunts.curBossHunter.curLevel = star;
        return this;
    }

    /// <summary>Plays a hunt on with every blow against the wall turned aside.</summary>
    public TestGame HoldOutUntil(Func<bool> condition)
    {
        Globals.Set<ICastle>(new StoutWall(CastleIngameController._instance!.Node));
        return RunUntil(condition, 200);
    }

    /// <summary>Kills the boss as it comes, up to the moment when the win screen opens.</summary>
    public TestGame SlayBoss()
    {
        RunUntil(() => EndlessWaveManager.Instance?.enemyBoss is not null, 40);
        EndlessWaveManager.Instance!.enemyBoss!.EnemyDieImmediately();
        return RunUntil(() => Shows("victory"));
    }

    private sealed record StoutWall(Node Node) : ICastle
    {
        public void EnemyAttack(double damage, float stun, Enemy? enemy) { }

        public void EnemyAttack(ThornBullet _enemyBullet) { }

        public void AttackAllHero(double damage, float stun, Enemy? enemy) { }
    }
}
