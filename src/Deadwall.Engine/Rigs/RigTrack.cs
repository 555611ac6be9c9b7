namespace Deadwall.Engine.Rigs;

/// <summary>One line of clips on a rig: the one that plays, the one that fades out, and those that wait.</summary>
/// <remarks>A struct, so that it lies inside its rig and is fetched from memory with it.</remarks>
internal struct RigTrack(Rig rig)
{
    private const float CrossFade = 0.08f;

    // Sized as the first clip queued would make it, so that a figure's first queued clip in a battle makes nothing.
    private readonly Queue<(RigClip Clip, bool Loop)> waiting = new(4);
    private RigClip? fading;
    private float fadingFraction;
    private float fadeLeft;
    private float time;
    private int nextEvent;

    /// <summary>
    /// The fraction of the clip at which its next event falls, beyond 1 when none is left, so that a frame in which no
    /// event falls reads nothing of the clip's events.
    /// </summary>
    private float nextEventAt = float.PositiveInfinity;
    private int playCount;
    private bool loops;

    public RigClip? Clip { get; private set; }
    public bool IsFinished { get; private set; } = true;

    /// <summary>Finished and done fading, so that it adds the same to every pose until a clip begins.</summary>
    public readonly bool IsSettled => IsFinished && fadeLeft <= 0;

    /// <summary>Counts the clips begun on it, so that one can tell whether one has begun since.</summary>
    public readonly int ClipsBegun => playCount;
    public readonly float Fraction => Clip is null ? 0 : Math.Min(time / Clip.Length, 1);

    /// <summary>With no clip, fades back to the rest pose.</summary>
    public void Set(RigClip? clip, bool loop)
    {
        waiting.Clear();
        Begin(clip, loop);
    }

    public void Queue(RigClip clip, bool loop)
    {
        if (IsFinished && waiting.Count == 0)
            Begin(clip, loop);
        else
            waiting.Enqueue((clip, loop));
    }

    public void SkipFade() => fadeLeft = 0;

    /// <summary>As <see cref="Advance"/>, for a frame in which nothing can fall due.</summary>
    public void Pass(float delta)
    {
        fadeLeft = Math.Max(fadeLeft - delta, 0);
        if (!IsFinished)
            time += delta;
    }

    /// <summary>
    /// How far the track can go on before its next event or the end of its clip, less a margin far wider than the
    /// rounding of the sums that decide them, so that advancing it that far raises nothing; endless once it has finished.
    /// </summary>
    public readonly float QuietFor
    {
        get
        {
            if (IsFinished)
                return float.PositiveInfinity;
            var due = Clip!.Length * Math.Min(nextEventAt, 1);
            return due - (1e-3f + 1e-5f * due) - time;
        }
    }

    /// <summary>The length of the clip, which its time does not pass before it ends; none once it has finished.</summary>
    public readonly float Reach => IsFinished ? 0 : Clip!.Length;

    public void Advance(float delta)
    {
        fadeLeft = Math.Max(fadeLeft - delta, 0);
        if (IsFinished)
            return;

        time += delta;
        while (Clip is { } clip && RaiseEvents(clip) && time >= clip.Length)
        {
            var over = time - clip.Length;
            if (waiting.TryDequeue(out var next))
                Begin(next.Clip, next.Loop);
            else if (!loops)
                IsFinished = true;
            if (IsFinished)
                return;
            (time, nextEvent) = (over, 0);
            nextEventAt = NextEventAt(Clip!);
        }
    }

    public readonly void AddTo(Pose pose)
    {
        var old = fadeLeft / CrossFade;
        if (fading is not null && old > 0)
            pose.Add(fading, fadingFraction, old);
        if (Clip is not null)
            pose.Add(Clip, Fraction, 1 - old);
    }

    /// <summary>What the clips give the drawn bones and the alphas, laid out as <see cref="Pose.AddDrawn"/> says.</summary>
    public readonly void AddDrawnTo(Span<float> channels, int stride)
    {
        var old = fadeLeft / CrossFade;
        if (fading is not null && old > 0)
            Pose.AddDrawn(channels, stride, fading, fadingFraction, old);
        if (Clip is not null)
            Pose.AddDrawn(channels, stride, Clip, Fraction, 1 - old);
    }

    /// <summary>Whether drawing reads its clips as cubics, as it reads every clip whose eases all are.</summary>
    public readonly bool DrawsCubics => Clip is not { DrawnCubics: null } && fading is not { DrawnCubics: null };

    /// <summary>
    /// What the clips give the alphas, laid out as <see cref="Pose.AddDrawn"/> says, for a figure of a crowd, which
    /// leaves the bones' to the crowd (<see cref="LeaveBonesTo"/>); only for a track that <see cref="DrawsCubics"/>.
    /// </summary>
    public readonly void AddDrawnAlphasTo(Span<float> channels, int stride)
    {
        // Most clips move no alpha, and so add nothing to one.
        var old = fadeLeft / CrossFade;
        if (fading is { MovesAlphas: true } && old > 0)
            fading.DrawnCubics!.AddAlphasTo(channels, stride, fadingFraction, old);
        if (Clip is { MovesAlphas: true })
            Clip.DrawnCubics!.AddAlphasTo(channels, stride, Fraction, 1 - old);
    }

    /// <summary>
    /// Has the crowd sum what the clips give the figure's bones: the one fading out as its clip <paramref name="first"/>,
    /// the one playing as the next.
    /// </summary>
    public readonly void LeaveBonesTo(CrowdPose crowd, int first)
    {
        var old = fadeLeft / CrossFade;
        if (fading is not null && old > 0)
            crowd.AddsBones(first, fading.DrawnCubics!, fadingFraction, old);
        if (Clip is not null)
            crowd.AddsBones(first + 1, Clip.DrawnCubics!, Fraction, 1 - old);
    }

    /// <summary>Whether the clips add anything to an alpha, of a slot or of the whole figure.</summary>
    public readonly bool MovesAlphas =>
        Clip is { MovesAlphas: true } || (fading is { MovesAlphas: true } && fadeLeft > 0);

    /// <summary>Whether the clip swaps a picture.</summary>
    public readonly bool Swaps => Clip?.Swaps is not (null or []);

    /// <summary>How many of the clip's swaps have passed: they are in ascending order, so it is those that <see cref="SwapPictures"/> makes.</summary>
    public readonly int SwapsPassed
    {
        get
        {
            var passed = 0;
            var fraction = Fraction;
            foreach (var swap in Clip?.Swaps ?? [])
            {
                if (swap.Fraction > fraction)
                    break;
                passed++;
            }

            return passed;
        }
    }

    public readonly void SwapPictures(Span<Picture?> shown, ReadOnlySpan<Picture?> usual)
    {
        foreach (var swap in Clip?.Swaps ?? [])
        {
            if (swap.Fraction <= Fraction)
                shown[swap.Slot] = swap.Usual ? usual[swap.Slot] : swap.Picture;
        }
    }

    private void Begin(RigClip? clip, bool loop)
    {
        // A clip that was replaced before it was ever seen is not worth fading from.
        if (time > 0)
            (fading, fadingFraction, fadeLeft) = (Clip, Fraction, CrossFade);
        (Clip, loops, IsFinished) = (clip, loop, clip is null);
        time = nextEvent = 0;
        nextEventAt = clip is null ? float.PositiveInfinity : NextEventAt(clip);
        playCount++;
    }

    private readonly float NextEventAt(RigClip clip) =>
        nextEvent < clip.Events.Count ? clip.Events[nextEvent].Fraction : float.PositiveInfinity;

    /// <summary>False if a handler replaced the clip.</summary>
    private bool RaiseEvents(RigClip clip) => nextEventAt > Fraction || RaiseDueEvents(clip);

    private bool RaiseDueEvents(RigClip clip)
    {
        var play = playCount;
        while (play == playCount && nextEvent < clip.Events.Count && clip.Events[nextEvent].Fraction <= Fraction)
            rig.RaiseEvent(clip.Events[nextEvent++].Name);
        if (play == playCount)
            nextEventAt = NextEventAt(clip);
        return play == playCount;
    }
}
