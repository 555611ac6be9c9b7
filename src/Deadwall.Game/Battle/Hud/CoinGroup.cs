namespace Deadwall.Game.Battle;

/// <summary>The counter of what has been picked up in this battle.</summary>
public sealed class CoinGroup : Component
{
    private readonly Pill _textContent;
    private readonly Template<EnemyCoin> drop;

    public CoinGroup(bool tokens)
    {
        _textContent = Kit.Pill(tokens ? "token" : "coin").Set(0);
        drop = tokens ? EnemyCoin.Token : EnemyCoin.Coin;
        this.Sized(_textContent.Node.Size.X, _textContent.Node.Size.Y).Add(_textContent);
    }

    /// <summary>Builds coins ahead until this many have been built, and no fewer than a battle of its own builds.</summary>
    public void MakeRoom(int count) => Pools.ReserveCoins(drop, Math.Max(count, drop.Ahead));

    public Image imgCoins => _textContent.Icon;

    public void SetText(double target) => _textContent.Set(target);

    public void SetMoney(double target) => SetText(target);

    /// <summary>Drops a coin on the field, to be collected when it has flown here.</summary>
    public void Drop(double value, Vector2 position) =>
        Pools.Coins.Spawn(drop, position).SetData(value, imgCoins.Position);
}
