using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Deadwall.Engine.Assets;

/// <summary>
/// What the content's JSON readers know of a type: what the generated context of a loaded assembly holds for it (see
/// <see cref="ContentJsonAttribute"/>). Nothing is learnt by reflection, so no reader is compiled while the game runs.
/// </summary>
/// <remarks>
/// The contexts are found rather than handed over, because the engine reads types of assemblies it does not know:
/// a type being read means that its assembly is loaded, so looking again when a type is not yet known finds it.
/// </remarks>
internal sealed class ContentTypes : IJsonTypeInfoResolver
{
    private static readonly Lock Gate = new();
    private static IJsonTypeInfoResolver[] contexts = [];
    private static int assembliesLookedAt;

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var known = Volatile.Read(ref contexts);
        if (Find(known, type, options) is { } info)
            return info;
        var now = LookAgain();
        return (now != known ? Find(now, type, options) : null)
            ?? throw new NotSupportedException(
                $"{type} is read from JSON, but no [{nameof(ContentJsonAttribute)}] context of a loaded assembly lists it."
            );
    }

    /// <summary>Has the options learn every type that the contexts of these assemblies list.</summary>
    public static void LearnAll(JsonSerializerOptions options, IEnumerable<Assembly> assemblies)
    {
        var contexts = assemblies.Select(assembly => assembly.GetCustomAttribute<ContentJsonAttribute>()?.Context);
        foreach (var context in contexts.OfType<Type>())
        {
            // A generated context has a property for each type it holds, of the type's metadata.
            foreach (var listed in context.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (
                    listed.PropertyType is { IsGenericType: true } info
                    && info.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>)
                )
                    options.GetTypeInfo(info.GetGenericArguments()[0]);
            }
        }
    }

    private static JsonTypeInfo? Find(IJsonTypeInfoResolver[] known, Type type, JsonSerializerOptions options)
    {
        foreach (var context in known)
        {
            if (context.GetTypeInfo(type, options) is { } info)
                return info;
        }
        return null;
    }

    /// <summary>The contexts of every assembly loaded now, looked for again if one has been loaded since.</summary>
    private static IJsonTypeInfoResolver[] LookAgain()
    {
        lock (Gate)
        {
            var assemblies = AppDomain.CurrentDomain.GetAssemblies();
            if (assemblies.Length != assembliesLookedAt)
            {
                assembliesLookedAt = assemblies.Length;
                var found = assemblies
                    .Select(assembly => assembly.GetCustomAttribute<ContentJsonAttribute>()?.Context)
                    .OfType<Type>()
                    .Distinct()
                    .ToArray();
                if (found.Length != contexts.Length)
                    Volatile.Write(ref contexts, [.. found.Select(Make)]);
            }
            return contexts;
        }
    }

    private static IJsonTypeInfoResolver Make(Type context) =>
        (IJsonTypeInfoResolver)Activator.CreateInstance(context)!;
}
