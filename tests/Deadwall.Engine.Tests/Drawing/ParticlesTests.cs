namespace Deadwall.Engine.Tests.Drawing;

public sealed class ParticlesTests()
    : WorldTest(("art/fx.svg", """<svg><g id="dot"><rect width="8" height="6"/></g></svg>"""))
{
    public static TheoryData<Emitter[]> Effects =>
        [
            [new Emitter { Burst = 30, Life = [0.5f] }],
            [new Emitter { Rate = 50, Life = [0.9f, 0.2f] }],
            [DelayedBurst()],
            [
                new Emitter { Rate = 70, Life = [0.1f, 0.4f] },
                new Emitter
                {
                    Burst = 12,
                    Rate = 9,
                    Life = [2],
                },
            ],
        ];

    /// <summary>A burst that waits, and then a rate for a while.</summary>
    private static Emitter DelayedBurst() =>
        new()
        {
            Burst = 5,
            Rate = 40,
            Duration = 0.3f,
            Delay = 0.2f,
            Life = [1],
        };

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectHasRoomForAllItsParticlesFromTheStart(Emitter[] emitters)
    {
        // The first play of a copy is what would grow its list, so two copies of its own warm up the code and the world.
        Play(Scene.Spawn(new Particles(emitters)));
        Play(Scene.Spawn(new Particles(emitters)));
        // Too little room grows every fresh copy alike; the runtime's own first-time work on this thread (its compiler
        // finishing a method while other tests run beside this one) falls on one play at most. So the least of three.
        var least = long.MaxValue;
        for (var copy = 0; copy < 3; copy++)
        {
            var fresh = Scene.Spawn(new Particles(emitters));
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play(fresh);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    /// <summary>
    /// An effect keeps a few particles in itself, room worked out from its rates and lives; a frame longer than a life
    /// (a stall in a sped-up game) brings more at once, and every one of them is kept and drawn.
    /// </summary>
    [Fact]
    public void AnEffectKeepsEveryParticleThatALongFrameBrings()
    {
        var emitter = new Emitter
        {
            Picture = "fx/dot",
            Rate = 2,
            Life = [1],
        };
        Assert.Null(emitter.Resolve(World.Content.Art));
        Scene.Spawn(new Particles([emitter]));
        Time.Scale = 10;
        var list = new DrawList();
        for (var frame = 1; frame <= 3; frame++)
        {
            World.Step(0.25f);
            World.Draw(list);
            Assert.Equal(5, list.QuadCount);
        }
    }

    /// <summary>
    /// An effect that waits between particles is not looked at while it waits: frame by frame it must hold the
    /// particles that dropping the old and emitting the due every frame holds, with its emitting switched off and on.
    /// </summary>
    public static TheoryData<Emitter[]> Waiting =>
        [
            [
                new Emitter { Burst = 1, Life = [3600] },
                new Emitter { Rate = 2, Life = [0.5f] },
                new Emitter { Rate = 33, Life = [0.1f] },
                new Emitter { Rate = 0.7f, Life = [2] },
            ],
            [DelayedBurst()],
        ];

    [Theory]
    [MemberData(nameof(Waiting))]
    public void AnEffectThatWaitsBetweenParticlesHoldsWhatLookingEveryFrameWould(Emitter[] emitters)
    {
        var effect = Scene.Spawn(new Particles(emitters));
        var emitted = new int[emitters.Length];
        var alive = new List<(float BornAt, float Life)>();
        var time = 0f;
        for (var frame = 0; frame < 600; frame++)
        {
            effect.Emitting = frame is < 100 or >= 140;
            World.Step(FrameClock.FixedDelta);

            time += FrameClock.FixedDelta;
            alive.RemoveAll(particle => time - particle.BornAt >= particle.Life);
            for (var i = 0; i < emitters.Length; i++)
            {
                var (emitter, running) = (emitters[i], time - emitters[i].Delay);
                if (running < 0)
                    continue;
                var due =
                    emitter.Burst
                    + (int)(emitter.Rate * (emitter.Duration > 0 ? Math.Min(running, emitter.Duration) : running));
                for (; emitted[i] < due; emitted[i]++)
                {
                    if (effect.Emitting)
                        alive.Add((time, emitter.Life[0]));
                }
            }
            Assert.Equal(alive.Count, effect.Alive);
        }
    }

    /// <summary>
    /// Effects rest out of the late pass while they wait and add up the frames they missed when next read. Beside twins
    /// that take part in every late pass (in real time, which a scale of one makes the same time), in a world with the
    /// same seed, they must hold as many particles in every frame and draw the very same quads whenever drawn: over
    /// frames of uneven lengths, a pause longer than the clock keeps, a stretch without drawing, emitting off and on,
    /// an effect that ends, one hidden and shown again, and one put in real time and back in the middle of frames.
    /// </summary>
    [Fact]
    public void AnEffectThatRestsWhileItWaitsHoldsAndDrawsWhatOneInEveryLatePassWould()
    {
        using var twin = new World(new WorldOptions { Content = World.Content, Failed = Failures.Add });
        var (everyFrame, resting) = (Resting(twin, inRealTime: true), Resting(World, inRealTime: false));
        Scene.Spawn(new InRealTimeFor(resting[0], 1200, 1300));
        var (expected, actual) = (new DrawList(), new DrawList());
        var (waits, drawn) = (0, 0);
        for (var frame = 0; frame < 1500; frame++)
        {
            var seconds =
                frame is >= 400 and < 700 ? 0
                : frame % 97 == 0 ? 0.3f
                : 0.01f + frame * 7 % 13 * 0.002f;
            foreach (var (world, effects) in new[] { (twin, everyFrame), (World, resting) })
            {
                world.Bind();
                effects[0].Emitting = frame is < 100 or >= 160;
                effects[3].Node.SetActive(frame % 500 < 450);
                world.Step(seconds);
            }

            for (var i = 0; i < resting.Length; i++)
            {
                Assert.Equal(everyFrame[i].Alive, resting[i].Alive);
                Assert.False(everyFrame[i].IsWaiting);
                waits += resting[i].IsWaiting ? 1 : 0;
            }

            if (frame % 3 != 0 || frame is >= 800 and < 1000)
                continue;
            twin.Draw(expected);
            World.Draw(actual);
            Assert.Equal(expected.QuadCount, actual.QuadCount);
            Assert.Equal(expected.QuadsOf(expected.Runs[0]), actual.QuadsOf(actual.Runs[0]));
            drawn += actual.QuadCount;
        }

        Assert.True(waits > 3000, $"only {waits} frames of effects resting");
        Assert.True(drawn > 1000, $"only {drawn} quads");
    }

    /// <summary>Puts an effect in real time for some frames, from the update pass.</summary>
    private sealed class InRealTimeFor(Particles effect, int from, int to) : Component
    {
        private int frame;

        protected override void Update() => effect.InRealTime = frame++ is var now && now >= from && now < to;
    }

    /// <summary>A shield-like mark, a delayed spray that ends, a burst that ends, and a fountain that flies and fades.</summary>
    private static Particles[] Resting(World world, bool inRealTime)
    {
        Emitter[][] effects =
        [
            [
                new()
                {
                    Burst = 1,
                    Life = [3600],
                    Alpha = [0.8f],
                    Local = true,
                },
                new()
                {
                    Rate = 2,
                    Life = [0.5f],
                    Area = [60, 75],
                    Grow = [0, 1, 0],
                    Additive = true,
                    Local = true,
                },
            ],
            [DelayedBurst()],
            [
                new()
                {
                    Burst = 6,
                    Life = [0.4f, 1.2f],
                    Speed = [20, 40],
                },
            ],
            [
                new()
                {
                    Rate = 3,
                    Life = [0.6f, 1.5f],
                    Speed = [30, 60],
                    Drag = 2,
                    Gravity = 20,
                    Spin = [-90, 90],
                    Alpha = [1, 0],
                },
            ],
        ];
        world.Bind();
        var all = new Particles[effects.Length];
        for (var i = 0; i < effects.Length; i++)
        {
            foreach (var emitter in effects[i])
            {
                emitter.Picture = "fx/dot";
                Assert.Null(emitter.Resolve(world.Content.Art));
            }

            all[i] = Scene.Spawn(new Particles(effects[i]) { InRealTime = inRealTime }).At(i * 50, 0);
        }

        return all;
    }

    /// <summary>
    /// Emitters whose particles keep something for their whole lives (a place, a turn, a size, a colour) are drawn by
    /// shortcuts; the same emitters drawn the long way, in a world with the same seed, must give the very same quads in
    /// every frame, on a carrier that moves, turns and fades, under a tint.
    /// </summary>
    [Fact]
    public void AnEffectDrawsWhatItWouldIfNothingWereWorkedOutAhead()
    {
        using var twin = new World(new WorldOptions { Content = World.Content, Failed = Failures.Add });
        var (longWay, shortcut) = (Effect(twin, workedOut: false), Effect(World, workedOut: true));
        var (expected, actual) = (new DrawList(), new DrawList());
        for (var frame = 0; frame < 150; frame++)
        {
            foreach (var (world, effect) in new[] { (twin, longWay), (World, shortcut) })
            {
                world.Bind();
                effect.Node.Parent!.Position = new Vector2(frame * 0.05f, MathF.Sin(frame * 0.1f));
                effect.Node.Parent.Rotation = frame * 3;
                effect.Node.Parent.Alpha = 1 - frame / 300f;
                world.Step(FrameClock.FixedDelta);
            }

            twin.Draw(expected);
            World.Draw(actual);
            Assert.Equal(expected.QuadCount, actual.QuadCount);
            Assert.Equal(1, actual.Runs.Length);
            Assert.Equal(expected.QuadsOf(expected.Runs[0]), actual.QuadsOf(actual.Runs[0]));
        }

        Assert.True(actual.QuadCount > 20, $"only {actual.QuadCount} quads");
    }

    /// <summary>
    /// An effect played on its carrier's node at an offset and a scale must give the very quads that it gives on a node
    /// of its own at that place and scale under the carrier, in a world with the same seed: particles carried and left
    /// behind, on a carrier that moves, turns, fades and glides.
    /// </summary>
    [Fact]
    public void AnEffectAtAnOffsetOnItsCarrierDrawsWhatItWouldOnANodeOfItsOwnThere()
    {
        using var twin = new World(new WorldOptions { Content = World.Content, Failed = Failures.Add });
        var (own, carried) = (Effect(twin, workedOut: true), Effect(World, workedOut: true, onCarrier: true));
        var (expected, actual) = (new DrawList(), new DrawList());
        for (var frame = 0; frame < 150; frame++)
        {
            foreach (var (world, carrier) in new[] { (twin, own.Node.Parent!), (World, carried.Node) })
            {
                world.Bind();
                carrier.Position = new Vector2(frame * 0.05f, MathF.Sin(frame * 0.1f));
                carrier.Rotation = frame * 3;
                carrier.Alpha = 1 - frame / 300f;
                if (frame == 40)
                    carrier.Attach(new Body { Velocity = new Vector2(2, -1) });
                world.Step(FrameClock.FixedDelta * 0.7f);
            }

            twin.Draw(expected);
            World.Draw(actual);
            Assert.Equal(expected.QuadCount, actual.QuadCount);
            Assert.Equal(expected.QuadsOf(expected.Runs[0]), actual.QuadsOf(actual.Runs[0]));
        }

        Assert.True(actual.QuadCount > 20, $"only {actual.QuadCount} quads");
    }

    /// <summary>One particle of each kind, every range of one value so that nothing is left to chance.</summary>
    public static TheoryData<Emitter> Kinds =>
        [
            // Left in the world: it slows, spins, grows, fades and changes colour, and adds its light.
            new()
            {
                Speed = [50],
                Angle = [30],
                Drag = 3,
                Spin = [120],
                Rotation = [10],
                Grow = [0.5f, 1.5f, 1],
                Alpha = [1, 0.6f, 0],
                Colors = ["#fff", "#f80", "#f00"],
                Additive = true,
            },
            // Left in the world and falling, in one colour that fades.
            new()
            {
                Speed = [40],
                Angle = [100],
                Gravity = 60,
                Size = [0.8f],
                Alpha = [0.9f, 0.2f],
                Colors = ["#8cf"],
            },
            // Carried: pointing where it flies, slowing and falling, spinning and shrinking, in one fading colour.
            new()
            {
                Speed = [70],
                Angle = [-40],
                Aligned = true,
                Drag = 1.5f,
                Gravity = 25,
                Spin = [-200],
                Grow = [1, 0.25f],
                Colors = ["#0f0"],
                Local = true,
            },
            // Carried, and the same all its life: turned, sized, in one colour.
            new()
            {
                Rotation = [45],
                Size = [1.2f],
                Alpha = [0.7f],
                Colors = ["#fa0"],
                Local = true,
            },
            // Still in the world but for its fall, in one colour.
            new()
            {
                Gravity = 40,
                Rotation = [-15],
                Alpha = [0.5f],
                Colors = ["#ccc"],
            },
        ];

    /// <summary>
    /// What drawing works out once, for a run of particles or for a particle's life, and how it multiplies the
    /// matrices, must land a particle where the plain sums put it: its place from its speed, drag and fall, its turn
    /// and size, times the space it lies in (its carrier's now, or where it was left), and its colour from its ramps
    /// and the effect's tint. The carrier moves, turns and grows all the while.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void AParticleLandsWhereThePlainSumsPutIt(Emitter emitter)
    {
        emitter.Picture = "fx/dot";
        emitter.Burst = 1;
        emitter.Life = [2];
        Assert.Null(emitter.Resolve(World.Content.Art));
        var carrier = Scene.Spawn(new Node("carrier")).At(20, -10);
        var tint = new Color(1, 0.9f, 0.8f, 0.9f);
        var effect = new Particles([emitter]) { Color = tint }
            .Scaled(1.3f)
            .Under(carrier);
        var picture = World.Content.Art.Find("fx/dot")!;
        var (expected, actual) = (new DrawList(), new DrawList());
        var (time, bornAt, leftIn) = (0f, 0f, Matrix3x2.Identity);
        for (var frame = 0; frame < 90; frame++)
        {
            carrier.Position = new Vector2(20 + frame * 0.7f, -10 + MathF.Sin(frame * 0.1f) * 5);
            carrier.Rotation = frame * 2.5f;
            carrier.Scale = new Vector2(1 + frame / 200f);
            World.Step(FrameClock.FixedDelta);
            time += FrameClock.FixedDelta;
            if (frame == 0)
                (bornAt, leftIn) = (time, effect.Node.ArtMatrix);

            World.Draw(actual);
            var seconds = time - bornAt;
            var age = seconds / emitter.Life[0];
            var travel = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * seconds)) / emitter.Drag : seconds;
            var place = Angles.Direction(emitter.Angle[0]) * emitter.Speed[0] * travel;
            var turn = emitter.Rotation[0] + (emitter.Aligned ? emitter.Angle[0] - 90 : 0) + emitter.Spin[0] * seconds;
            var size = emitter.Size[0] * Ramp(emitter.Grow, age);
            var space = emitter.Local ? effect.Node.ArtMatrix : leftIn;
            var matrix = Angles.Transform(place, turn, new Vector2(size)) * space;
            matrix.M32 -= emitter.Gravity * seconds * seconds / 2 * space.Y.Length();
            var colors = Array.ConvertAll(emitter.Colors, Color.Hex);
            var (from, to, blend) = Between(colors.Length, age);
            var color = Color.Lerp(colors[from], colors[to], blend);
            color = color.WithAlpha(color.A * Ramp(emitter.Alpha, age)) * tint;
            expected.Clear(default);
            expected.Add(picture, matrix, expected.Pack(color, emitter.Additive));
            expected.Finish();

            Assert.Equal(1, actual.QuadCount);
            Assert.Equal(expected.QuadsOf(expected.Runs[0]).ToArray(), actual.QuadsOf(actual.Runs[0]).ToArray());
        }
    }

    private static float Ramp(float[] values, float age)
    {
        var (from, to, blend) = Between(values.Length, age);
        return float.Lerp(values[from], values[to], blend);
    }

    private static (int From, int To, float Blend) Between(int count, float age)
    {
        var place = age * (count - 1);
        var from = Math.Min((int)place, count - 1);
        return (from, Math.Min(from + 1, count - 1), place - from);
    }

    /// <summary>Emitters that keep each of the things that can be kept, and some that keep none; ramped colours come between steady ones.</summary>
    private static Particles Effect(World world, bool workedOut, bool onCarrier = false)
    {
        Emitter[] emitters =
        [
            // A mark: it stays, turned and scaled, in one colour.
            new()
            {
                Picture = "fx/dot",
                Burst = 1,
                Life = [3600],
                Alpha = [0.8f],
                Colors = ["#8cf"],
                Rotation = [30],
                Size = [0.7f],
                Grow = [1.5f],
                Local = true,
            },
            // Left behind and falling, each turned its own way for good, in one colour.
            new()
            {
                Picture = "fx/dot",
                Rate = 20,
                Life = [0.3f, 0.6f],
                Gravity = 40,
                Rotation = [-20, 20],
                Alpha = [0.5f],
                Colors = ["#fa0"],
            },
            // Nothing kept: it flies and slows, spins, grows and shrinks, fades and changes colour, and adds its light.
            new()
            {
                Picture = "fx/dot",
                Rate = 15,
                Life = [0.5f],
                Speed = [30, 60],
                Drag = 3,
                Spin = [-90, 90],
                Grow = [0, 1, 0],
                Alpha = [1, 0],
                Colors = ["#fff", "#f00"],
                Additive = true,
                Aligned = true,
                Local = true,
            },
            // Still, over an area, in one colour that fades.
            new()
            {
                Picture = "fx/dot",
                Rate = 25,
                Life = [0.2f],
                Area = [20, 10],
                Colors = ["#0f0"],
                Alpha = [1, 0.2f],
                Local = true,
            },
        ];
        world.Bind();
        foreach (var emitter in emitters)
            Assert.Null(emitter.Resolve(world.Content.Art, workedOut));
        var carrier = Scene.Spawn(new Node("carrier"));
        var color = new Color(1, 0.9f, 0.8f, 0.9f);
        var offset = new Vector2(0.4f, -0.25f);
        if (onCarrier)
            return carrier.Attach(
                new Particles(emitters)
                {
                    Color = color,
                    Offset = offset,
                    Scale = 1.3f,
                }
            );
        return new Particles(emitters) { Color = color }
            .At(offset)
            .Scaled(1.3f)
            .Under(carrier);
    }

    private void Play(Particles particles)
    {
        for (var frame = 0; frame < 180; frame++)
            World.Step(FrameClock.FixedDelta);
        particles.Node.SetActive(false);
    }
}
