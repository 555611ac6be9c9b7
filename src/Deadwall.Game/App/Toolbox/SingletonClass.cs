namespace Deadwall.Game.App;

/// <summary>Finds the loaded scene's controller of a type.</summary>
public static class SingletonClass<T>
    where T : Component
{
    /// <summary>Once found, it stays the answer until it is destroyed, even while it is hidden.</summary>
    public static T? Instance
    {
        get
        {
            var cache = Globals.Ensure<Cache>();
            return cache.Found.Exists() ? cache.Found : cache.Found = Scene.Find<T>();
        }
    }

    /// <summary>All that are shown now.</summary>
    public static T[] ListInstance => [.. Scene.FindAll<T>()];

    private sealed class Cache
    {
        public T? Found;
    }
}
