namespace Deadwall.Engine.Tests.Drawing;

public sealed class ParticlesTests : WorldTest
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
        var fresh = Scene.Spawn(new Particles(emitters));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(fresh);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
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

    private void Play(Particles particles)
    {
        for (var frame = 0; frame < 180; frame++)
            World.Step(FrameClock.FixedDelta);
        particles.Node.SetActive(false);
    }
}
