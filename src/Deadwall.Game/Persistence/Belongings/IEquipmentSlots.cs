namespace Deadwall.Game.Persistence;

/// <summary>The three slots of a hero or ally. Each holds an item's <c>counterID</c>, or 0.</summary>
public interface IEquipmentSlots
{
    int itemWeapon { get; set; }
    int itemArmor { get; set; }
    int itemArtifact { get; set; }
}
