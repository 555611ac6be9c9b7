namespace Deadwall.Game.App;

/// <summary>The pictures that are looked up by a name.</summary>
public sealed class PictureTables
{
    /// <summary>By <see cref="AdditionAttackEffect"/>.</summary>
    public SpriteDataByString iconHeroPassiveAssetData = new();

    /// <summary>By "rank_" and a rank from 0.</summary>
    public SpriteDataByString itemRankSpriteAssetData = new();

    /// <summary>By <see cref="CharacterType"/>.</summary>
    public SpriteDataByString heroTypeSprAssetData = new();

    /// <summary>By chest id.</summary>
    public SpriteDataByString treasuareSprAssetData = new();
    public SpriteDataByString currencySprData = new();

    /// <summary>By the main stat of a new item: "Rate", "Crit", "Armor", "Blood" or "Damage".</summary>
    public SpriteDataByString statIconsAssetData = new();

    /// <summary>What a hero's empty slot hints at.</summary>
    public SpriteData heroSpriteData = new();
}
