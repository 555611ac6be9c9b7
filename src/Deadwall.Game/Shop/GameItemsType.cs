namespace Deadwall.Game.Shop;

/// <summary>The rarity of a weapon, hero, pack or prize.</summary>
public enum GameItemsType
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
