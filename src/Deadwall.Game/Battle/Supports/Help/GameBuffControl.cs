namespace Deadwall.Game.Battle;

/// <summary>A booster of the endless run that lasts for a time.</summary>
public interface ITimedBooster
{
    bool isActiveBuff { get; }
}

/// <summary>The factors that the endless run's boosters put on the battle. One that is absent changes nothing.</summary>
public sealed class GameBuffControl : Component, IHitBoosts
{
    public ITimedBooster? _x2Token;
    public ITimedBooster? _x2Damage;
    public ITimedBooster? _x100Crit;

    public static GameBuffControl? instance => Globals.Get<GameBuffControl>();

    public int Getx2Token() => _x2Token is { isActiveBuff: true } ? 2 : 1;

    public int Getx2Damage() => _x2Damage is { isActiveBuff: true } ? 2 : 1;

    public int Getx100Crit() => _x100Crit is { isActiveBuff: true } ? 100 : 0;

    protected override void Wake()
    {
        Globals.Set(this);
        Globals.Set<IHitBoosts>(this);
    }
}
