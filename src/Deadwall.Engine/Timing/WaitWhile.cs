namespace Deadwall.Engine.Timing;

/// <summary>
/// Waits for as long as a condition holds, asking it again after each wait: what
/// <c>while (condition()) yield return wait;</c> does, as one object that keeps nothing of a run. A component makes it
/// once and hands it to <see cref="Wait.For(Steps)"/> as often as it likes, even to several routines at once, where an
/// iterator would be a new object each time.
/// </summary>
public sealed class WaitWhile(Func<bool> condition, Wait wait) : Steps
{
    public Wait Current => wait;

    object System.Collections.IEnumerator.Current => wait;

    public bool MoveNext() => condition();

    public void Reset() { }

    public void Dispose() { }
}
