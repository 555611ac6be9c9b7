namespace Deadwall.Game.App;

/// <summary>Shuffles with the game's own random source, so that a seed repeats the order.</summary>
public static class ShufferList
{
    public static void ShuffleMe<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
