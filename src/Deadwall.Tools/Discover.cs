namespace Deadwall.Tools;

/// <summary>Finds commands, checks and shots by their type, so that there is no list to keep.</summary>
internal static class Discover
{
    public static IEnumerable<T> All<T>() =>
        typeof(Discover)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
