namespace Deadwall.Game.Battle;

/// <summary>
/// The handlers of an event that comes and goes with every vovade's life. It behaves as an event's delegate does, but
/// subscribing and leaving cost nothing, where a delegate would be rebuilt each time.
/// </summary>
public sealed class Listeners<T>
{
    private const int Room = 4;

    // Room for a few from the start, since a vovade's first life would otherwise grow both in battle.
    private readonly List<Action<T>> handlers = new(Room);
    private Action<T>[] calling = new Action<T>[Room];

    public void Add(Action<T>? handler)
    {
        if (handler is not null)
            handlers.Add(handler);
    }

    /// <summary>Takes the last subscription of this handler away, as an event does.</summary>
    public void Remove(Action<T>? handler)
    {
        if (handler is null)
            return;
        // From the end, as LastIndexOf would; the very delegate that was added is told apart without asking it.
        for (var i = handlers.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(handlers[i], handler) || handlers[i].Equals(handler))
            {
                handlers.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Whether this very delegate is subscribed.</summary>
    public bool Holds(Action<T> handler)
    {
        foreach (var subscribed in handlers)
        {
            if (ReferenceEquals(subscribed, handler))
                return true;
        }
        return false;
    }

    /// <summary>Calls those subscribed when it began, in order, even if some leave or join on the way.</summary>
    public void Invoke(T value)
    {
        var count = handlers.Count;
        if (count == 0)
            return;
        if (calling.Length < count)
            calling = new Action<T>[count * 2];
        handlers.CopyTo(calling);
        try
        {
            for (var i = 0; i < count; i++)
                calling[i](value);
        }
        finally
        {
            Array.Clear(calling, 0, count);
        }
    }
}
