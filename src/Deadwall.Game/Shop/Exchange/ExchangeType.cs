namespace Deadwall.Game.Shop;

/// <summary>What an exchange sells for gems. The value is also the currency's inline picture.</summary>
public enum ExchangeType
{
    Coins = 0,
    Cash = 1,
    ResearchPoints = 2,
    Scrap = 3,
    Token = 4,
}
