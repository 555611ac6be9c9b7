namespace Deadwall.Game.App;

/// <summary>The five currencies.</summary>
public enum MoneyType
{
    Gem,
    Coin,
    ResearchPoint,
    Scrap,
    Token,
}
