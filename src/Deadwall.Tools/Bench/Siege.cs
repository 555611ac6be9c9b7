namespace Deadwall.Tools.Bench;

/// <summary>
/// The battle that is measured: a campaign stage of a finished game, in which every fallen vovade is replaced at once,
/// the heroes fire as often as a hero can, and the wall is mended as fast as it is struck.
/// </summary>
internal sealed class Siege
{
    public const int Zone = 1;
    public const int Stage = 10;

    /// <summary>Heroes are asked to fire every third frame, so no upgrade or buff can beat an interval this short.</summary>
    private const float ShortestInterval = 0.04f;
    private const int TopCastleLevel = 10;

    /// <summary>How many times its share of the crowd each kind has built ahead, and how many more.</summary>
    private const int SpareShares = 4;
    private const int SpareExtra = 8;
    private static readonly int[] Heroes = [1, 2, 3, 4];
    private static readonly Rect Field = new(-4.5f, -2, 4.5f, 8);

    private readonly EnemyWaveManager spawner = EnemyWaveManager.Instance!;
    private readonly CastleIngameController castle = CastleIngameController._instance!;
    private readonly MainHeroIngameController[] heroes;
    private readonly int[] kinds;
    private int spawned;

    /// <summary>Takes over the battle that is in play.</summary>
    public Siege()
    {
        heroes = [.. castle.Slots.Select(slot => slot._mainHeroController!)];
        kinds = [.. Kinds().Where(id => GameDataManager.GetInstance().GetEnemyWithID(id)!.enemyType != EnemyType.Boss)];
        spawner.StopRoutines();
    }

    public static Action Save =>
        Saves.Finished
        + Saves.CastleAt(TopCastleLevel)
        + Saves.Researched(level: 1)
        + Saves.AllDefences
        + Saves.Squad(Heroes)
        + HandOutFastestWeapons
        + MetTheBirds;

    public static bool CanBegin => GamePlayController.IsPlaying && EnemyWaveManager.Instance is { curWave: > 0 };

    public int Kills => spawner.numbEnemyKill;

    public static IEnumerable<int> Kinds() => Enumerable.Range(1, EnemyDataByID.GetInstance().listEnemyAssets.Count);

    /// <summary>Sends one vovade in, somewhere on the screen, the way that a summoner would.</summary>
    public static void Send(int enemyID) =>
        EnemyWaveManager.Instance!.BossCallEnemySpawn(
            EnemyDataByID.GetInstance().GetGameObjectByID(enemyID),
            new Vector2(Rng.Range(Field.Min.X, Field.Max.X), Rng.Range(Field.Min.Y, Field.Max.Y)),
            enemyID
        );

    /// <summary>
    /// Builds the vovades that a crowd of this size needs ahead, as a battle builds its own before they come: since the
    /// fallen are replaced in turn, the hardiest kinds come to outnumber the others, to about three times their share
    /// after a minute.
    /// </summary>
    public void BuildAhead(int crowd)
    {
        var each = crowd * SpareShares / kinds.Length + SpareExtra;
        foreach (var kind in kinds)
            spawner.BuildAhead(EnemyDataByID.GetInstance().GetGameObjectByID(kind), each);
    }

    /// <summary>Call it before every frame, and count it as a part of that frame.</summary>
    public void Sustain(int crowd)
    {
        if (!GamePlayController.IsPlaying || Time.Scale == 0)
            throw new GameFailedException("The battle that was being measured has stopped.", null);
        while (spawner.listEnemy.Count < crowd)
            Send(kinds[spawned++ % kinds.Length]);
        foreach (var hero in heroes)
            hero.shootInterval = ShortestInterval;
        castle.HealHP(castle.blood);
    }

    /// <summary>
    /// A player who has finished the game has met the carrier bird and the seasonal bats, so the save holds their keys,
    /// as any save but a new player's does: the bird is due, as if the last had come an hour ago, and no bat has come.
    /// </summary>
    private static void MetTheBirds()
    {
        Prefs.SetString(HelpInGameControl.LastBird.Key, AntiCheatManager.Stamp(Time.DeviceNow - TimeSpan.FromHours(1)));
        Prefs.SetInt(EventCollectUI.CountKey, 0);
    }

    private static void HandOutFastestWeapons()
    {
        var weapons = GameDataManager
            .GetInstance()
            .lisItemWeaponModel.listItemModel.OrderByDescending(weapon => weapon.evolutionList[^1].atkRate);
        TestGame.Arm([.. Heroes.Zip(weapons.Select(weapon => weapon.itemID))]);
    }
}
