namespace Deadwall.Engine.Drawing;

/// <summary>
/// The numbers by which quads name their pictures. A quad that held its picture itself would call the collector's
/// write barrier for every quad written, thousands a frame; a number is written as plainly as the corners are. Each
/// picture alive has a number of its own from 1 up, given once when it is made (0 names none), and the number of a
/// picture that has been collected goes to a picture made after it.
/// </summary>
internal static class PictureNumbers
{
    private static readonly Lock Gate = new();

    /// <summary>Picture n at n, held weakly: a photo of the player's must go once nothing shows it.</summary>
    private static WeakReference<Picture>?[] pictures = new WeakReference<Picture>?[1024];

    /// <summary>The highest number given so far.</summary>
    private static int highest;

    /// <summary>Numbers whose pictures have been collected, for pictures made from now on.</summary>
    private static readonly Stack<int> Free = [];

    public static int Give(Picture picture)
    {
        lock (Gate)
        {
            if (Free.Count == 0 && highest == pictures.Length - 1)
                Reclaim();
            if (Free.TryPop(out var number))
            {
                pictures[number]!.SetTarget(picture);
                return number;
            }

            number = ++highest;
            pictures[number] = new WeakReference<Picture>(picture);
            return number;
        }
    }

    /// <summary>The picture of a number, or none if the number names none (0) or a picture that has been collected.</summary>
    public static Picture? Of(int number)
    {
        var all = Volatile.Read(ref pictures);
        if ((uint)number < (uint)all.Length && all[number] is { } slot && slot.TryGetTarget(out var picture))
            return picture;
        if (number <= 0)
            return null;
        // A picture made on another thread a moment ago may not have reached this thread's view of the table yet.
        lock (Gate)
            return number < pictures.Length && pictures[number] is { } held && held.TryGetTarget(out picture)
                ? picture
                : null;
    }

    /// <summary>
    /// Frees the numbers of the pictures that have been collected, once every number of the table has been given, and
    /// doubles the table if that frees fewer than half: each number is looked at again only after as many more pictures
    /// have been made.
    /// </summary>
    private static void Reclaim()
    {
        for (var number = highest; number >= 1; number--)
        {
            if (!pictures[number]!.TryGetTarget(out _))
                Free.Push(number);
        }

        if (Free.Count < highest / 2)
        {
            var larger = new WeakReference<Picture>?[pictures.Length * 2];
            pictures.CopyTo(larger);
            Volatile.Write(ref pictures, larger);
        }
    }
}
