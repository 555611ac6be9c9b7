namespace Deadwall.Game.Battle;

/// <summary>The pools that everything in a battle shares.</summary>
public static class Pools
{
    private static readonly PoolName BulletsName = new("Bullet");
    private static readonly PoolName EffectsName = new("VFXPool");
    private static readonly PoolName ItemsName = new("IngameItems");
    private static readonly PoolName EnemiesName = new("Enemies");
    private static readonly PoolName CoinsName = new("Coins");

    public static Pool Bullets => Pool.Named(BulletsName);
    public static Pool Effects => Pool.Named(EffectsName);
    public static Pool Items => Pool.Named(ItemsName);
    public static Pool Enemies => Pool.Named(EnemiesName);
    public static Pool Coins => Pool.Named(CoinsName);

    /// <summary>Builds shots ahead, without bringing their pool into the scene before anything else asks for it.</summary>
    public static void ReserveBullets<T>(Template<T> template)
        where T : IHasNode => Pool.Ahead(BulletsName.Text).Reserve(template);

    /// <summary>Builds coins ahead until this many have been built, without bringing their pool into the scene.</summary>
    public static void ReserveCoins<T>(Template<T> template, int count)
        where T : IHasNode => Pool.Ahead(CoinsName.Text).Reserve(template, count);

    /// <inheritdoc cref="ReserveBullets"/>
    public static void ReserveItems<T>(Template<T> template)
        where T : IHasNode => Pool.Ahead(ItemsName.Text).Reserve(template);
}
