using System.Runtime.CompilerServices;

namespace Deadwall.Engine.Drawing;

/// <summary>
/// Plays a particle effect, from its beginning each time the node is shown. A particle's place follows from its age, so
/// nothing is simulated for frames that are not drawn.
/// </summary>
public sealed class Particles(Emitter[] emitters) : Drawable
{
    /// <summary>The most frames that it rests at once, fewer than the clock keeps.</summary>
    private const int MostFramesResting = FrameClock.FramesKept - 8;

    /// <summary>
    /// How many particles an effect keeps in itself. A crowd's shield marks (a bubble and a sparkle or two) are drawn
    /// every frame, and each object on the way from the node to the particles waits on memory for its own turn.
    /// </summary>
    private const int FewParticles = 4;

    /// <summary>The particles alive, first to last, in <see cref="few"/> or in <see cref="many"/>.</summary>
    private int alive;
    private Few few;

    /// <summary>
    /// For an effect that can have more than a few alive at once: room for as many as can be, so that an effect that
    /// plays again and again never grows it while it plays.
    /// </summary>
    private Particle[]? many = MostAlive(emitters) is var most and > FewParticles ? new Particle[most] : null;
    private readonly int[] emitted = new int[emitters.Length];
    private float time;

    /// <summary>
    /// Until when no particle can come or go. A crowd's marks wait most frames (a shield's sparkle comes twice a
    /// second), and a frame that waits reaches into nothing but this object.
    /// </summary>
    private float quietUntil = float.NegativeInfinity;

    /// <summary>The game that it was last shown in, whose clock and list of waiting effects it rests by.</summary>
    private World? world;

    /// <summary>
    /// Since it last rested out of the late pass: the last frame whose time <see cref="time"/> holds. Whoever reads the
    /// time next adds the frames missed since, one by one, as the late pass would have: its late update those before
    /// its own frame, a draw (after the step) those up to this one.
    /// </summary>
    private long heldUpTo;

    private bool behind;

    public Particles(string effectKey)
        : this(EffectLibrary.Of(Content.Library).Get(effectKey)) { }

    /// <summary>While off, no new particles come and the others live out their lives.</summary>
    public bool Emitting { get; set; } = true;

    public bool InRealTime
    {
        get;
        set
        {
            // The frames that it missed went by in game time, and the next one goes by in the new.
            if (value != field)
                StopResting();
            field = value;
        }
    }

    /// <summary>Drawn in place of the emitters' own pictures.</summary>
    public Picture? Picture { get; set; }

    /// <summary>
    /// Where it plays on its node, in the node's own units, and how much larger: as a node of its own at that place and
    /// scale under this one would play it. A mark that moves only with its carrier plays on the carrier's node, and a
    /// crowd has one node fewer to walk and to move each.
    /// </summary>
    public Vector2 Offset { get; set; }

    /// <inheritdoc cref="Offset"/>
    public float Scale { get; set; } = 1;

    /// <summary>Whether it rests out of the late pass for now, until its next particle may come or go.</summary>
    public bool IsWaiting => WaitingPlace >= 0;

    /// <summary>How many particles are alive.</summary>
    public int Alive => alive;

    /// <summary>When the last particle is gone; infinite for an effect that emits for good.</summary>
    public float Length { get; } =
        emitters.Max(e => e is { Rate: > 0, Duration: 0 } ? float.PositiveInfinity : e.Delay + e.Duration + e.Life[^1]);

    /// <summary>Its place among the game's waiting effects, or -1 while it takes part in the late pass.</summary>
    internal int WaitingPlace { get; set; } = -1;

    public void Restart()
    {
        StopResting();
        behind = false;
        alive = 0;
        Array.Clear(emitted);
        time = 0;
        quietUntil = float.NegativeInfinity;
        Emitting = true;
    }

    protected override void Shown()
    {
        world = World.Current;
        Restart();
    }

    protected override void Hidden() => StopResting();

    protected override void LateUpdate()
    {
        if (behind)
        {
            CatchUp(world!.Clock.Frame - 1);
            behind = false;
        }

        time += InRealTime ? GameClock.RealDelta : GameClock.Delta;
        if (time < quietUntil)
        {
            Rest();
            return;
        }
        DropExpired();
        for (var i = 0; i < emitters.Length; i++)
        {
            var emitter = emitters[i];
            var running = time - emitter.Delay;
            if (running < 0)
                continue;
            var due =
                emitter.Burst
                + (int)(emitter.Rate * (emitter.Duration > 0 ? Math.Min(running, emitter.Duration) : running));
            for (var count = emitted[i]; count < due && Emitting; count++)
                Emit(emitter);
            emitted[i] = due;
        }

        quietUntil = QuietUntil();
    }

    protected internal override void Draw(DrawList list)
    {
        var all = Live;
        if (all.Length == 0)
            return;
        if (behind)
            CatchUp(world!.Clock.Frame);
        var here = Space;
        var room = list.Room(all.Length);
        // What a run of particles of one emitter shares (a burst comes together) is looked up once for the run: the
        // picture, and the colour, or the tint that only fades.
        Emitter? runOf = null;
        Picture? picture = null;
        var packed = 0u;
        var tinted = default(Color);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var particle = ref all[i];
            var emitter = particle.Emitter;
            var steady = emitter.Steady;
            if (emitter != runOf)
            {
                runOf = emitter;
                picture = Picture ?? emitter.Drawing;
                if ((steady & Steadiness.Color) != 0)
                    packed = list.Pack(emitter.SteadyColor * Color, emitter.Additive);
                else
                    tinted = emitter.SteadyTint * Color;
            }

            var seconds = time - particle.BornAt;
            var age = seconds / particle.Life;
            // A particle that was left behind lies in the world, and a lagging carrier does not move it.
            var space = emitter.Local ? here : Unlagged(particle.Space, list.Lag);
            var place = particle.Start;
            if ((steady & Steadiness.Place) == 0)
            {
                var travel = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * seconds)) / emitter.Drag : seconds;
                place += particle.Velocity * travel;
            }

            var turn =
                (steady & Steadiness.Turn) != 0 ? particle.Turn : TurnOf(particle.Rotation + particle.Spin * seconds);
            var size =
                (steady & Steadiness.Size) != 0 ? particle.Size : particle.Size * Emitter.Ramp(emitter.Grow, age);
            // Its own turn, size and place, then the space that it lies in, row by row: the two matrices' product,
            // term for term as their product sums it, built whole so that it stays in registers. The fall is in the
            // world's units.
            var (across, up) = (turn * size, new Vector2(-turn.Y * size, turn.X * size));
            var x = space.X * across.X + space.Y * across.Y;
            var y = space.X * up.X + space.Y * up.Y;
            var z = space.X * place.X + space.Y * place.Y + space.Z;
            if (emitter.Gravity != 0)
                z.Y -= emitter.Gravity * seconds * seconds / 2 * space.Y.Length();

            if ((steady & Steadiness.Color) == 0)
            {
                var color =
                    (steady & Steadiness.Tint) != 0
                        ? tinted.WithAlpha(emitter.SteadyTint.A * Emitter.Ramp(emitter.Alpha, age) * Color.A)
                        : emitter.ColorAt(age) * Color;
                packed = list.Pack(color, emitter.Additive);
            }
            list.Fill(ref room[i], picture!, Matrix3x2.Create(x, y, z), packed);
        }
    }

    /// <summary>
    /// The most particles that the emitters can have alive at once: each one's burst, and what its rate brings in the
    /// longest life (or its whole duration, if shorter), with one more for the rounding of a frame.
    /// </summary>
    internal static int MostAlive(Emitter[] emitters)
    {
        var most = 0;
        foreach (var emitter in emitters)
        {
            var longest = Math.Max(emitter.Life[0], emitter.Life[^1]);
            var window = emitter.Duration > 0 ? Math.Min(emitter.Duration, longest) : longest;
            most += emitter.Burst + (int)MathF.Ceiling(emitter.Rate * window) + 1;
        }

        return most;
    }

    /// <summary>
    /// The first moment at which a particle may end or an emitter's count may grow, less a margin far wider than the
    /// rounding of the sums that decide them, so that every frame before it would drop and emit nothing. A count that
    /// grows while the effect is not emitting skips those particles, so that moment is waited for all the same.
    /// </summary>
    private float QuietUntil()
    {
        var quiet = float.PositiveInfinity;
        foreach (ref readonly var particle in Live)
            quiet = Math.Min(quiet, particle.BornAt + particle.Life);
        for (var i = 0; i < emitters.Length; i++)
        {
            var emitter = emitters[i];
            var running = time - emitter.Delay;
            if (running < 0)
                quiet = Math.Min(quiet, emitter.Delay);
            else if (emitter.Rate > 0 && !(emitter.Duration > 0 && running >= emitter.Duration))
            {
                // Past its duration the count stops, so a moment beyond that is only looked at in vain.
                quiet = Math.Min(quiet, emitter.Delay + (emitted[i] - emitter.Burst + 1) / emitter.Rate);
            }
        }

        return float.IsPositiveInfinity(quiet) ? quiet : quiet - (1e-3f + 1e-5f * Math.Abs(quiet));
    }

    /// <summary>
    /// Leaves the late pass until the next particle may come or go, if that is more than a frame or two away. The game's
    /// clock adds the same frames' times in doubles, so it is due again a little before its own sum can get there: by
    /// at most half a unit in the last place of each addition, over at most as many frames as the clock keeps.
    /// </summary>
    private void Rest()
    {
        var clock = world!.Clock;
        var left = (double)quietUntil - time;
        if (InRealTime || left <= 2 * clock.Delta)
            return;
        var reach = 2 * MathF.Abs(quietUntil) + 16;
        var slack = MostFramesResting * (MathF.BitIncrement(reach) - reach) + 1e-6;
        behind = true;
        heldUpTo = clock.Frame;
        // Nothing can come again in an effect that is quiet for good, and its time is read no more until a restart.
        if (float.IsPositiveInfinity(quietUntil))
            world.WaitingEffects.Add(this, double.PositiveInfinity, long.MaxValue);
        else
            world.WaitingEffects.Add(this, clock.Now + left - slack, clock.Frame + MostFramesResting);
    }

    /// <summary>Adds the time of each frame missed, up to the given one, in order, as the late pass would have.</summary>
    private void CatchUp(long upTo)
    {
        var clock = world!.Clock;
        // One quiet for good may have rested longer than the clock keeps; nothing reads its time again.
        if (!float.IsPositiveInfinity(quietUntil))
        {
            for (var frame = heldUpTo + 1; frame <= upTo; frame++)
                time += clock.DeltaOf(frame);
        }

        heldUpTo = Math.Max(heldUpTo, upTo);
    }

    /// <summary>Takes it back into the late pass now; whoever reads its time next catches it up.</summary>
    private void StopResting()
    {
        if (WaitingPlace >= 0)
            world!.WaitingEffects.Remove(this);
    }

    /// <summary>From art units around where it plays to world units: its node's, or a child's at its offset and scale.</summary>
    private Matrix3x2 Space
    {
        get
        {
            if (Offset == Vector2.Zero && Scale == 1)
                return Node.ArtMatrix;
            // The child's own matrix and then its parent's, as the node would build them.
            var matrix = Angles.Transform(Offset, 0, new Vector2(Scale)) * Node.WorldMatrix;
            if (!Node.InCanvas)
            {
                matrix.X *= Camera.WorldUnitsPerArtUnit;
                matrix.Y *= Camera.WorldUnitsPerArtUnit;
            }

            return matrix;
        }
    }

    private static Matrix3x2 Unlagged(Matrix3x2 space, Vector2 lag)
    {
        space.Translation -= lag;
        return space;
    }

    private void Emit(Emitter emitter)
    {
        // The ranges are drawn in this order, as they always were: the cosmetic numbers that follow depend on it. They
        // come from the game's own cosmetic source, which a burst of dozens would otherwise look up by the thread each.
        var random = world!.CosmeticRandom;
        var angle = Emitter.Draw(emitter.Angle, random);
        var spot = Angles.Direction(Rng.Cosmetic(0, 360, random)) * MathF.Sqrt(Rng.Cosmetic(0, 1, random));
        var life = Emitter.Draw(emitter.Life, random);
        var velocity = Angles.Direction(angle) * Emitter.Draw(emitter.Speed, random);
        var size = Emitter.Draw(emitter.Size, random);
        var rotation = Emitter.Draw(emitter.Rotation, random) + (emitter.Aligned ? angle - 90 : 0);
        var steady = emitter.Steady;
        NextPlace() = new Particle
        {
            Emitter = emitter,
            Space = Space,
            BornAt = time,
            Life = life,
            Start = spot * new Vector2(emitter.Area[0], emitter.Area[^1]),
            Velocity = velocity,
            // What stays the same for good is worked out now, once: the size with its one growth, the turn.
            Size = (steady & Steadiness.Size) != 0 ? size * emitter.Grow[0] : size,
            Turn = (steady & Steadiness.Turn) != 0 ? TurnOf(rotation) : default,
            Rotation = rotation,
            Spin = Emitter.Draw(emitter.Spin, random),
        };
    }

    private Span<Particle> Live => many is null ? ((Span<Particle>)few)[..alive] : many.AsSpan(0, alive);

    /// <summary>The place of one more particle; past the room worked out ahead, the room grows.</summary>
    private ref Particle NextPlace()
    {
        var room = many?.Length ?? FewParticles;
        if (alive == room)
        {
            var more = new Particle[room * 2];
            Live.CopyTo(more);
            many = more;
        }

        return ref (many is null ? ((Span<Particle>)few) : many)[alive++];
    }

    /// <summary>The direction that the picture's right edge points in, turned by so many degrees.</summary>
    private static Vector2 TurnOf(float degrees) => degrees == 0 ? Vector2.UnitX : Angles.Direction(degrees);

    private void DropExpired()
    {
        var all = Live;
        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (time - all[i].BornAt < all[i].Life && kept++ != i)
                all[kept - 1] = all[i];
        }

        alive = kept;
    }

    [InlineArray(FewParticles)]
    private struct Few
    {
        private Particle first;
    }

    private struct Particle
    {
        public Emitter Emitter;
        public Matrix3x2 Space;
        public Vector2 Start;
        public Vector2 Velocity;

        /// <summary>For a particle that never turns: its first turn, as <see cref="TurnOf"/> gives it.</summary>
        public Vector2 Turn;
        public float BornAt;
        public float Life;

        /// <summary>For a particle that does not grow, this size with its one growth.</summary>
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
