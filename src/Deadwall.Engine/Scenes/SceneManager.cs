namespace Deadwall.Engine.Scenes;

/// <summary>Holds the tree: the loaded scene, and beside it the nodes that outlive scenes.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<IHasNode>> builders = [];
    private readonly Dictionary<string, Func<IEnumerable<string>>> drawings = [];
    private readonly World world;
    private SceneLoad? loading;

    internal SceneManager(World world)
    {
        this.world = world;
        SceneRoot = new Node("Scene").Under(Root);
        PersistentRoot = new Node("Persistent").Under(Root);
    }

    /// <summary>Raised with the scene's name, after its nodes have woken and before they start.</summary>
    public event Action<string>? Loaded;

    public Node Root { get; } = Node.CreateRoot();
    public Node SceneRoot { get; private set; }
    public Node PersistentRoot { get; }

    /// <summary>The loaded scene's name; empty before the first.</summary>
    public string Name { get; private set; } = "";

    /// <param name="sheets">
    /// The art sheets that the scene draws as it opens, expected as soon as a change to it is asked for, so that their
    /// drawings are recorded while the old scene is covered (see <see cref="ArtLibrary.Expect"/>).
    /// </param>
    public void Register(string name, Func<IHasNode> build, Func<IEnumerable<string>>? sheets = null)
    {
        builders[name] = build;
        if (sheets is not null)
            drawings[name] = sheets;
    }

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the scene at the end of the frame or, if held, of the frame in which it is released.</summary>
    public SceneLoad Load(string name, bool hold = false)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        if (drawings.TryGetValue(name, out var sheets))
            world.Guard(() => world.Content.Art.Expect(sheets()));
        return loading = new SceneLoad(name) { Held = hold };
    }

    internal void Advance()
    {
        if (loading is not { } load)
            return;
        load.Progress = SceneLoad.Ready;
        if (load.Held)
            return;

        loading = null;
        Replace(load.Name);
        load.Progress = 1;
    }

    private void Replace(string name)
    {
        SceneRoot.DestroyNow();
        Globals.ForgetDestroyed(world);
        Name = name;

        // A pause or a speed-up belongs to the scene that set it.
        world.Clock.Scale = 1;

        // Built switched off, so that nothing wakes before the whole scene stands.
        SceneRoot = new Node(name).Inactive().Under(Root);
        SceneRoot.Index = 0;
        world.Guard(() => builders[name]().Under(SceneRoot));
        SceneRoot.SetActive(true);
        world.Guard(() => Loaded?.Invoke(name));
        world.Lifecycle.StartPending();
    }
}

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>Where <see cref="Progress"/> stays while the load is held.</summary>
    public const float Ready = 0.9f;

    public string Name { get; } = name;
    public bool Held { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
