namespace Deadwall.Game.Battle;

/// <summary>A dropped coin or token: it hops, flies to the counter and is collected there.</summary>
public sealed class EnemyCoin : Component
{
    public static readonly Template<EnemyCoin> Coin = new(() => new EnemyCoin("ui/icons/coin")) { Ahead = Ahead };
    public static readonly Template<EnemyCoin> Token = new(() => new EnemyCoin("ui/icons/token")) { Ahead = Ahead };

    /// <summary>More than a crowd of 300 under the fastest weapons has in the air at once (about 130).</summary>
    private const int Ahead = 160;

    private const float HopHeight = 2;
    private const float HopSeconds = 0.5f;
    private const float SecondsPerUnit = 0.033f;
    private const float Size = 0.52f;

    private readonly Sprite face;
    private Vector2 start;
    private Vector2 target;
    private float flightSeconds;
    private float age;
    private double value;

    // The picture is drawn by the coin's own node, which its hop squashes: a rocket drops dozens of coins in one
    // frame, and each node more would be one more to show, walk and draw.
    private EnemyCoin(string picture) => this.OnLayer(SortLayer.UI, 1).With(face = new Sprite(picture));

    /// <summary>Collects the coins that are still in the air.</summary>
    public static void LandAll()
    {
        foreach (var coin in Scene.FindAll<EnemyCoin>())
            coin.Land();
    }

    public void SetData(double coinValue, Vector2 targetPosition)
    {
        (value, start, target, age) = (coinValue, Position, targetPosition, 0);
        flightSeconds = (int)Vector2.Distance(start, target) * SecondsPerUnit;
        face.Scaled(Size);
    }

    // Moved by hand rather than by tweens: a busy battle drops dozens a second.
    protected override void Update()
    {
        age += GameClock.Delta;
        face.Scaled(Size * MathF.Max(MathF.Abs(MathF.Cos(age * 11)), 0.2f), Size);
        var top = start + new Vector2(0, HopHeight);
        if (age < HopSeconds)
            Node.Position = Vector2.Lerp(start, top, 1 - MathF.Pow(1 - age / HopSeconds, 4));
        else if (age < HopSeconds + flightSeconds)
            Node.Position = Vector2.Lerp(top, target, (age - HopSeconds) / flightSeconds);
        else
            Land();
    }

    private void Land()
    {
        Globals.Get<ICoinCollector>()?.CollectMoney(value);
        SoundManager.GetInstance().PlaySound(SoundManager.CoinInGame);
        Pool.Return(this);
    }
}
