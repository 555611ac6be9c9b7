using System.Runtime.CompilerServices;

namespace Deadwall.Engine;

/// <summary>
/// The running game's one-of-a-kind objects, by type. This is where an <c>Instance</c> lives, so that a restart forgets
/// it and games on other threads have their own. A destroyed component reads as absent.
/// </summary>
public static class Globals
{
    private static int slotCount;

    public static T? Get<T>()
        where T : class => Get<T>(World.Current);

    /// <inheritdoc cref="Get{T}()"/>
    internal static T? Get<T>(World world)
        where T : class
    {
        // Only Set fills a type's slot, and only with one of that type: asking again whether it is one costs a crowd's
        // members a search of the object's interfaces each step.
        var value = Unsafe.As<T?>(SlotIn<T>(world));
        return value is Component { IsAlive: false } ? null : value;
    }

    public static void Set<T>(T? value)
        where T : class => Slot<T>() = value;

    /// <summary>The object of this type, made on first use.</summary>
    public static T Ensure<T>()
        where T : class, new() => Ensure(static () => new T());

    /// <inheritdoc cref="Ensure{T}()"/>
    public static T Ensure<T>(Func<T> create)
        where T : class
    {
        if (Get<T>() is { } existing)
            return existing;
        var created = create();
        Set(created);
        return created;
    }

    /// <summary>Forgets every object that is a <typeparamref name="T"/>, whatever type it was set under.</summary>
    public static void RemoveAll<T>()
    {
        foreach (ref var slot in World.Current.GlobalSlots.AsSpan())
        {
            if (slot is T)
                slot = null;
        }
    }

    /// <summary>
    /// Lets go of the components that have been destroyed, as those of a scene that was left. They already count as
    /// absent, but a slot that still held one would keep its whole scene alive until the next scene set another.
    /// </summary>
    internal static void ForgetDestroyed(World world)
    {
        foreach (ref var slot in world.GlobalSlots.AsSpan())
        {
            if (slot is Component { IsAlive: false })
                slot = null;
        }
    }

    private static ref object? Slot<T>() => ref SlotIn<T>(World.Current);

    private static ref object? SlotIn<T>(World world)
    {
        var index = SlotOf<T>.Index;
        if (index >= world.GlobalSlots.Length)
            Array.Resize(ref world.GlobalSlots, index * 2);
        return ref world.GlobalSlots[index];
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
