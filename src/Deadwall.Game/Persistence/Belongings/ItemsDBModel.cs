using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>One item, or stack of items, that the player holds.</summary>
public sealed class ItemsDBModel
{
    /// <summary>Tells this copy from the player's other items.</summary>
    [PrimaryKey, Unique]
    public int counterID { get; set; }

    /// <summary>The item's id in the catalogue.</summary>
    public int id { get; set; }
    public int level { get; set; }
    public int numb { get; set; }

    /// <summary>1 while worn. The heroes' slots are the truth: this is worked out from them at load.</summary>
    public int equip { get; set; }
    public int evolutionLevel { get; set; }

    /// <summary>The item that this row stands for; none when the catalogue lacks its id. Not saved.</summary>
    public ItemModel? _itemModel;
}
