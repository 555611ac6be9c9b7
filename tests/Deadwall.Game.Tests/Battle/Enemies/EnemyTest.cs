/*
 * Sets up the field that the battle tests share and the means to read it. The constructor puts one
 * ledger in place of both the castle and the summoner, so blows and called vovades are written
 * down instead of acted on. Tests then add targets through Dummy, run the game, and compare the
 * ledger's entries.
 */
namespace Deadwall.Game.Tests.Battle;

/// <summary>An empty battlefield whose wall writes down what strikes it instead of falling.</summary>
public abstract class EnemyTest : IDisposable
{
    protected EnemyTest()
    {
        Game = TestGame.EmptyField();
        Wall = new Ledger(CastleIngameController._instance!.Node);
        Globals.Set<ICastle>(Wall);
        Globals.Set<IEnemySummoner>(Wall);
    }

    protected TestGame Game { get; }
    protected Ledger Wall { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertTimes(IEnumerable<double> actual, params double[] expected) =>
        Assert.Equal(expected, actual, (a, b) => Math.Abs(a - b) < 0.12);

    /// <summary>A vovade that stays where it is put, with 1000 hit points and no armour, and has been seen.</summary>
    protected Enemy Dummy(int id = 1, float x = 0, float y = 0, Action<EnemyModel>? change = null)
    {
        var enemy = Game.Place(id, x, y, model =>
        {
            (model.speed, model.blood, model.armor, model.damage) = (0, 1000, 0, 10);
            change?.Invoke(model);
        });
        // Without this step the vovade would not yet have been seen, and hits could not be aimed
        // at it.
        Game.Step();
        return enemy;
    }

    protected sealed record Blow(double Time, double Damage, float Stun, bool OnHeroes = false);

    protected sealed class Ledger(Node node) : ICastle, IEnemySummoner
    {
        /// <summary>
        /// Blow times are counted from the moment the ledger is made.
        /// </summary>
        private readonly double start = Time.Now;

        public Node Node => node;
        public List<Blow> Blows { get; } = [];
        public List<(int Id, Vector2 Place)> Summoned { get; } = [];
        public IEnumerable<double> Times => Blows.Select(blow => blow.Time);
        public double Now => Time.Now - start;

        public void EnemyAttack(double damage, float stun, Enemy? enemy) => Blows.Add(new(Now, damage, stun));

        public void EnemyAttack(ThornBullet _enemyBullet) => EnemyAttack(_enemyBullet.damage, _enemyBullet.stun, null);

        /// <summary>
        /// Marked apart from a blow on the wall, as the endless run aims at the heroes.
        /// </summary>
        public void AttackAllHero(double damage, float stun, Enemy? enemy) => Blows.Add(new(Now, damage, stun, true));

        /// <summary>
        /// Only noted: no vovade is placed, so the field stays as the test left it.
        /// </summary>
        public void BossCallEnemySpawn(Template<Enemy> enemy, Vector2 pos, int enemyID) => Summoned.Add((enemyID, pos));
    }
}
