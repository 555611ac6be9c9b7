namespace Deadwall.Game.Battle;

/// <summary>The pools that everything in a battle shares.</summary>
public static class Pools
{
    private const string BulletsName = "Bullet";
    private const string ItemsName = "IngameItems";
    private const string CoinsName = "Coins";
    private const string EffectsName = "VFXPool";
    private const string EnemiesName = "Enemies";

    public static Pool Bullets => Held.Of(Scene.Root).Bullets ??= Pool.Named(BulletsName);
    public static Pool Effects => Held.Of(Scene.Root).Effects ??= Pool.Named(EffectsName);
    public static Pool Items => Held.Of(Scene.Root).Items ??= Pool.Named(ItemsName);
    public static Pool Enemies => Held.Of(Scene.Root).Enemies ??= Pool.Named(EnemiesName);
    public static Pool Coins => Held.Of(Scene.Root).Coins ??= Pool.Named(CoinsName);

    /// <summary>Builds shots ahead, without bringing their pool into the scene before anything else asks for it.</summary>
    public static void ReserveBullets<T>(Template<T> template)
        where T : IHasNode => Pool.Ahead(BulletsName).Reserve(template);

    /// <summary>Builds coins ahead until this many have been built, without bringing their pool into the scene.</summary>
    public static void ReserveCoins<T>(Template<T> template, int count)
        where T : IHasNode => Pool.Ahead(CoinsName).Reserve(template, count);

    /// <inheritdoc cref="ReserveBullets"/>
    public static void ReserveItems<T>(Template<T> template)
        where T : IHasNode => Pool.Ahead(ItemsName).Reserve(template);

    /// <summary>
    /// The pools of the loaded scene, each found by name once: a kill spawns from them four or five times, and a pool
    /// lives as long as the scene that it belongs to.
    /// </summary>
    private sealed class Held(Node scene)
    {
        private readonly Node scene = scene;
        public Pool? Bullets;
        public Pool? Effects;
        public Pool? Items;
        public Pool? Enemies;
        public Pool? Coins;

        public static Held Of(Node scene)
        {
            var held = Globals.Get<Held>();
            if (held?.scene != scene)
                Globals.Set(held = new Held(scene));
            return held;
        }
    }
}
