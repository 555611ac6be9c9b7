/*
 * Drives a real world through spawning, scene loads, pausing and disposal, and checks what its
 * nodes, pools and globals do. Probe and Counter append their callbacks to the Events list, and
 * Heard compares what has come in since it was last asked, so the order of RunFor, Heard and each
 * change is part of every such test. RunFor moves the world on, by a single frame where no time is
 * given. Pool tests instead read names, positions and build counts from the nodes under the
 * scene's root.
 */
namespace Deadwall.Engine.Tests.Scenes;

public sealed class LifecycleTests : WorldTest
{
    [Fact]
    public void CallbacksComeInOrderAndFollowTheAncestors()
    {
        // "c" is inactive from the start, so it never shows up in the log, not even with a wake.
        // Waking goes through the whole active tree before anything is shown.
        var parent = Scene.Spawn(new Probe("a", Events).Add(new Probe("b", Events), new Probe("c", Events).Inactive()));
        Heard("a.wake b.wake a.shown b.shown");
        RunFor();
        Heard("a.start b.start a.fixed b.fixed a.update b.update");

        // The frame run while hidden adds no fixed step or update, and showing the nodes again
        // brings neither a second wake nor a second start.
        parent.SetActive(false);
        RunFor();
        parent.SetActive(true);
        Heard("a.hidden b.hidden a.shown b.shown");

        Globals.Set(parent);
        // Destroying takes effect at the end of the frame: the probe can still be found straight
        // afterwards and gets one more fixed step and update before it is hidden and destroyed.
        parent.Node.Destroy();
        Assert.NotNull(Scene.Find<Probe>());
        RunFor();
        Heard("a.fixed b.fixed a.update b.update a.hidden b.hidden a.destroyed b.destroyed");
        Assert.Null(Scene.Find<Probe>());
        // The global was set by hand, yet it goes with its component's node and leaves no dead
        // reference behind.
        Assert.Null(Globals.Get<Probe>());
    }

    [Fact]
    public void AHeldLoadWaitsAndKeptNodesOutliveIt()
    {
        World.Scenes.Register("next", () => new Probe("new", Events));
        var old = Scene.Spawn(new Idle());
        var kept = Scene.Keep(new Idle());

        // A held load gets as far as Ready and stops there, with the old scene still alive however
        // many frames pass.
        var load = Scene.Load("next", hold: true);
        RunFor(0.1f);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, old.IsAlive));

        // Letting go is enough for the next frame to swap the scenes. The plain node dies with the
        // old one, while the one given to Keep lives on.
        load.Held = false;
        RunFor();
        Heard("new.wake new.shown new.start");
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive, kept.IsAlive));
    }

    [Fact]
    public void APoolReusesNodesAndIgnoresStaleReturns()
    {
        var template = new Template<Probe>(() => new Probe("p", Events));
        var pool = Pool.Named("things");
        var first = pool.Spawn(template, Vector2.One);
        // Three returns of one copy: a delayed one, one at once, and a repeat that must do
        // nothing. Had the repeat put the copy in the pool twice, the third spawn below would hand
        // out the same node while it is still in use.
        Pool.Return(first, delay: 0.1f);
        Pool.Return(first);
        Pool.Return(first);

        Assert.Same(first, pool.Spawn(template, Vector2.UnitX));
        // One wake for two spawns shows that the copy was reused and not built again.
        Heard("p.wake p.shown p.hidden p.shown");
        Assert.NotSame(first, pool.Spawn(template, Vector2.Zero));
        // This runs past the 0.1 seconds of the delayed return, which belongs to the copy's
        // earlier use and must not take it back from its new one.
        RunFor(0.2f);
        Assert.Equal((true, Vector2.UnitX), (first.Node.IsShown, first.Position));
    }

    [Fact]
    public void CopiesBuiltAheadJoinThePoolInTheOrderInWhichTheyGoOutAndCostNothingWhenTheyDo()
    {
        // The same spawns and returns, on a pool that builds as it needs and on one that builds eight of a kind ahead,
        // one kind before anything goes out and the other when its first is needed.
        var (a, b) = (Kind("a", ahead: 8), Kind("b", ahead: 8));
        var plain = Play("plain", Kind("a", ahead: 0), Kind("b", ahead: 0));
        Pool.Named("ahead").Reserve(a);
        var ahead = Play("ahead", a, b);
        // Spawning a, b, a, b gives four children. The returned first "a" goes out again in its
        // old place, and the last spawn adds a fifth child, hence "a b a b a".
        Assert.Equal("a b a b a", plain);
        Assert.Equal(plain, ahead);

        // Five copies of "a" are still ahead. Once the engine's own lists have grown with five of another kind, in the
        // other pool, handing them out and taking them all back later grows nothing.
        foreach (var (pool, kind) in new[] { (Pool.Named("plain"), Kind("c", ahead: 0)), (Pool.Named("ahead"), a) })
        {
            // The first round, with "c", only warms up the engine's lists and is not checked. The
            // second must allocate nothing from spawn to delayed return, so nothing that allocates
            // may be put between the two readings.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 5; i++)
                Pool.Return(pool.Spawn(kind, Vector2.Zero), delay: 0.1f);
            RunFor(0.2f);
            if (kind == a)
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        static Template<Idle> Kind(string name, int ahead) => new(() => new Idle().Named(name)) { Ahead = ahead };

        string Play(string name, Template<Idle> a, Template<Idle> b)
        {
            var pool = Pool.Named(name);
            var first = pool.Spawn(a, Vector2.Zero);
            pool.Spawn(b, Vector2.Zero);
            pool.Spawn(a, Vector2.Zero);
            Pool.Return(first);
            pool.Spawn(b, Vector2.Zero);
            Assert.Same(first, pool.Spawn(a, Vector2.Zero));
            pool.Spawn(a, Vector2.Zero);
            RunFor();
            // Copies still waiting ahead are not among these children, or the two pools could not
            // give the same string.
            var keeper = Scene.Root.Children.Single(node => node.Name == name);
            return string.Join(' ', keeper.Children.Select(copy => copy.Name));
        }
    }

    [Fact]
    public void APoolReservedForACrowdBuildsThatManyOnceAndNoneAsTheyGoOut()
    {
        var built = 0;
        // Each copy is named by the order in which it was built, so the names show later which
        // copy went out when.
        var template = new Template<Idle>(() => new Idle().Named($"{++built}")) { Ahead = 2 };
        var pool = Pool.Named("crowd");
        // Reserve tops up to a total and does not add to it: six are built for the first call, and
        // the calls for four and for no stated number find enough waiting.
        pool.Reserve(template, 6);
        pool.Reserve(template, 4);
        pool.Reserve(template);
        Assert.Equal(6, built);

        for (var i = 0; i < 6; i++)
            pool.Spawn(template, Vector2.Zero);
        Assert.Equal(6, built);
        // Each goes under the pool as it goes out, last, as one built then would.
        var keeper = Scene.Root.Children.Single(node => node.Name == "crowd");
        Assert.Equal("6 5 4 3 2 1", string.Join(' ', keeper.Children.Select(copy => copy.Name)));

        // With the reserve used up, a spawn builds the single copy it needs, not another two as
        // Ahead might suggest.
        pool.Spawn(template, Vector2.Zero);
        Assert.Equal(7, built);
    }

    [Fact]
    public void APoolFirstUsedWhileItsSceneUnloadsWorksInTheNext()
    {
        var template = new Template<Idle>(() => new Idle());
        World.Scenes.Register("next", () => new Node());
        // The wish runs in Destroyed, while the old scene is being taken down, so the pool is
        // first made in a scene that is about to go. The same name must then give a working pool
        // in the next scene.
        Scene.Spawn(new LastWish(() => Pool.Named("debris").Spawn(template, Vector2.Zero)));
        Scene.Load("next");
        RunFor();

        Assert.True(Pool.Named("debris").Spawn(template, Vector2.Zero).Node.IsShown);
    }

    [Fact]
    public void AKeptNameFindsThePoolOfItsNameInEachSceneAndATemplateHasCopiesInEachPool()
    {
        var template = new Template<Idle>(() => new Idle());
        var name = new PoolName("kept");
        // Ahead gives the pool without putting its node into the scene. The node appears only once
        // Named asks for the same pool.
        var ahead = Pool.Ahead("kept");
        Assert.DoesNotContain(Scene.Root.Children, node => node.Name == "kept");
        Assert.Same(ahead, Pool.Named(name));
        Assert.Contains(Scene.Root.Children, node => node.Name == "kept");
        Assert.Same(Pool.Named("kept"), Pool.Named(name));

        // One template, two pools: each hands out its own copies, under itself.
        var (kept, other) = (ahead.Spawn(template, Vector2.Zero), Pool.Named("other").Spawn(template, Vector2.Zero));
        Assert.Equal(("kept", "other"), (kept.Node.Parent!.Name, other.Node.Parent!.Name));

        World.Scenes.Register("next", () => new Node());
        Scene.Load("next");
        RunFor();
        // The kept name outlives the scene but must not hold on to that scene's pool, so it has to
        // find the new one.
        var next = Pool.Named(name);
        Assert.NotSame(ahead, next);
        Assert.Same(Pool.Named("kept"), next);
        Assert.True(next.Spawn(template, Vector2.Zero).Node.IsShown);
    }

    [Fact]
    public void PausingAndQuittingCommitWhatTheirListenersQueued()
    {
        World.FrameEnded += () => Events.Add("commit");
        World.PauseChanged += _ => World.Post(() => Events.Add("save"));
        // No frame is run here: SetPaused itself carries out what its listeners posted and then
        // ends the frame, so "save" comes before "commit".
        World.SetPaused(true);
        Heard("save commit");

        // Disposing destroys the kept node too, and what its last callback posts is still carried
        // out before the final commit.
        Scene.Keep(new LastWish(() => World.Post(() => Events.Add("last"))));
        World.Dispose();
        Heard("last commit");
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        var owner = Scene.Spawn(new Idle());
        // Both callbacks fall due in the same frame. The first one's exception is put in Failures,
        // and the second still runs.
        owner.After(0, () => throw new InvalidOperationException());
        owner.After(0, () => Events.Add("next"));
        RunFor();
        Heard("next");
        Assert.Single(Failures);
        Failures.Clear();
    }

    [Fact]
    public void AnchoredAndStretchedNodesFollowTheirParentsSize()
    {
        var (corner, inner) = (new Node().Sized(48).At(Side.TopRight), new Node().Fill(24));
        var panel = new Node().Sized(192, 96).Add(corner, inner);
        Scene.Spawn(Canvas.Build().Add(panel));
        // There are 96 units of size to one of position, so the right edge of a panel 192 wide
        // lies at 96 / 96 = 1 and its top at 48 / 96 = 0.5.
        Assert.Equal(new Vector2(1, 0.5f), corner.Position);

        panel.Size = new Vector2(384, 192);
        Assert.Equal(new Vector2(2, 1), corner.Position);
        // Fill leaves 24 on each side: 384 - 48 = 336 and 192 - 48 = 144.
        Assert.Equal(new Vector2(336, 144), inner.Size);
    }

    [Fact]
    public void ThePointerHitsWhatIsDrawnOnTop()
    {
        Node Target(string name) =>
            new Node(name) { TakesPointer = true }
                .Sized(100)
                .With(new Sprite(Picture.Solid));
        var window = new Node { Clips = true }
            .Sized(20)
            .Add(Target("clipped"));
        Scene.Spawn(
            Canvas
                .Build()
                .Add(Target("lifted").At(60, 0).OnLayer(SortLayer.Popup), Target("first"), Target("second"), window)
        );

        string? NameAt(float x) => World.Pick(new Vector2(x / 96, 0))?.Name;
        // At -30 "second" covers "first" as the later sibling, and "clipped" is cut off by its
        // window, which reaches only from -10 to 10. At 30 "lifted" wins through its layer
        // although it was added first. Nothing reaches 200.
        Assert.Equal(("second", "clipped", "lifted", null), (NameAt(-30), NameAt(0), NameAt(30), NameAt(200)));

        var list = new DrawList();
        World.Draw(list);
        // The last run starts at 0, so neither the clipping window nor the popup layer has split
        // the drawing into several runs.
        Assert.Equal(0, list.Runs[^1].Start);
    }

    /// <summary>
    /// Runs an action from its Destroyed callback, which lets a test act while a scene unloads or
    /// the world is disposed.
    /// </summary>
    private sealed class LastWish(Action wish) : Component
    {
        protected override void Destroyed() => wish();
    }

    [Fact]
    public void AComponentThatSkipsItsUpdatesIsPassedByAndResumesInItsOwnPlace()
    {
        // ToList spawns the counters once. Left lazy, the query would spawn twenty more each time
        // it was read.
        var all = Enumerable.Range(0, 20).Select(number => Scene.Spawn(new Counter(number, Events))).ToList();
        RunFor();
        Events.Clear();
        for (var number = 1; number < all.Count; number += 2)
            all[number].SkipsUpdates = true;
        RunFor();
        Heard("0 2 4 6 8 10 12 14 16 18");

        // Resumed by an earlier member during the pass, it is called in its own place in that same pass.
        all[0].Resumes = all[5];
        RunFor();
        Heard("0 2 4 5 6 8 10 12 14 16 18");

        // Enough leave for the pass to close its gaps, which must carry each member's skipping with it; one that
        // skips goes and comes back, last in the pass and skipping still.
        foreach (var number in new[] { 2, 4, 6, 8, 10 })
            all[number].SetActive(false);
        all[7].SetActive(false);
        all[7].SetActive(true);
        RunFor();
        Heard("0 5 12 14 16 18");
        all[7].SkipsUpdates = false;
        all[9].SkipsUpdates = false;
        RunFor();
        Heard("0 5 9 12 14 16 18 7");

        // Once the gaps have closed, each member still leaves and resumes from its own place, and one that joins then
        // takes a place given back and keeps it through the next closing.
        all[12].SetActive(false);
        all[4].SetActive(true);
        all[3].SkipsUpdates = false;
        RunFor();
        Heard("0 3 5 9 14 16 18 7 4");
        foreach (var number in new[] { 14, 16, 18 })
            all[number].SetActive(false);
        RunFor();
        Heard("0 3 5 9 7 4");
        all[4].SkipsUpdates = true;
        all[19].SkipsUpdates = false;
        RunFor();
        // 19 skipped all along but never left, so it comes before 7, which rejoined behind it. 4
        // keeps its place but is passed by.
        Heard("0 3 5 9 19 7");
    }

    [Fact]
    public void AComponentReadsTheGlobalsOfItsOwnGameWhicheverIsBound()
    {
        var (reader, mine) = (Scene.Spawn(new Marked()), Scene.Spawn(new Marked()));
        Globals.Set<IMark>(mine);
        // A new world becomes the bound one, so the next Set goes to it and not to the test's own
        // world.
        using var other = new World(new WorldOptions { Content = World.Content });
        var theirs = new Marked();
        Globals.Set<IMark>(theirs);
        Assert.Same(mine, reader.Read<IMark>());
        Assert.Same(theirs, Globals.Get<IMark>());
        // A global is found by the type it was set under: IMark finds the component, its own class
        // Marked does not.
        Assert.Null(reader.Read<Marked>());

        World.Bind();
        // The destroying is done with the first world bound and the reading with the other, to
        // show that the reader's empty answer comes from its own world.
        mine.Node.Destroy();
        RunFor();
        other.Bind();
        Assert.Null(reader.Read<IMark>());
        Assert.Same(theirs, Globals.Get<IMark>());
    }

    private interface IMark;

    /// <summary>
    /// Opens the inherited Global lookup to the test. It answers for the component's own world,
    /// whereas Globals.Get answers for the bound one.
    /// </summary>
    private sealed class Marked : Component, IMark
    {
        public T? Read<T>()
            where T : class => Global<T>();
    }

    private sealed class Counter(int number, List<string> events) : Component
    {
        public Counter? Resumes { get; set; }

        protected override void Update()
        {
            events.Add($"{number}");
            // Clearing Resumes afterwards makes this happen in one pass only. The resumed counter
            // is called in that pass only if its place comes after this one's.
            Resumes?.SkipsUpdates = false;
            Resumes = null;
        }
    }

    private sealed class Probe(string name, List<string> events) : Component
    {
        protected override void Wake() => events.Add(name + ".wake");

        protected override void Shown() => events.Add(name + ".shown");

        protected override void Start() => events.Add(name + ".start");

        protected override void FixedStep() => events.Add(name + ".fixed");

        protected override void Update() => events.Add(name + ".update");

        protected override void Hidden() => events.Add(name + ".hidden");

        protected override void Destroyed() => events.Add(name + ".destroyed");
    }
}
