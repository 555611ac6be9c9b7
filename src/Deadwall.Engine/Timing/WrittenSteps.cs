namespace Deadwall.Engine.Timing;

/// <summary>
/// Steps written out as a class rather than as an iterator, for what a crowd runs again and again: the class is made
/// once and started anew, where an iterator is a new object each time. <see cref="MoveNext"/> does what the lines up to
/// the next wait would do and sets <see cref="Current"/> to that wait, or tells that the steps have ended.
/// </summary>
public abstract class WrittenSteps : Steps
{
    public Wait Current { get; protected set; }

    object System.Collections.IEnumerator.Current => Current;

    public abstract bool MoveNext();

    public void Reset() => throw new NotSupportedException("Steps are started anew by their owner.");

    public void Dispose() { }
}
