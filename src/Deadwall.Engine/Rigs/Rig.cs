using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Deadwall.Engine.Rigs;

/// <summary>
/// An animated cut-out figure, in the world or on a canvas. Track 1 adds its motion to track 0. The pose is worked out
/// only when something asks for it, so a game without a window pays for the clocks alone.
/// </summary>
public sealed class Rig : Drawable
{
    public const string DefaultSkin = "default";

    /// <summary>How far beyond its rest bounds a clip may throw a figure before it is wrongly culled, in world units.</summary>
    private const float CullMargin = 4;

    /// <summary>The cache lines that a figure's fields take, from its start: about 300 bytes.</summary>
    private const int FetchedLines = 5;

    /// <summary>The most frames that it rests at once between its clips' events, fewer than the clock keeps.</summary>
    private const int MostFramesResting = FrameClock.FramesKept - 8;

    private RigTrack main;
    private RigTrack upper;

    /// <summary>The clips begun on each track when the figure was last drawn faded out whole, with both settled.</summary>
    private (int Main, int Upper) fadedOut = (-1, -1);
    private Dictionary<int, Picture?>? replaced;
    private Pose pose = null!;

    /// <summary>The skin's own pictures, which all who wear it share, unless a picture is replaced.</summary>
    private SlotPictures worn = null!;

    /// <summary>Room for the pictures shown while two clips swap some, or one swaps on replaced pictures.</summary>
    private SlotPictures? swapping;

    /// <summary>
    /// Whether it rests out of the update pass while none of its clips' events or ends can fall, and so is behind:
    /// its tracks hold the frames up to <see cref="heldUpTo"/> only, and whoever reads them next adds the frames
    /// missed since, one by one, as the pass would have; one whose clips have settled has none to add.
    /// </summary>
    private bool behind;
    private long heldUpTo;

    public Rig(string key, string? loop = null)
        : this(RigLibrary.Of(Content.Library).Get(key), loop) { }

    /// <param name="data">The figure.</param>
    /// <param name="loop">A clip to start with, looping.</param>
    public Rig(RigData data, string? loop = null)
    {
        main = new RigTrack(this);
        upper = new RigTrack(this);
        Data = data;
        if (loop is not null)
            Play(loop, loop: true);
    }

    /// <summary>A clip has passed one of its events; the argument is the event's name.</summary>
    public event Action<string>? Event;

    /// <summary>Setting it starts afresh, with the default skin and no clip.</summary>
    public RigData Data
    {
        get;
        set
        {
            field = value;
            pose = Pose.SharedFor(value);
            (replaced, swapping) = (null, null);
            Skin = DefaultSkin;
            Reset();
        }
    }

    public string Skin
    {
        get;
        set
        {
            worn = Data.Skin(value);
            field = value;
            if (replaced is null)
                return;
            worn = worn.Holding([.. worn.Pictures]);
            foreach (var (slot, picture) in replaced)
                worn.Pictures[slot] = picture;
            worn.Refill();
        }
    } = DefaultSkin;

    /// <summary>On top of the time scale.</summary>
    public float Speed
    {
        get;
        set
        {
            // The frames that it missed went by at the old speed.
            if (value != field)
                Resume();
            field = value;
        }
    } = 1;

    public bool InRealTime
    {
        get;
        set
        {
            if (value != field)
                Resume();
            field = value;
        }
    }
    public bool Mirrored { get; set; }
    public bool Grey { get; set; }

    /// <summary>Light added over the figure, for a hit or a glow; its alpha is the strength.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>The world point that the aim bone turns to; with none it rests.</summary>
    public Vector2? AimAt { get; set; }

    /// <summary>The clip on track 0, which stays there when it has finished.</summary>
    public string? Clip
    {
        get
        {
            CatchUp();
            return main.Clip?.Name;
        }
    }

    /// <summary>What the figure covers at rest, in world units.</summary>
    public Rect Bounds => Data.Bounds.Transform(Matrix);

    private Matrix3x2 Matrix => Mirrored ? Matrix3x2.CreateScale(-1, 1) * Node.ArtMatrix : Node.ArtMatrix;

    public float LengthOf(string clip) => Data.Clip(clip).Length;

    /// <summary>Starts a clip from its beginning, dropping whatever played or waited on the track.</summary>
    public void Play(string clip, bool loop = false, int track = 0)
    {
        Resume();
        Track(track).Set(Data.Clip(clip), loop);
    }

    /// <summary>Plays a clip when those before it have ended; a looping one ends with its present round.</summary>
    public void Queue(string clip, bool loop = false, int track = 0)
    {
        Resume();
        Track(track).Queue(Data.Clip(clip), loop);
    }

    public void Stop(int track = 0)
    {
        Resume();
        Track(track).Set(null, false);
    }

    /// <summary>Back to the rest pose at once, so that a reused figure does not fade in from its last life.</summary>
    public void Reset()
    {
        Stop(0);
        Stop(1);
        main.SkipFade();
        upper.SkipFade();
    }

    /// <summary>Shows another picture in a slot, or none, whatever the skin.</summary>
    public void SetPicture(string slot, Picture? picture)
    {
        var index = Data.SlotIndex(slot);
        if (replaced is null)
            (replaced, worn) = ([], worn.Holding([.. worn.Pictures]));
        worn.Pictures[index] = replaced[index] = picture;
        worn.Refill();
    }

    /// <summary>
    /// Makes the figure's own room for pictures now, as its first <see cref="SetPicture"/> and the first clip that
    /// swaps some on them would: for a figure built ahead of a battle and dressed only when it is first shown, in the
    /// middle of it, where it must make no garbage.
    /// </summary>
    /// <param name="slots">How many slots it will have replaced.</param>
    public void MakeRoomForPictures(int slots)
    {
        if (replaced is null)
            (replaced, worn) = (new Dictionary<int, Picture?>(slots), worn.Holding([.. worn.Pictures]));
        swapping ??= worn.Holding(new Picture?[worn.SlotCount]);
    }

    /// <summary>The picture that a slot holds now, by its skin or by <see cref="SetPicture"/>.</summary>
    public Picture? PictureIn(string slot) => worn.Pictures[Data.SlotIndex(slot)];

    /// <summary>Undoes every <see cref="SetPicture"/>.</summary>
    public void RestorePictures()
    {
        replaced = null;
        Skin = Skin;
    }

    /// <summary>From a bone's art units to the world, as the figure stands now.</summary>
    public Matrix3x2 BoneMatrix(string bone)
    {
        CatchUp();
        var matrix = Matrix;
        Solve(matrix);
        return pose.Bones[Data.BoneIndex(bone)] * matrix;
    }

    public Vector2 BonePosition(string bone) => BoneMatrix(bone).Translation;

    /// <summary>Moves the clips on by hand, raising their events.</summary>
    public void Advance(float seconds)
    {
        Resume();
        Step(seconds);
    }

    /// <summary>Moves the clips on, then leaves the pass for as long as nothing can fall due (<see cref="Rest"/>).</summary>
    protected override void Update()
    {
        var clock = GameClock;
        if (behind)
        {
            CatchUp(clock.Frame - 1);
            behind = false;
        }

        Step((InRealTime ? clock.RealDelta : clock.Delta) * Speed);
        Rest(clock);
    }

    /// <summary>Room among the waiting for as many as the update pass holds, so that a crowd resting makes none in play.</summary>
    protected override void Shown() => Game!.WaitingRigs.MakeRoom(Game.Lifecycle.UpdateRoom);

    protected override void Hidden()
    {
        // Out of the pass, it counts no more frames; those it missed until now are its last.
        if (!behind)
            return;
        CatchUp(Game!.Clock.Frame - (Game.Lifecycle.LeftUpdated ? 0 : 1));
        behind = false;
        BackIntoPass();
    }

    protected internal override void Draw(DrawList list)
    {
        // A figure reads nearly all of its own lines, and in a crowd of thousands they come from memory: asked for all
        // at once here, they come side by side instead of one after the other as each is first read.
        Fetch.Lines(this, FetchedLines);
        var matrix = Matrix;
        if (!Data.Bounds.Transform(matrix).Grow(CullMargin).Overlaps(list.CullArea))
            return;
        if (behind)
            CatchUp(Game!.Clock.Frame);

        // A figure faded out whole draws nothing, so its bones are not placed: a fallen vovade's body lies faded out for
        // the last part of its time on the field. Once its clips have settled, it stays so until one begins, and its
        // curves are not read again either. (A slot that a clip took below no alpha at all would show under a figure
        // faded below none, but only ever by a rounding, which packs to no colour.)
        var settled = Settled;
        if (settled && fadedOut == (main.ClipsBegun, upper.ClipsBegun))
            return;

        // Figures are placed eight at a time with others of their rig, as they come, and their quads written into room
        // kept for them (CrowdPose); an aiming figure is placed on its own, since its aim comes from its placed bones.
        // A figure of a crowd sums its alphas now, to know what it shows, and leaves its bones' curves to the crowd.
        var crowd = CrowdPose.IsUsed && AimAt is null && main.DrawsCubics && upper.DrawsCubics ? pose.Crowd : null;
        Span<float> channels;
        var stride = crowd is null ? 1 : CrowdPose.Lanes;
        if (crowd is not null)
        {
            channels = crowd.NextLane(list);
            main.AddDrawnAlphasTo(channels, stride);
            upper.AddDrawnAlphasTo(channels, stride);
        }
        else
        {
            pose.Reset();
            channels = pose.Channels;
            main.AddDrawnTo(channels, stride);
            upper.AddDrawnTo(channels, stride);
        }

        var alphas = new StridedAlphas(channels[(Pose.ChannelOfAlpha(Data.Bones.Length, 0) * stride)..], stride);
        var figureAlpha = 1 + alphas[Data.Slots.Length];
        if (figureAlpha <= 0)
        {
            crowd?.DropNextLane();
            if (settled)
                fadedOut = (main.ClipsBegun, upper.ClipsBegun);
            return;
        }

        var look = new DrawnLook(PicturesNow(), Color, Flash, Grey);
        var atRest = !main.MovesAlphas && !upper.MovesAlphas;
        var quads = QuadsShown(look, alphas, figureAlpha, atRest);
        if (crowd is not null)
        {
            main.LeaveBonesTo(crowd, 0);
            upper.LeaveBonesTo(crowd, 2);
            crowd.Keep(look, matrix, quads, atRest);
            return;
        }

        PlaceForDrawing(matrix, list.Lag);
        WriteQuads(
            list,
            list.Reserve(quads),
            quads,
            new DrawnPose(MemoryMarshal.Cast<Matrix3x2, float>(pose.Bones), 1, alphas),
            look,
            atRest
        );
    }

    /// <summary>
    /// How many quads <see cref="WriteQuads"/> writes, by the same tests. While no clip moves an alpha, every alpha is
    /// the slot's own and the figure's is 1, so the pictures show as many as they were counted to when put in.
    /// </summary>
    private static int QuadsShown(in DrawnLook look, StridedAlphas alphas, float figureAlpha, bool alphasAtRest)
    {
        var quads = alphasAtRest ? look.Pictures.QuadsAtRest : CountShown(look.Pictures, alphas, figureAlpha);
        return look.Flash.A > 0 ? quads * 2 : quads;
    }

    private static int CountShown(SlotPictures pictures, StridedAlphas alphas, float figureAlpha)
    {
        var quads = 0;
        foreach (ref readonly var slot in pictures.Filled)
        {
            if (IsShown(Math.Min((slot.Alpha + alphas[slot.Slot]) * figureAlpha, 1)))
                quads++;
        }

        return quads;
    }

    /// <summary>Whether a slot of this alpha is drawn: one whose alpha is not a number is.</summary>
    internal static bool IsShown(float alpha) => !(alpha <= 0);

    /// <summary>
    /// Writes a figure's quads, placed as the pose says and in the pictures and colours of the look, from the first
    /// place kept for them on. While no clip moves an alpha, the slots shown are those counted when the pictures were
    /// put in, and no alpha is read.
    /// </summary>
    internal static void WriteQuads(
        DrawList list,
        int first,
        int count,
        DrawnPose drawn,
        in DrawnLook look,
        bool alphasAtRest
    )
    {
        // The loops that place the quads call nothing, so that their numbers stay in registers: a call, even one not
        // taken, has them all put aside and fetched back at every slot. What needs a call, a colour other than the
        // figure's own, a grey picture or a flash over the picture, is put right after, in a second pass.
        var pictures = look.Pictures;
        var figureAlpha = 1 + drawn.Alphas[pictures.SlotCount];
        var lag = list.Lag;
        var opaque = list.Pack(look.Color);
        var flashes = look.Flash.A > 0;
        var apart = flashes ? 2 : 1;
        var room = list.Kept(first, count);
        var (at, allOpaque) = (0, true);
        if (alphasAtRest)
        {
            foreach (ref readonly var slot in pictures.ShownAtRest)
            {
                Place(ref room[at], slot, drawn, lag, opaque);
                at += apart;
            }

            allOpaque = pictures.OpaqueAtRest;
        }
        else
        {
            foreach (ref readonly var slot in pictures.Filled)
            {
                var alpha = Math.Min((slot.Alpha + drawn.Alphas[slot.Slot]) * figureAlpha, 1);
                if (!IsShown(alpha))
                    continue;
                allOpaque &= alpha == 1 && !slot.Additive;
                Place(ref room[at], slot, drawn, lag, opaque);
                at += apart;
            }
        }

        if (!allOpaque || flashes || look.Grey)
            Recolour(list, room, drawn.Alphas, figureAlpha, look);
    }

    /// <summary>A slot's picture under its bone's matrix, as DrawList.Add places it, the axes read as they lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Place(ref Quad quad, in FilledSlot slot, in DrawnPose drawn, Vector2 lag, uint color)
    {
        var (x, y, origin) = drawn.Bone(slot.Bone);
        var topLeft = Vector2.MultiplyAddEstimate(y, new Vector2(slot.Top), x * slot.Left) + origin + lag;
        var across = x * slot.Width;
        var down = y * slot.Down;
        quad.PictureNumber = slot.PictureNumber;
        quad.A = new Vertex(topLeft, Vector2.Zero, color);
        quad.B = new Vertex(topLeft + across, Vector2.UnitX, color);
        quad.C = new Vertex(topLeft + across + down, Vector2.One, color);
        quad.D = new Vertex(topLeft + down, Vector2.UnitY, color);
    }

    /// <summary>
    /// Gives the quads that <see cref="WriteQuads"/> placed their colours where they are not the figure's own, their grey
    /// pictures, and the flash over each.
    /// </summary>
    private static void Recolour(
        DrawList list,
        Span<Quad> room,
        StridedAlphas alphas,
        float figureAlpha,
        in DrawnLook look
    )
    {
        var flash = look.Flash;
        // A figure fading out whole gives all of its slots one alpha, so the colour packed last is mostly the next.
        var (packedAlpha, packedAdditive, packed) = (float.NaN, false, 0u);
        var at = 0;
        foreach (ref readonly var slot in look.Pictures.Filled)
        {
            var alpha = Math.Min((slot.Alpha + alphas[slot.Slot]) * figureAlpha, 1);
            if (!IsShown(alpha))
                continue;

            ref var quad = ref room[at++];
            if (alpha != 1 || slot.Additive)
            {
                if (alpha != packedAlpha || slot.Additive != packedAdditive)
                    (packedAlpha, packedAdditive, packed) = (
                        alpha,
                        slot.Additive,
                        list.Pack(look.Color.WithAlpha(look.Color.A * alpha), slot.Additive)
                    );
                quad.A.Color = quad.B.Color = quad.C.Color = quad.D.Color = packed;
            }

            if (look.Grey)
                quad.PictureNumber = slot.Picture.Grey.Number;
            if (flash.A > 0)
            {
                // The flash lies over the picture, in the same corners.
                ref var over = ref room[at++];
                over = quad;
                over.PictureNumber = slot.PictureNumber;
                over.A.Color =
                    over.B.Color =
                    over.C.Color =
                    over.D.Color =
                        list.Pack(flash.WithAlpha(flash.A * alpha), additive: true);
            }
        }
    }

    /// <summary>
    /// Places the posed figure's bones for drawing, straight in the world. The aim is taken from where the figure is
    /// drawn, which is behind where it stands while it glides.
    /// </summary>
    private void PlaceForDrawing(in Matrix3x2 matrix, Vector2 lag)
    {
        if (AimAt is { } target && Matrix3x2.Invert(matrix, out var toArt))
            pose.SolveDrawn(matrix, toArt, Vector2.Transform(target - lag, toArt));
        else
            pose.SolveDrawn(matrix, Matrix3x2.Identity, null);
    }

    internal void RaiseEvent(string name) => Event?.Invoke(name);

    /// <summary>Its place among the game's waiting figures, or -1 while it takes part in the update pass.</summary>
    internal int WaitingPlace { get; set; } = -1;

    /// <summary>Moves the clips on, raising their events, as a frame of the update pass does.</summary>
    private void Step(float seconds)
    {
        main.Advance(seconds);
        upper.Advance(seconds);
        if (upper is { IsFinished: true, Clip: not null })
        {
            upper.Set(null, false);
            BackIntoPass();
        }
    }

    /// <summary>
    /// Leaves the update pass until its next event or clip's end may fall, if that is more than a frame or two away.
    /// The game's clock adds the same frames' times in doubles, so it is due back a little before its own sums can
    /// get there: by at most half a unit in the last place of each addition, over as many frames as it may rest. A
    /// figure whose clips have settled, as a fallen vovade's has once it lies still, has nothing to move or add up
    /// until a clip is played again, whatever its speed, so it rests until then.
    /// </summary>
    private void Rest(FrameClock clock)
    {
        if (Slots[(int)Callback.Update] == 0)
            return;
        var (at, atReal, frame) = (double.PositiveInfinity, double.PositiveInfinity, long.MaxValue);
        if (!Settled)
        {
            var speed = Speed;
            var quiet = Math.Min(main.QuietFor, upper.QuietFor);
            var delta = InRealTime ? clock.RealDelta : clock.Delta;
            if (!(speed >= 0) || quiet <= 2 * delta * speed)
                return;
            frame = clock.Frame + MostFramesResting;
            if (!float.IsPositiveInfinity(quiet) && speed > 0)
            {
                var reach = 2 * Math.Max(main.Reach, upper.Reach) + 16;
                var slack = MostFramesResting * (MathF.BitIncrement(reach) - reach) + 1e-6;
                var left = (quiet - slack) / speed;
                if (InRealTime)
                    atReal = clock.RealPlayed + left;
                else
                    at = clock.Now + left;
            }
        }

        behind = true;
        heldUpTo = clock.Frame;
        Game!.WaitingRigs.Add(this, at, atReal, frame);
    }

    /// <summary>Whether both tracks have finished and faded, so that they add the same to every pose until a clip begins.</summary>
    private bool Settled => main.IsSettled && upper.IsSettled;

    /// <summary>
    /// Adds the frames missed up to now, as the update pass would have: up to the frame before this one while the pass
    /// has yet to come to its place in this frame.
    /// </summary>
    private void CatchUp()
    {
        if (behind)
            CatchUp(Game!.Clock.Frame - (Game.Lifecycle.HasUpdated(this) ? 0 : 1));
    }

    /// <summary>Adds the time of each frame missed, up to the given one, in order, as the update pass would have.</summary>
    private void CatchUp(long upTo)
    {
        // Settled clips pass no time, however long they rest, and a clip begins on them only once they are back in
        // the pass; so nothing is added up, nor written into the figure, as a crowd of fallen vovades is drawn.
        if (Settled)
            return;
        var clock = Game!.Clock;
        for (var frame = heldUpTo + 1; frame <= upTo; frame++)
        {
            // Nothing falls due in a frame that it rests through, so only the times move.
            var seconds = (InRealTime ? clock.RealDeltaOf(frame) : clock.DeltaOf(frame)) * Speed;
            main.Pass(seconds);
            upper.Pass(seconds);
        }
        heldUpTo = Math.Max(heldUpTo, upTo);
    }

    /// <summary>Catches up and takes it back into the update pass, before something changes its clips or their pace.</summary>
    private void Resume()
    {
        if (!behind)
            return;
        CatchUp();
        behind = false;
        BackIntoPass();
    }

    /// <summary>Back into the update pass, in its own place there.</summary>
    private void BackIntoPass()
    {
        if (WaitingPlace >= 0)
            Game!.WaitingRigs.Remove(this);
        SkipsUpdates = false;
    }

    private ref RigTrack Track(int number) => ref number == 0 ? ref main : ref upper;

    private SlotPictures PicturesNow()
    {
        if (!main.Swaps && !upper.Swaps)
            return worn;
        // A clip that swaps on the skin's own pictures, as a falling vovade's eyes close, keeps what it shows for each
        // skin; replaced pictures, or two clips that swap, are swapped here each time, into the figure's own room,
        // which a crowd reads from when it writes the figure's quads.
        if (replaced is null && !upper.Swaps)
            return main.Clip!.PicturesAfter(main.SwapsPassed, worn);
        var shown = swapping ??= worn.Holding(new Picture?[worn.SlotCount]);
        worn.Pictures.AsSpan().CopyTo(shown.Pictures);
        main.SwapPictures(shown.Pictures, worn.Pictures);
        upper.SwapPictures(shown.Pictures, worn.Pictures);
        shown.Refill();
        return shown;
    }

    /// <summary>Poses every bone in the figure's art units, for what play reads of the figure.</summary>
    private void Solve(in Matrix3x2 matrix)
    {
        pose.Reset();
        main.AddTo(pose);
        upper.AddTo(pose);
        var aim =
            AimAt is { } target && Matrix3x2.Invert(matrix, out var inverse)
                ? Vector2.Transform(target, inverse)
                : (Vector2?)null;
        pose.Solve(aim);
    }
}
