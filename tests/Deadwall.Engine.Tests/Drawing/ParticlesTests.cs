namespace Deadwall.Engine.Tests.Drawing;

public sealed class ParticlesTests : WorldTest
{
    public static TheoryData<Emitter[]> Effects =>
        [
            [new Emitter { Burst = 30, Life = [0.5f] }],
            [new Emitter { Rate = 50, Life = [0.9f, 0.2f] }],
            [
                new Emitter
                {
                    Burst = 5,
                    Rate = 40,
                    Duration = 0.3f,
                    Delay = 0.2f,
                    Life = [1],
                },
            ],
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

    private void Play(Particles particles)
    {
        for (var frame = 0; frame < 180; frame++)
            World.Step(FrameClock.FixedDelta);
        particles.Node.SetActive(false);
    }
}
