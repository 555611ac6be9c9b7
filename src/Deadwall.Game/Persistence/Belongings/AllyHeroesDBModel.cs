using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>One owned ally. An equipment slot holds the item's <c>counterID</c>, or 0.</summary>
public sealed class AllyHeroesDBModel : IEquipmentSlots
{
    /// <summary>Tells apart allies of one kind; the castle's side slots store it.</summary>
    [PrimaryKey]
    public int indexHero { get; set; }

    public int charID { get; set; }
    public int level { get; set; }
    public int evolutionLevel { get; set; }
    public string? items { get; set; }

    /// <summary>The level of the ally's first skill, in decimal.</summary>
    public string? skillLevel { get; set; }
    public int itemWeapon { get; set; }
    public int itemArmor { get; set; }
    public int itemArtifact { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }
    public int skill3Level { get; set; }

    public void EquipItem(ItemModel? newItem, ItemModel? currentItem)
    {
        this.Swap(newItem, currentItem);
        PlayerManager.GetInstance().SaveAllyHeroes(this);
    }

    public void UnEquipItem(ItemModel? currentItem) => EquipItem(null, currentItem);
}
