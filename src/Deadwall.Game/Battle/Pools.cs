namespace Deadwall.Game.Battle;

/// <summary>The pools that everything in a battle shares.</summary>
public static class Pools
{
    private const string BulletsName = "Bullet";
    private const string ItemsName = "IngameItems";
    private const string CoinsName = "Coins";

    public static Pool Bullets => Pool.Named(BulletsName);
    public static Pool Effects => Pool.Named("VFXPool");
    public static Pool Items => Pool.Named(ItemsName);
    public static Pool Enemies => Pool.Named("Enemies");
    public static Pool Coins => Pool.Named(CoinsName);

    /// <summary>Builds shots ahead, without bringing their pool into the scene before anything else asks for it.</summary>
    public static void ReserveBullets<T>(Template<T> template)
        where T : IHasNode => Pool.Ahead(BulletsName).Reserve(template);

    /// <summary>Builds coins ahead until this many have been built, without bringing their pool into the scene.</summary>
    public static void ReserveCoins<T>(Template<T> template, int count)
        where T : IHasNode => Pool.Ahead(CoinsName).Reserve(template, count);

    /// <inheritdoc cref="ReserveBullets"/>
    public static void ReserveItems<T>(Template<T> template)
        where T : IHasNode => Pool.Ahead(ItemsName).Reserve(template);
}
