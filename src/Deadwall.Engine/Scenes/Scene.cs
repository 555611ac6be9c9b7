namespace Deadwall.Engine.Scenes;

/// <summary>The running game's loaded scene.</summary>
public static class Scene
{
    public static string Name => Manager.Name;
    public static Node Root => Manager.SceneRoot;

    private static SceneManager Manager => World.Current.Scenes;

    /// <inheritdoc cref="SceneManager.Load"/>
    public static SceneLoad Load(string name, bool hold = false) => Manager.Load(name, hold);

    /// <summary>Brings a node to life in the loaded scene.</summary>
    public static T Spawn<T>(T built)
        where T : IHasNode => built.Under(Root);

    /// <summary>Brings a node to life, or moves a living one, where it outlives scenes.</summary>
    public static T Keep<T>(T built)
        where T : IHasNode => built.Under(Manager.PersistentRoot);

    /// <summary>The first component of a type on a shown node. It walks the whole tree: not for every frame.</summary>
    public static T? Find<T>()
        where T : class => Manager.Root.GetBelow<T>();

    /// <inheritdoc cref="Find{T}"/>
    public static List<T> FindAll<T>()
        where T : class => Manager.Root.GetAllBelow<T>();
}
