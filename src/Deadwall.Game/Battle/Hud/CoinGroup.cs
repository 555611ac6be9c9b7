namespace Deadwall.Game.Battle;

/// <summary>The counter of what has been picked up in this battle.</summary>
public sealed class CoinGroup : Component
{
    private readonly Pill pill;
    private readonly Template<EnemyCoin> drop;

    public CoinGroup(bool tokens)
    {
        pill = Kit.Pill(tokens ? "token" : "coin").Set(0);
        drop = tokens ? EnemyCoin.Token : EnemyCoin.Coin;
        this.Sized(pill.Node.Size.X, pill.Node.Size.Y).Add(pill);
    }

    public Image imgCoins => pill.Icon;

    public void SetText(double target) => pill.Set(target);

    public void SetMoney(double target) => SetText(target);

    /// <summary>Drops a coin on the field, to be collected when it has flown here.</summary>
    public void Drop(double value, Vector2 position) =>
        Pools.Coins.Spawn(drop, position).SetData(value, imgCoins.Position);
}
