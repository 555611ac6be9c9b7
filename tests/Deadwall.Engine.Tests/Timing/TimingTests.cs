/*
 * Steps the engine frame by frame and checks when routines, tweens, repeated calls, pointer flags
 * and clocks act. Routines and callbacks add words to Events, RunFor lets time pass, and Heard
 * compares the words since the last check with an expected sequence, so the order of calls in a
 * test is part of what it checks. The private Steps methods at the end are the routines that the
 * tests share; a failing one shows up in Failures. Most expected orders rest on the order within a
 * frame: fixed step, then update, then the frame's end.
 */
namespace Deadwall.Engine.Tests.Timing;

public sealed class TimingTests : WorldTest
{
    /// <summary>
    /// Owns the routines and tweens of most tests. The test framework makes a new instance of the
    /// class for each test, so none are carried over.
    /// </summary>
    private readonly Idle owner;

    public TimingTests() => owner = Scene.Spawn(new Idle());

    [Fact]
    public void GameTimeStopsAtScaleZeroAndRealTimeDoesNot()
    {
        // With game time standing still, a wait of zero seconds still ends in the next frame, and
        // real waits end on time: the inner one at 0.06, its caller right behind it, the plain one
        // at 0.1. The 0.1 game seconds and the fixed step have to wait until the scale is 5, when
        // a single frame is enough for both.
        Time.Scale = 0;
        owner.Run(Say("game", Wait.Seconds(0.1f)));
        owner.Run(Say("fixed", Wait.FixedStep));
        owner.Run(Say("real", Wait.RealSeconds(0.1f)));
        owner.Run(Say("frame", Wait.Seconds(0)));
        owner.Run(Say("nested", Wait.For(Say("inner", Wait.RealSeconds(0.06f)))));
        RunFor(0.1f);
        Heard("frame inner nested real");

        Time.Scale = 5;
        RunFor();
        Heard("fixed game");
    }

    [Fact]
    public void RoutinesGoOnAtTheFixedStepAndTheFrameEndHoweverOthersThereComeAndGo()
    {
        // The fixed step and the frame's end are left out while no routine waits there, so this counts them through
        // routines that are stopped while waiting, end there, fail there and move from phase to phase.
        owner.Run(Say("end", Wait.EndOfFrame));
        owner.Run(Say("never", Wait.EndOfFrame)).Stop();
        owner.Run(Say("never", Wait.FixedStep)).Stop();
        // Hop reaches the first frame's end after "end", which was waiting there already. Its
        // fixed step can only come in the next frame, because the fixed step runs before the
        // update and the frame's end.
        owner.Run(Hop());
        RunFor(2 * FrameClock.FixedDelta);
        Heard("next end hop-end hop-fixed hop-end-again");

        // A failure in either phase is collected rather than thrown out of RunFor. The two
        // routines started afterwards show that both phases are still served.
        owner.Run(Fail(Wait.FixedStep));
        owner.Run(Fail(Wait.EndOfFrame));
        RunFor();
        Assert.Equal(2, Failures.Count);
        Failures.Clear();

        owner.Run(Say("fixed", Wait.FixedStep));
        owner.Run(Say("late-end", Wait.EndOfFrame));
        RunFor();
        Heard("fixed late-end");
    }

    [Fact]
    public void NestedStepsResumeTheirCallersInnermostFirst()
    {
        // The four "in" words come at once, as a nested routine starts within its caller's step.
        // On the way back each level waits a frame of its own before its "out", so the calls
        // unwind from depth 1 to depth 4.
        owner.Run(Nest(4));
        RunFor(0.2f);
        Heard("in 4 in 3 in 2 in 1 out 1 out 2 out 3 out 4");
        owner.Run(Nest(1));
        RunFor(0.2f);
        Heard("in 1 out 1");
    }

    [Fact]
    public void HidingEndsRoutinesButNotCallsOrTweens()
    {
        // Disabling the component is not hiding its node: a routine started while it is disabled
        // runs all the same.
        owner.Enabled = false;
        owner.Run(Say("disabled", Wait.NextFrame));
        RunFor();
        Heard("disabled");

        var stale = owner.Run(Say("hidden", Wait.Seconds(0.1f)));
        // The calls fall at 0.04 and 0.10 with the tween's end at 0.08 between them, and the new
        // routine follows at 0.12. Only "hidden", which was waiting when the node was hidden, is
        // lost.
        owner.Repeat(0.04f, 0.06f, () => Events.Add("call"));
        owner.FadeTo(0, 0.08f).OnComplete(() => Events.Add("tween"));
        owner.SetActive(false);
        owner.SetActive(true);
        owner.Run(Say("fresh", Wait.Seconds(0.12f)));
        // This handle's routine ended when the node was hidden, so stopping it now must not touch
        // "fresh", which began later on the same owner.
        stale.Stop();
        RunFor(0.12f);
        Heard("call tween call fresh");

        owner.FadeTo(1, 0.1f).OnComplete(() => Events.Add("dead"));
        // Destroying the node ends its tween without the completion callback, and ends the
        // repeating call too, which would otherwise be heard in the next second.
        owner.Node.DestroyNow();
        RunFor(1);
        Heard("");
    }

    [Fact]
    public void TweensChainLoopAndDieTogether()
    {
        // The second tween is made while the owner still stands at zero, yet it has to end at
        // UnitX. So it takes its start from where the first one leaves the owner, and going back
        // and forth returns it there.
        owner.MoveTo(Vector2.UnitX, 0.1f).Delayed(0.1f).Then(owner.MoveTo(Vector2.One, 0.1f).BackAndForth(2));
        RunFor(0.1f);
        Assert.Equal(0, owner.Position.X, 0.001);
        RunFor(0.6f);
        Assert.Equal(Vector2.UnitX, owner.Position);

        // The chained tween belongs to another node, but killing the owner's tweens ends the whole
        // chain, and a killed chain does not report completion.
        owner.ScaleTo(2, 0.1f).Then(Scene.Spawn(new Node()).FadeTo(0, 0.1f)).OnComplete(() => Events.Add("end"));
        owner.KillTweens();
        RunFor(1);
        Heard("");
    }

    [Fact]
    public void ARerunRoutineIsReusedOnlyOnceItHasLeftTheSchedulerAndNeverResumesItsOldSteps()
    {
        var first = owner.Rerun(null, Say("first", Wait.Seconds(0.1f)));
        owner.StopRoutines();
        // The stopped routine stays in the scheduler until a frame has run, so its handle cannot
        // be used yet and Rerun gives another. After RunFor the same call with the same handle
        // returns it.
        var meanwhile = owner.Rerun(first, Say("meanwhile", Wait.NextFrame));
        Assert.NotSame(first, meanwhile);
        RunFor();
        Heard("meanwhile");

        var again = owner.Rerun(first, Say("again", Wait.Seconds(0.05f)));
        Assert.Same(first, again);
        var other = Scene.Spawn(new Idle());
        // The handle "again" is still waiting, so another owner's rerun must not be given it.
        Assert.NotSame(again, other.Rerun(meanwhile, Say("other", Wait.NextFrame)));
        // Long enough for the first steps' wait of 0.1 seconds to have run out as well. That
        // "first" is not heard shows that the reused handle dropped them.
        RunFor(0.2f);
        Heard("other again");

        // Stopping the routine's new run through the old handle is stopping it: the handle was given up.
        var last = owner.Rerun(again, Say("stopped", Wait.NextFrame));
        first.Stop();
        RunFor();
        Heard("");
        Assert.False(last.IsRunning);
    }

    [Fact]
    public void WaitingWhileAConditionHoldsAsksItAfterEachWaitAndServesSeveralRoutines()
    {
        var asks = 0;
        var busy = true;
        // The condition is asked once at the start and then after each wait of 0.05 seconds. Asks
        // 1 to 3 hold and ask 4 does not, so the routine is free after three waits: not yet at
        // 0.12 seconds, but by 0.22.
        var whileBusy = new WaitWhile(() => ++asks < 4 && busy, Wait.Seconds(0.05f));
        owner.Run(After(whileBusy, "free"));
        RunFor(0.12f);
        Heard("");
        RunFor(0.1f);
        Heard("free");
        Assert.Equal(4, asks);

        busy = false;
        // Two routines share one condition object. It no longer holds at the first ask, so both
        // run to their end inside Run, without a frame between.
        owner.Run(After(whileBusy, "a"));
        owner.Run(After(whileBusy, "b"));
        Heard("a b");
    }

    /// <summary>
    /// Each name picks a case in the switch or a branch in Ending. A new name with neither would
    /// wait 0.1 seconds, add "went on" and fail the test.
    /// </summary>
    public static TheoryData<string> WaysToEnd =>
        ["finished", "stopped", "owner stopped", "hidden", "destroyed", "failed"];

    /// <summary>A routine leaves the scheduler by the end of the frame in which it ends, however it ends, and never goes on.</summary>
    [Theory]
    [MemberData(nameof(WaysToEnd))]
    public void ARoutineLeavesTheSchedulerInTheFrameItEndsHoweverItEnds(string way)
    {
        // An owner of its own, so that hiding or destroying it leaves "other" on the shared owner
        // running as a control.
        var ender = Scene.Spawn(new Idle());
        var routine = ender.Rerun(null, Ending(way));
        var other = owner.Run(Say("other", Wait.Seconds(0.2f)));
        // Takes Ending past its first wait. Here "finished" runs out and "failed" throws; the
        // other ways leave it waiting for 0.1 seconds, to be ended from outside by the switch.
        RunFor();
        switch (way)
        {
            case "stopped":
                routine.Stop();
                break;
            case "owner stopped":
                ender.StopRoutines();
                break;
            case "hidden":
                ender.SetActive(false);
                break;
            case "destroyed":
                ender.Node.DestroyNow();
                break;
        }

        RunFor(0.2f);
        Heard(way == "failed" ? "failing other" : "other");
        Assert.False(routine.IsRunning);
        Assert.False(other.IsRunning);
        if (way == "failed")
        {
            Assert.Single(Failures);
            Failures.Clear();
        }
        if (way == "destroyed")
            return;
        ender.SetActive(true);
        // Getting the same object back is the proof that the routine has left the scheduler, since
        // Rerun gives another one while the old is still in there. The owner must be active again
        // first, for the case that hid it.
        Assert.Same(routine, ender.Rerun(routine, Say("again", Wait.NextFrame)));
        RunFor();
        Heard("again");

        Steps Ending(string how)
        {
            yield return Wait.NextFrame;
            if (how == "failed")
            {
                Events.Add("failing");
                throw new InvalidOperationException("a step failed");
            }
            if (how != "finished")
                yield return Wait.Seconds(0.1f);
            if (how != "finished")
                Events.Add("went on");
        }
    }

    [Fact]
    public void RoutinesGoOnInTheOrderInWhichTheyStartedWhileOthersEndAroundThem()
    {
        // Forty routines, each saying its number every one, two or three frames; a quarter stop after the first
        // frame, enough for their gaps to be closed; one is stopped by an earlier one during a frame's pass; one more
        // starts late and goes last.
        var stoppedBy1 = new Routine[1];
        var routines = new List<Routine>();
        for (var number = 0; number < 40; number++)
            routines.Add(owner.Run(Count(number, PeriodOf(number))));
        // Filled only now because Run starts each routine at once, before routine 7 exists. The
        // array lets Count reach it later.
        stoppedBy1[0] = routines[7];
        for (var frame = 0; frame < 12; frame++)
        {
            if (frame == 1)
            {
                for (var number = 0; number < 40; number += 4)
                    routines[number].Stop();
            }
            if (frame == 3)
                owner.Run(Count(40, 1));
            RunFor();

            var heard = Events.Select(int.Parse).ToList();
            Events.Clear();
            // Routines were started in the order of their numbers, so a sorted list means that
            // starting order was kept, even where stopped ones left gaps.
            Assert.Equal(heard.Order(), heard);
            // A routine of period p speaks in the frames where frame + 1 is a multiple of p. In
            // frame 5 the periods 1, 2 and 3 all divide 6, so every routine still running speaks:
            // 40 less the ten stopped and number 7, plus number 40, makes 30.
            var expected = Enumerable
                .Range(0, 41)
                .Where(number => (frame + 1) % PeriodOf(number) == 0)
                .Where(number => frame == 0 || number % 4 != 0 || number == 40)
                .Where(number => number != 7 || frame < 5)
                .Where(number => number != 40 || frame >= 3);
            Assert.Equal(expected, heard);
        }

        // Number 40 has to be named here, since the formula would give it period 2 while it is
        // started with 1. It is also a multiple of 4, hence its exception in the expected list.
        static int PeriodOf(int number) => number == 40 ? 1 : 1 + number % 3;

        Steps Count(int number, int frames)
        {
            for (var said = 0; ; said++)
            {
                for (var frame = 0; frame < frames; frame++)
                    yield return Wait.NextFrame;
                Events.Add($"{number}");
                // Number 1 says its third word in frame 5, just before number 7 would.
                if (number == 1 && said == 2)
                    stoppedBy1[0].Stop();
            }
        }
    }

    [Fact]
    public void AReplayedTweenPlaysAsANewOneWould()
    {
        var image = Scene.Spawn(new Node());
        // The positions of a first play are the measure for both replays. The image goes back to
        // zero before each play, so that all of them cover the same way.
        var made = Track(Done(image.MoveTo(Vector2.UnitX, 0.1f).Delayed(0.05f).Eased(Ease.InCubic)));
        image.Position = Vector2.Zero;
        var replayed = Done(image.MoveTo(Vector2.UnitX, 0.1f).Delayed(0.05f).Eased(Ease.InCubic));
        RunFor(0.2f);
        image.Position = Vector2.Zero;
        Heard("done");
        Assert.Equal(made, Track(replayed.Replay()));

        // Killed half-way, it plays from the start all the same.
        replayed.Replay();
        // The tween takes 0.15 seconds with its delay, so it is killed before its end and adds no
        // "done". Track then hears exactly one, from the replay.
        RunFor(0.1f);
        image.KillTweens();
        image.Position = Vector2.Zero;
        Assert.Equal(made, Track(replayed.Replay()));

        List<float> Track(Tween tween)
        {
            var seen = new List<float>();
            for (var frame = 0; frame < 12; frame++)
            {
                RunFor();
                seen.Add(image.Position.X);
            }

            Heard("done");
            return seen;
        }

        Tween Done(Tween tween) => tween.OnComplete(() => Events.Add("done"));
    }

    [Fact]
    public void AClickInsideOneFrameIsSeenForThatWholeFrame()
    {
        // Both events wait in the queue for the same frame. IsDown must hold there although the
        // release has already come, so that code which only looks at IsDown does not miss the
        // click; a frame later all three flags are clear.
        World.Input.Enqueue(new InputEvent(InputKind.PointerDown, Vector2.One));
        World.Input.Enqueue(new InputEvent(InputKind.PointerUp, Vector2.One));
        RunFor();
        Assert.True(Pointer.WentDown && Pointer.IsDown && Pointer.WentUp);
        RunFor();
        Assert.False(Pointer.WentDown || Pointer.IsDown || Pointer.WentUp);
    }

    [Fact]
    public void AComponentReadsTheClockOfItsOwnGameWhicheverIsBound()
    {
        // Making a world also binds it, so the next two lines spawn a reader in the other game and
        // halve that game's time scale. World.Bind then turns the static access back.
        using var other = new World(new WorldOptions { Content = World.Content });
        var there = Scene.Spawn(new ClockReader());
        Time.Scale = 0.5f;
        World.Bind();
        var here = Scene.Spawn(new ClockReader());
        foreach (
            var (world, reader, seconds) in new[] { (World, here, 0.03f), (other, there, 0.05f), (World, here, 0.01f) }
        )
        {
            world.Bind();
            world.Step(seconds);
            Assert.Equal(reader.ByTime, reader.ByOwnClock);
            Assert.Equal(world.Clock.Delta, reader.ByOwnClock[^1]);
        }

        // The first 0.03 holds one fixed step of 0.02 and leaves 0.01, which the later 0.01 fills
        // up to a second step. The other game halves 0.05 to 0.025, enough for one step. Each
        // fixed step is noted before its update.
        Assert.Equal([0.02f, 0.03f, 0.02f, 0.01f], here.ByOwnClock);
        Assert.Equal([0.02f, 0.025f], there.ByOwnClock);
    }

    private Steps Say(string word, Wait after)
    {
        yield return after;
        Events.Add(word);
    }

    private Steps Hop()
    {
        yield return Wait.NextFrame;
        Events.Add("next");
        yield return Wait.EndOfFrame;
        Events.Add("hop-end");
        yield return Wait.FixedStep;
        Events.Add("hop-fixed");
        yield return Wait.EndOfFrame;
        Events.Add("hop-end-again");
    }

    private static Steps Fail(Wait wait)
    {
        yield return wait;
        throw new InvalidOperationException("A routine fails where it waited.");
    }

    private Steps After(Steps wait, string word)
    {
        yield return Wait.For(wait);
        Events.Add(word);
    }

    private Steps Nest(int depth)
    {
        Events.Add($"in {depth}");
        if (depth > 1)
            yield return Wait.For(Nest(depth - 1));
        yield return Wait.NextFrame;
        Events.Add($"out {depth}");
    }

    /// <summary>Notes the time that each fixed step and each update covers, by the facade and by its own game's clock.</summary>
    private sealed class ClockReader : Component
    {
        public List<float> ByTime { get; } = [];
        public List<float> ByOwnClock { get; } = [];

        protected override void FixedStep() => Read();

        protected override void Update() => Read();

        private void Read()
        {
            ByTime.Add(Time.Delta);
            ByOwnClock.Add(GameClock.Delta);
        }
    }
}
