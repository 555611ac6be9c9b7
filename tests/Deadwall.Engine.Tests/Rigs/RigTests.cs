namespace Deadwall.Engine.Tests.Rigs;

public sealed class RigTests : WorldTest
{
    private readonly Rig rig;

    public RigTests()
        : base(
            (
                "art/doll.svg",
                """
                <svg xmlns="http://www.w3.org/2000/svg">
                  <g id="arm"><rect width="10" height="10"/></g>
                  <g id="claw"><rect width="20" height="20"/></g>
                </svg>
                """
            ),
            (
                "rigs/plan.json",
                """
                { "abstract": true, "aim": "arm",
                  "bones": { "tip": { "parent": "arm", "y": -96 }, "arm": { "x": 10, "y": -96 } },
                  "slots": [{ "name": "arm" }, { "name": "tip", "picture": "arm" }],
                  "clips": {
                    "idle": { "length": 1, "keys": {}, "events": [[0.5, "breath"]] },
                    "attack": { "length": 1, "keys": { "arm.rotation": [[0, 0], [1, 90]] }, "events": [[0.2, "a"], [0.4, "b"]] } } }
                """
            ),
            (
                "rigs/doll.json",
                """
                { "extends": "plan", "art": "doll", "bones": { "arm": { "x": 0 } }, "skins": { "wild": { "tip": "claw" } },
                  "clips": { "jab": { "like": "attack", "length": 0.1 },
                    "blink": { "length": 1, "keys": {
                      "tip.picture": [[0.25, "claw"], [0.5, ""], [0.75, "claw"]], "arm.picture": [[0.6, "claw"]] } } } }
                """
            ),
            (
                "rigs/puppet.json",
                """
                { "art": "doll", "aim": "arm",
                  "bones": { "hip": { "y": -40 }, "spare": { "parent": "hip", "x": 30 },
                    "arm": { "parent": "hip", "x": 10, "y": -20 }, "hand": { "parent": "arm", "y": -30 } },
                  "slots": [{ "name": "arm" }, { "name": "hand", "picture": "claw" }],
                  "clips": {
                    "wave": { "length": 1, "keys": { "hip.rotation": [[0, 0], [1, 30]], "spare.rotation": [[0, 0], [1, 90]],
                      "hand.scaleX": [[0, 1], [1, 2, "out"]], "hand.alpha": [[0, 1], [1, 0.5]] } },
                    "bow": { "length": 1, "keys": { "arm.rotation": [[0, 0], [1, -45]], "spare.x": [[0, 0], [1, 9]] } },
                    "vanish": { "length": 1, "keys": { "root.alpha": [[0, 1, "linear"], [0.8, 0, "linear"]], "arm.alpha": [[0, 1], [0.5, 0]] } },
                    "eases": { "length": 1, "keys": {
                      "hip.rotation": [[0, 0], [0.2, 30, "linear"], [0.4, -20, "in"], [0.6, 10, "out"], [0.8, 40, "back"],
                        [0.9, 0, "step"], [1, 15]],
                      "arm.x": [[0.1, 5], [0.3, 9], [0.3, 2], [0.5, -4]], "hand.y": [[0.3, 7]],
                      "hip.x": [[0, 3], [0, 8], [0.5, 0]] } },
                    "spin": { "length": 1, "keys": {
                      "hip.rotation": [[0, -720, "linear"], [1, 720, "linear"]], "arm.rotation": [[0, 0], [1, -450, "linear"]] } } } }
                """
            ),
            (
                "art/gear.svg",
                """<svg xmlns="http://www.w3.org/2000/svg"><g id="hat"><rect width="4" height="4"/></g></svg>"""
            ),
            ("rigs/hatted.json", """{ "extends": "doll", "skins": { "fancy": { "tip": "gear/hat" } } }"""),
            (
                "rigs/lantern.json",
                """
                { "art": "doll", "bones": { "arm": { "y": -10 } },
                  "slots": [{ "name": "arm", "alpha": 0.5 }, { "name": "glow", "bone": "arm", "picture": "claw", "additive": true },
                    { "name": "unlit", "bone": "arm", "picture": "arm", "alpha": 0 }, { "name": "case", "bone": "arm", "picture": "claw" }],
                  "clips": { "swing": { "length": 1, "keys": { "arm.rotation": [[0, 0], [1, 40]] } } } }
                """
            ),
            (
                "rigs/broken.json",
                """{ "extends": "doll", "clips": { "x": { "length": 1, "keys": { "leg.y": [[0, 0]] } } } }"""
            )
        )
    {
        rig = Scene.Spawn(new Rig("doll"));
        rig.Event += Events.Add;
    }

    [Fact]
    public void EventsFireOnEveryRoundEvenInOneLongFrame()
    {
        rig.Play("jab");
        rig.Queue("idle", loop: true);
        rig.Advance(2.7f);
        Heard("a b breath breath breath");
    }

    [Fact]
    public void AReplacedClipRaisesNothingMore()
    {
        rig.Event += _ => rig.Play("idle");
        rig.Play("attack");
        rig.Advance(0.9f);
        Heard("a");
    }

    /// <summary>
    /// A playing figure rests out of the update pass until its next event or clip's end may fall, and adds up the frames
    /// it missed when next read. Beside twins put back into every update pass, in a world stepped alike, figures must
    /// raise the same events in the same frames and order, stand the same wherever read in the pass, and draw the same
    /// quads: over frames of uneven lengths, stretches longer than the clock keeps with and without drawing, frames that
    /// skip past events, changes of speed and of the time scale, real time, clips played and queued on both tracks
    /// while they rest, from before and after their place in the pass, figures hidden and shown again, and a figure
    /// whose clips have settled, resting for longer than the clock keeps until a clip is played on it.
    /// </summary>
    [Fact]
    public void AFigureThatRestsBetweenItsEventsActsAndDrawsAsOneInEveryUpdatePass()
    {
        rig.Enabled = false;
        using var twin = new World(new WorldOptions { Content = World.Content, Failed = Failures.Add });
        var (expected, actual) = (new List<string>(), new List<string>());
        var (everyFrame, resting) = (Figures(twin, expected, awake: true), Figures(World, actual, awake: false));
        var (before, after) = (new DrawList(), new DrawList());
        var (rests, drawn) = (0, 0);
        for (var frame = 0; frame < 1600; frame++)
        {
            var seconds =
                frame is >= 800 and < 1000 ? 0.0005f + frame % 3 * 0.0001f
                : frame % 97 == 0 ? 0.3f
                : 0.01f + frame * 7 % 13 * 0.002f;
            foreach (var world in new[] { twin, World })
            {
                world.Bind();
                world.Clock.Scale =
                    frame is >= 600 and < 700 ? 2
                    : frame == 1100 ? 30
                    : 1;
                world.Step(seconds);
            }

            for (var i = 0; i < resting.Length; i++)
                rests += resting[i].SkipsUpdates && !everyFrame[i].SkipsUpdates ? 1 : 0;
            if (frame % 5 != 0 || frame is >= 850 and < 990)
                continue;
            twin.Draw(before);
            World.Draw(after);
            Assert.Equal(Quads(before), Quads(after));
            drawn += after.QuadCount;
        }

        Assert.Equal(expected, actual);
        Assert.True(expected.Count > 200, $"only {expected.Count} events and readings");
        Assert.True(rests > 2000, $"only {rests} frames of figures resting");
        Assert.True(drawn > 1000, $"only {drawn} quads");

        static Quad[] Quads(DrawList list)
        {
            List<Quad> quads = [];
            foreach (var run in list.Runs)
                quads.AddRange(list.QuadsOf(run));
            return [.. quads];
        }
    }

    /// <summary>Four figures and what is done to them frame by frame, from before their places in the pass and after.</summary>
    private static Rig[] Figures(World world, List<string> heard, bool awake)
    {
        world.Bind();
        var figures = new Rig[4];
        var first = Scene.Spawn(new Script(frame => Early(figures, frame, heard)));
        figures[0] = Scene.Spawn(new Rig("doll", loop: "idle"));
        figures[1] = Scene.Spawn(new Rig("doll", loop: "attack"));
        figures[2] = Scene.Spawn(new Rig("puppet", loop: "wave"));
        figures[3] = Scene.Spawn(new Rig("doll", loop: "blink"));
        for (var i = 0; i < figures.Length; i++)
        {
            var (figure, number) = (figures[i], i);
            figure.Node.At(i * 1.5f - 2, 0);
            figure.Event += name => heard.Add($"{world.Clock.Frame} {number} {name}");
        }

        Scene.Spawn(new Script(frame => Late(figures, frame, heard)));
        // A twin is put back into the pass after each, by a move of no time, the very sums of a frame by frame figure.
        if (awake)
            first.Node.With(new Wakes(figures));
        return figures;
    }

    private static void Early(Rig[] figures, long frame, List<string> heard)
    {
        if (frame % 150 == 40)
            figures[0].Speed = frame % 300 == 40 ? 2.5f : 0.5f;
        if (frame is 500 or 560)
            figures[0].Speed = frame == 500 ? 0 : 1;
        if (frame == 1180)
            figures[1].Play("jab");
        if (frame % 200 == 77 && frame is not (1277 or 1477))
        {
            figures[1].Play("attack");
            figures[1].Queue("jab");
            figures[1].Queue("idle", loop: true);
        }

        if (frame % 90 == 33)
            figures[2].Play("bow", track: 1);
        figures[1].InRealTime = frame is >= 300 and < 420 or >= 620 and < 680;
        figures[2].Node.SetActive(frame % 500 < 470);
        if (frame % 23 == 0)
            heard.Add($"{frame} early {figures[1].BonePosition("tip")} {figures[0].Clip}");
    }

    private static void Late(Rig[] figures, long frame, List<string> heard)
    {
        if (frame % 130 == 65)
            figures[3].Speed = frame % 260 == 65 ? 3 : 1;
        if (frame % 170 == 100)
            figures[2].Play("wave", loop: true);
        if (frame % 310 == 155)
            figures[0].Queue("attack");
        figures[3].Node.SetActive(frame % 400 < 350);
        if (frame % 17 == 0)
            heard.Add($"{frame} late {figures[2].BonePosition("hand")} {figures[1].BonePosition("tip")}");
    }

    /// <summary>Calls back in each update pass with the frame's number.</summary>
    private sealed class Script(Action<long> act) : Component
    {
        protected override void Update() => act(GameClock.Frame);
    }

    private sealed class Wakes(Rig[] figures) : Component
    {
        protected override void LateUpdate()
        {
            foreach (var figure in figures)
                figure.Advance(0);
        }
    }

    [Fact]
    public void AFigureRestsOutOfTheUpdatesOnceItsClipsHaveSettledAndPlaysAgainWhenAsked()
    {
        rig.Play("jab");
        RunFor(1);
        Assert.True(rig.SkipsUpdates);
        Heard("a b");

        rig.Queue("attack");
        Assert.False(rig.SkipsUpdates);
        RunFor(0.3f);
        Heard("a");

        RunFor(2);
        Heard("b");
        Assert.True(rig.SkipsUpdates);
        rig.Play("idle", loop: true);
        Assert.False(rig.SkipsUpdates);
        RunFor(1.6f);
        Heard("breath breath");
    }

    [Fact]
    public void BonesFollowClipsAndTheAim()
    {
        AssertTipAt(0, 2);
        rig.AimAt = new Vector2(-5, 1);
        AssertTipAt(-1, 1);

        rig.AimAt = null;
        rig.Play("attack");
        rig.Advance(1);
        AssertTipAt(1, 1);
        rig.Mirrored = true;
        AssertTipAt(-1, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawingPlacesEachPictureWhereItsBoneIs(bool aiming)
    {
        // A bone that carries nothing is left out when drawing, and drawn bones are placed straight in the world:
        // what is drawn must not notice, but for a rounding. The figure glides, so it is drawn a little behind where it
        // stands, and aims from there; a square on its node shows how far behind. An aiming figure is placed on its
        // own, one that does not aim with its rig's crowd.
        rig.Node.SetActive(false);
        var puppet = Scene.Spawn(new Rig("puppet") { Mirrored = true });
        puppet.Node.At(0.4f, 0.3f).Rotation = 20;
        puppet.Node.With(new Body { Velocity = new Vector2(3, 1) }, new Sprite(Picture.Solid));
        puppet.Play("wave");
        puppet.Advance(0.7f);
        puppet.Play("bow");
        World.Step(FrameClock.FixedDelta * 1.5f);

        var target = new Vector2(3, -4);
        puppet.AimAt = aiming ? target : null;
        var list = new DrawList();
        World.Draw(list);
        var quads = list.QuadsOf(list.Runs[0]).ToArray();
        Assert.Equal(3, quads.Length);
        var square = Picture.Solid.Bounds;
        var lag =
            quads[2].A.Position - Vector2.Transform(new Vector2(square.Min.X, square.Max.Y), puppet.Node.ArtMatrix);
        Assert.NotEqual(0, lag.Length(), 0.01);

        puppet.AimAt = aiming ? target - lag : null;
        foreach (var (quad, bone) in quads.Zip(["arm", "hand"]))
        {
            var placed = puppet.BoneMatrix(bone);
            var bounds = quad.Picture.Bounds;
            var topLeft = Vector2.Transform(new Vector2(bounds.Min.X, bounds.Max.Y), placed) + lag;
            var bottomRight = Vector2.Transform(new Vector2(bounds.Max.X, bounds.Min.Y), placed) + lag;
            Assert.Equal(0, Vector2.Distance(topLeft, quad.A.Position), 1e-5);
            Assert.Equal(0, Vector2.Distance(bottomRight, quad.C.Position), 1e-5);
        }
    }

    [Theory]
    [InlineData("eases", 1e-5f)]
    [InlineData("spin", 1e-6f)]
    public void DrawingFollowsEveryEaseAndTurnAtEveryMoment(string clip, float within)
    {
        // Drawing reads its clips as cubics, and works out its own sines; play reads the keys, and the library's sines.
        // Before the first key, on and between keys, at two keys at one moment (the first two of a curve among them),
        // and after the last; and a hip turning two whole turns either way, under an arm turning back, through every
        // quarter turn, on and between them.
        rig.Node.SetActive(false);
        var puppet = Scene.Spawn(new Rig("puppet"));
        var list = new DrawList();
        for (var moment = 0f; moment <= 1.05f; moment += 0.025f)
        {
            puppet.Reset();
            puppet.Play(clip);
            puppet.Advance(moment);
            list.Clear(new Rect(-10, -10, 10, 10));
            World.Draw(list);
            foreach (var (quad, bone) in list.QuadsOf(list.Runs[0]).ToArray().Zip(["arm", "hand"]))
            {
                var bounds = quad.Picture.Bounds;
                var corner = Vector2.Transform(new Vector2(bounds.Min.X, bounds.Max.Y), puppet.BoneMatrix(bone));
                Assert.True(Vector2.Distance(corner, quad.A.Position) < within, $"{bone} at {moment}");
            }
        }
    }

    [Fact]
    public void AFigureDrawsUntilItHasFadedOutWholeAndAgainWhenItComesBack()
    {
        // Each step follows the one before: a figure that has faded out whole, with its clips over, is not posed again
        // until a clip begins on it, whichever way that happens.
        rig.Node.SetActive(false);
        var puppet = Scene.Spawn(new Rig("puppet"));
        (string Step, Action Act, int Quads)[] steps =
        [
            ("fading", () => puppet.Play("vanish"), 2),
            ("a slot gone", () => puppet.Advance(0.6f), 1),
            ("all but gone", () => puppet.Advance(0.18f), 1),
            ("gone, the clip still playing", () => puppet.Advance(0.12f), 0),
            ("gone, the clip over", () => puppet.Advance(2), 0),
            ("and drawn again", () => { }, 0),
            (
                "a clip queued, faded in",
                () =>
                {
                    puppet.Queue("wave");
                    puppet.Advance(0.1f);
                },
                2
            ),
            (
                "gone again",
                () =>
                {
                    puppet.Play("vanish");
                    puppet.Advance(2);
                },
                0
            ),
            ("reset", puppet.Reset, 2),
            (
                "gone once more",
                () =>
                {
                    puppet.Play("vanish");
                    puppet.Advance(2);
                },
                0
            ),
            (
                "a clip played over it, half faded in",
                () =>
                {
                    puppet.Play("bow");
                    puppet.Advance(0.04f);
                },
                2
            ),
        ];
        foreach (var (step, act, quads) in steps)
        {
            act();
            var list = new DrawList();
            World.Draw(list);
            Assert.True(list.QuadCount == quads, $"{step}: {list.QuadCount} quads");
            foreach (var run in list.Runs)
            foreach (var quad in list.QuadsOf(run))
                Assert.True(quad.A.Color >> 24 > 0, $"{step}: a quad of no alpha");
        }
    }

    [Fact]
    public void EachSlotOfAFadingFigureIsDrawnAtItsOwnAlpha()
    {
        // A quarter into "vanish" the whole figure is at 1 - 0.25 / 0.8 and the arm, half faded itself, at half that.
        rig.Node.SetActive(false);
        var puppet = Scene.Spawn(new Rig("puppet"));
        puppet.Play("vanish");
        puppet.Advance(0.25f);
        var list = new DrawList();
        World.Draw(list);
        Assert.Equal(
            [new Color(1, 1, 1, 0.6875f * 0.5f).Pack(), new Color(1, 1, 1, 0.6875f).Pack()],
            list.QuadsOf(list.Runs[0]).ToArray().Select(quad => quad.A.Color)
        );
    }

    [Fact]
    public void AFigureWhoseClipsMoveNoAlphaShowsEachSlotAtItsOwn()
    {
        // The swing moves no alpha, so each slot shows at the alpha and in the blend that the rig gives it, alone, in a
        // crowd of its kind, flashing and grey alike: half the arm, the glow added, the unlit slot not at all.
        rig.Node.SetActive(false);
        var lanterns = new List<Rig>();
        for (var i = 0; i < 10; i++)
        {
            var lantern = Scene.Spawn(new Rig("lantern", "swing") { Grey = i == 4 });
            lantern.Node.At(i * 0.5f - 2, 0);
            lantern.Advance(i * 0.05f);
            lantern.Flash = i == 6 ? new Color(1, 1, 1, 0.5f) : Color.Clear;
            lanterns.Add(lantern);
        }

        var quads = AllQuadsDrawn();
        var (opaque, half, glow) = (
            Color.White.Pack(),
            new Color(1, 1, 1, 0.5f).Pack(),
            Color.White.Pack(additive: true)
        );
        var (flashOverHalf, flash) = (
            new Color(1, 1, 1, 0.25f).Pack(additive: true),
            new Color(1, 1, 1, 0.5f).Pack(additive: true)
        );
        Assert.Equal(10 * 3 + 3, quads.Length);
        Assert.Equal([half, glow, opaque], quads[..3].Select(quad => quad.A.Color));
        Assert.Equal(
            [half, flashOverHalf, glow, flash, opaque, flash],
            quads[(6 * 3)..(6 * 3 + 6)].Select(quad => quad.C.Color)
        );
        Assert.Equal(lanterns[4].PictureIn("arm")!.Grey.Number, quads[4 * 3].PictureNumber);

        // Each draws what it draws alone.
        List<Quad> alone = [];
        foreach (var lantern in lanterns)
        {
            foreach (var other in lanterns)
                other.Enabled = other == lantern;
            alone.AddRange(AllQuadsDrawn());
        }

        Assert.Equal(alone, quads);
    }

    [Fact]
    public void AFigureDrawnInACrowdIsDrawnAsItWouldBeAlone()
    {
        // Figures of one rig are placed eight at a time as they are drawn, and their quads written when eight have come
        // or the list is finished: twelve puppets fill a crowd and a part of the next, among dolls, each in a pose of its
        // own (at different moments, in a cross-fade, with a clip on the upper track, mirrored, turned and scaled,
        // gliding, flashing, faded, aiming, faded out). Each must draw among them what it draws when it is alone.
        var figures = new List<Rig> { rig };
        for (var i = 0; i < 12; i++)
        {
            var puppet = Scene.Spawn(new Rig("puppet") { Mirrored = i % 3 == 0, Speed = 1 + i * 0.1f });
            puppet.Node.At(i * 0.3f - 2, i % 4 * 0.5f).Rotation = i * 25;
            puppet.Node.Scale = new Vector2(1 + i % 2 * 0.5f);
            puppet.Play(i % 2 == 0 ? "wave" : "eases", loop: true);
            puppet.Advance(i * 0.07f);
            if (i % 4 == 1)
                puppet.Play("bow");
            if (i % 5 == 2)
                puppet.Play("bow", track: 1);
            if (i == 3)
                puppet.Flash = new Color(1, 1, 1, 0.5f);
            if (i == 5)
                puppet.Color = new Color(1, 0.5f, 0.5f, 0.6f);
            if (i == 7)
                puppet.AimAt = new Vector2(2, 3);
            if (i == 9)
                puppet.Node.With(new Body { Velocity = new Vector2(2, -1) });
            if (i == 10)
            {
                puppet.Play("vanish");
                puppet.Advance(0.9f);
            }

            figures.Add(puppet);
            if (i % 4 == 2)
                figures.Add(Scene.Spawn(new Rig("doll", "attack")));
        }

        World.Step(FrameClock.FixedDelta * 1.5f);
        var together = AllQuadsDrawn();
        List<Quad> alone = [];
        foreach (var figure in figures)
        {
            foreach (var other in figures)
                other.Enabled = other == figure;
            alone.AddRange(AllQuadsDrawn());
        }

        Assert.True(together.Length >= 30, $"{together.Length} quads");
        Assert.Equal(alone, together);
    }

    /// <summary>Every quad that the world draws now, run after run.</summary>
    private Quad[] AllQuadsDrawn()
    {
        var list = new DrawList();
        World.Draw(list);
        List<Quad> quads = [];
        foreach (var run in list.Runs)
            quads.AddRange(list.QuadsOf(run));
        return [.. quads];
    }

    [Fact]
    public void SkinsFallBackAndAReplacedPictureStays()
    {
        rig.Skin = "wild";
        Assert.Equal(["doll/arm", "doll/claw"], Drawn());
        rig.SetPicture("arm", Content.Picture("doll/claw"));
        rig.Skin = Rig.DefaultSkin;
        Assert.Equal(["doll/claw", "doll/arm"], Drawn());
        Assert.Equal(
            "doll/arm",
            new Rig(rig.Data) { Skin = "wild" }
                .PictureIn("arm")
                ?.Key
        );
    }

    [Fact]
    public void AFigureShowsWhatItsSkinItsClipsSwapsAndItsReplacedPicturesSay()
    {
        // Each step follows the one before. What a skin shows once a clip's swaps have passed is kept for each skin, and
        // what drawing reads of the pictures in the slots (how many quads they show while no clip moves an alpha, and
        // each picture's bounds) is kept until the pictures change.
        (string Step, Action Act, string[] Shown)[] steps =
        [
            ("at rest", () => { }, ["doll/arm", "doll/arm"]),
            ("no picture in a slot", () => rig.SetPicture("tip", null), ["doll/arm"]),
            ("the skin again", rig.RestorePictures, ["doll/arm", "doll/arm"]),
            ("before the first swap", () => Play("blink", 0.1f), ["doll/arm", "doll/arm"]),
            ("the first", () => rig.Advance(0.2f), ["doll/arm", "doll/claw"]),
            ("back to the usual", () => rig.Advance(0.25f), ["doll/arm", "doll/arm"]),
            ("another slot", () => rig.Advance(0.1f), ["doll/claw", "doll/arm"]),
            ("all of them", () => rig.Advance(0.2f), ["doll/claw", "doll/claw"]),
            ("another skin, whose usual differs", () => Wear("wild", 0.55f), ["doll/arm", "doll/claw"]),
            ("the first skin at that moment", () => Wear(Rig.DefaultSkin, 0.55f), ["doll/arm", "doll/arm"]),
            ("a replaced picture, usual again", () => rig.SetPicture("tip", null), ["doll/arm"]),
            ("a replaced picture, swapped", () => Play("blink", 0.3f), ["doll/arm", "doll/claw"]),
        ];
        foreach (var (step, act, shown) in steps)
        {
            act();
            Assert.True(shown.SequenceEqual(Drawn()), $"{step}: {string.Join(", ", Drawn())}");
        }

        void Play(string clip, float moment)
        {
            rig.Play(clip);
            rig.Advance(moment);
        }

        void Wear(string skin, float moment)
        {
            rig.Skin = skin;
            Play("blink", moment);
        }
    }

    [Fact]
    public void AGreyFigureShowsGreyPicturesAndFlashesInItsOwn()
    {
        rig.Grey = true;
        rig.Flash = new Color(1, 1, 1, 0.5f);
        Assert.Equal(["doll/arm (grey)", "doll/arm", "doll/arm (grey)", "doll/arm"], Drawn());
        rig.SetPicture("tip", Content.Picture("doll/claw"));
        Assert.Equal(["doll/arm (grey)", "doll/arm", "doll/claw (grey)", "doll/claw"], Drawn());
    }

    [Fact]
    public void AFaultNamesItsFileAndKey() =>
        Assert.StartsWith("rigs/broken.json: leg:", Assert.Throws<ContentException>(() => new Rig("broken")).Message);

    [Fact]
    public void ARigNamesTheSheetsOfEveryPictureThatItsSkinsShow()
    {
        Assert.Equal(["doll"], RigLibrary.Of(World.Content).Get("doll").Sheets);
        Assert.Equal(["doll", "gear"], RigLibrary.Of(World.Content).Get("hatted").Sheets);
    }

    private void AssertTipAt(float x, float y) =>
        Assert.Equal(0, Vector2.Distance(new(x, y), rig.BonePosition("tip")), 0.001);

    /// <summary>The pictures drawn, each checked to be drawn at its own size, however it came into its slot.</summary>
    private string[] Drawn()
    {
        var list = new DrawList();
        World.Draw(list);
        var quads = list.QuadsOf(list.Runs[0]).ToArray();
        foreach (var quad in quads)
            Assert.Equal(quad.Picture.Bounds.Width / 96, Vector2.Distance(quad.A.Position, quad.B.Position), 1e-5);
        return [.. quads.Select(quad => quad.Picture.Key)];
    }
}
