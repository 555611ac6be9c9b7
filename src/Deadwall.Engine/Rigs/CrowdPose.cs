using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Deadwall.Engine.Rigs;

/// <summary>
/// Figures of one rig drawn eight at a time. As each is drawn, in its turn, its clips' alphas are summed into a lane of
/// its own, the clips that move its bones are noted, and room is kept in the list for its quads; when eight have come,
/// or the list is finished, the clips' curves are summed and the bones placed at once, a figure in each lane of the
/// vectors, and their quads written into the room kept. A crowd of vovades of a kind shares its bones and mostly its
/// clips, so the eight follow one chain of sums; one by one, each waited on the bone before it, and each curve's search
/// went its own way for each.
/// </summary>
internal sealed class CrowdPose(RigData data) : IFillsLater
{
    /// <summary>The room kept for a figure's quads, and what they are written with: as the list was when it was drawn.</summary>
    private readonly record struct KeptRoom(int First, int Count, bool AlphasAtRest, Vector2 Lag, float Alpha);

    /// <summary>The figures placed at once: one for each number of a vector.</summary>
    public const int Lanes = 8;

    /// <summary>The clips a figure may be posed from at once: one fading out and one playing, on each of two tracks.</summary>
    private const int Clips = 4;

    /// <summary>Each channel's eight numbers side by side, one for each figure, in the order of a pose's channels.</summary>
    private readonly float[] channels = new float[(data.Bones.Length * Pose.PerBone + data.Slots.Length + 1) * Lanes];

    /// <summary>The eight figures' matrices, number by number.</summary>
    private readonly float[] figures = new float[6 * Lanes];

    /// <summary>The eight figures' bones placed in the world, bone by bone and number by number.</summary>
    private readonly float[] placed = new float[data.Bones.Length * 6 * Lanes];

    /// <summary>
    /// For each of the four clips that a figure's bones may take from (fading out and playing, on each track), and each
    /// lane: the clip's curves, the moment and the weight.
    /// </summary>
    private readonly CubicCurves?[] clips = new CubicCurves?[Clips * Lanes];

    private readonly float[] moments = new float[Clips * Lanes];
    private readonly float[] weights = new float[Clips * Lanes];

    // A figure's look is kept in two parts: copying a struct that holds a reference into an array is a call.
    private readonly SlotPictures?[] pictures = new SlotPictures?[Lanes];
    private readonly (Color Color, Color Flash, bool Grey)[] colours = new (Color, Color, bool)[Lanes];
    private readonly KeptRoom[] room = new KeptRoom[Lanes];
    private int count;
    private DrawList? list;
    private int frame;

    /// <summary>Only where the processor works on eight numbers at once; elsewhere each figure is placed on its own.</summary>
    public static bool IsUsed => Vector256.IsHardwareAccelerated;

    /// <summary>The next free lane, into which the figure drawn now sums its clips with <see cref="Lanes"/> as the stride.</summary>
    public Span<float> NextLane(DrawList into)
    {
        if (into != list || into.Frame != frame)
        {
            // Figures waiting for a list that is still being drawn are written now; those left over from a list
            // cleared since, as when drawing it failed, are dropped.
            if (list is not null && list.Frame == frame)
                Fill(list);
            Array.Clear(channels);
            Array.Clear(pictures);
            Array.Clear(clips);
            Array.Clear(moments);
            count = 0;
            (list, frame) = (into, into.Frame);
            into.FillLater(this);
        }

        return channels.AsSpan(count);
    }

    /// <summary>The figure drawn now shows nothing: its lane is emptied for the next.</summary>
    public void DropNextLane()
    {
        var all = channels.AsSpan();
        for (var i = count; i < all.Length; i += Lanes)
            all[i] = 0;
    }

    /// <summary>The figure drawn now takes its bones from a clip, as the <paramref name="clip"/>th of the four.</summary>
    public void AddsBones(int clip, CubicCurves curves, float moment, float weight)
    {
        var at = clip * Lanes + count;
        (clips[at], moments[at], weights[at]) = (curves, moment, weight);
    }

    /// <summary>
    /// The figure drawn now, whose clips are in the next lane, stands at this matrix in this look and needs so many
    /// quads: room is kept for them, and they are written with the list's lag and alpha as they are now.
    /// </summary>
    public void Keep(in DrawnLook look, in Matrix3x2 matrix, int quads, bool alphasAtRest)
    {
        var lane = count;
        figures[lane] = matrix.M11;
        figures[Lanes + lane] = matrix.M12;
        figures[2 * Lanes + lane] = matrix.M21;
        figures[3 * Lanes + lane] = matrix.M22;
        figures[4 * Lanes + lane] = matrix.M31;
        figures[5 * Lanes + lane] = matrix.M32;
        pictures[lane] = look.Pictures;
        // Field by field: an entry put together first goes through memory, and reading it back whole waits for the
        // stores of its parts.
        ref var colour = ref colours[lane];
        (colour.Color, colour.Flash, colour.Grey) = (look.Color, look.Flash, look.Grey);
        room[lane] = new KeptRoom(list!.Reserve(quads), quads, alphasAtRest, list.Lag, list.Alpha);
        if (++count == Lanes)
            Fill(list);
    }

    public void Fill(DrawList into)
    {
        if (count == 0 || into != list || into.Frame != frame)
            return;
        SumBones();
        PlaceAll();
        var (lag, alpha) = (into.Lag, into.Alpha);
        var alphas = Pose.ChannelOfAlpha(data.Bones.Length, 0) * Lanes;
        for (var lane = 0; lane < count; lane++)
        {
            (into.Lag, into.Alpha) = (room[lane].Lag, room[lane].Alpha);
            var pose = new DrawnPose(
                placed.AsSpan(lane),
                Lanes,
                new StridedAlphas(channels.AsSpan(alphas + lane), Lanes)
            );
            var (color, flash, grey) = colours[lane];
            Rig.WriteQuads(
                into,
                room[lane].First,
                room[lane].Count,
                pose,
                new DrawnLook(pictures[lane]!, color, flash, grey),
                room[lane].AlphasAtRest
            );
            pictures[lane] = null;
        }

        (into.Lag, into.Alpha) = (lag, alpha);
        Array.Clear(channels);
        count = 0;
    }

    /// <summary>
    /// Sums the curves that move the waiting figures' bones, eight figures at a time: for each of the four clips in
    /// turn, so that each figure's sums come in the order they would alone, each clip that a lane plays there is
    /// summed for every lane, at no weight for those that do not play it.
    /// </summary>
    private void SumBones()
    {
        Span<float> weighted = stackalloc float[Lanes];
        for (var clip = 0; clip < Clips; clip++)
        {
            var from = clip * Lanes;
            for (var lane = 0; lane < count; lane++)
            {
                if (clips[from + lane] is not { } curves)
                    continue;
                for (var other = lane; other < count; other++)
                {
                    var same = clips[from + other] == curves;
                    weighted[other] = same ? weights[from + other] : 0;
                    if (same)
                        clips[from + other] = null;
                }

                weighted[..lane].Clear();
                weighted[count..].Clear();
                curves.AddBonesTo(channels, Vector256.Create(moments.AsSpan(from, Lanes)), Vector256.Create(weighted));
            }
        }

        Array.Clear(moments);
    }

    /// <summary>
    /// <see cref="Pose.SolveDrawn"/> for the waiting figures, each in its lane: the same sums in the same order, but for
    /// the sine and cosine, which <see cref="SinCosOfDegrees"/> works out to within a rounding of <see cref="float.SinCos"/>.
    /// </summary>
    private void PlaceAll()
    {
        ReadOnlySpan<Bone> bones = data.Bones;
        ref var channel = ref MemoryMarshal.GetArrayDataReference(channels);
        ref var done = ref MemoryMarshal.GetArrayDataReference(placed);
        ref var figure = ref MemoryMarshal.GetArrayDataReference(figures);
        var one = Vector256<float>.One;
        var f11 = Vector256.LoadUnsafe(ref figure);
        var f12 = Vector256.LoadUnsafe(ref figure, Lanes);
        var f21 = Vector256.LoadUnsafe(ref figure, 2 * Lanes);
        var f22 = Vector256.LoadUnsafe(ref figure, 3 * Lanes);
        var f31 = Vector256.LoadUnsafe(ref figure, 4 * Lanes);
        var f32 = Vector256.LoadUnsafe(ref figure, 5 * Lanes);
        foreach (var i in data.DrawnBones)
        {
            ref readonly var bone = ref bones[i];
            var at = (nuint)(i * Pose.PerBone * Lanes);
            var x = Vector256.Create(bone.Position.X) + Vector256.LoadUnsafe(ref channel, at);
            var y = Vector256.Create(bone.Position.Y) + Vector256.LoadUnsafe(ref channel, at + Lanes);
            var degrees = Vector256.Create(bone.Rotation) + Vector256.LoadUnsafe(ref channel, at + 2 * Lanes);
            var grow = one + Vector256.LoadUnsafe(ref channel, at + 3 * Lanes);
            var scaleX =
                Vector256.Create(bone.Scale.X) * (one + Vector256.LoadUnsafe(ref channel, at + 4 * Lanes)) * grow;
            var scaleY =
                Vector256.Create(bone.Scale.Y) * (one + Vector256.LoadUnsafe(ref channel, at + 5 * Lanes)) * grow;
            // A bone that none of the eight turns, as a bone that no clip moves, is placed without a sine, as a figure
            // placed on its own is.
            var (sin, cos) = Vector256.EqualsAll(degrees, Vector256<float>.Zero)
                ? (Vector256<float>.Zero, one)
                : SinCosOfDegrees(degrees);
            Vector256<float> a = cos * scaleX,
                b = sin * scaleX,
                c = -sin * scaleY,
                d = cos * scaleY;

            Vector256<float> p11 = f11,
                p12 = f12,
                p21 = f21,
                p22 = f22,
                p31 = f31,
                p32 = f32;
            if (bone.Parent >= 0)
            {
                var from = (nuint)(bone.Parent * 6 * Lanes);
                p11 = Vector256.LoadUnsafe(ref done, from);
                p12 = Vector256.LoadUnsafe(ref done, from + Lanes);
                p21 = Vector256.LoadUnsafe(ref done, from + 2 * Lanes);
                p22 = Vector256.LoadUnsafe(ref done, from + 3 * Lanes);
                p31 = Vector256.LoadUnsafe(ref done, from + 4 * Lanes);
                p32 = Vector256.LoadUnsafe(ref done, from + 5 * Lanes);
            }

            var to = (nuint)(i * 6 * Lanes);
            (a * p11 + b * p21).StoreUnsafe(ref done, to);
            (a * p12 + b * p22).StoreUnsafe(ref done, to + Lanes);
            (c * p11 + d * p21).StoreUnsafe(ref done, to + 2 * Lanes);
            (c * p12 + d * p22).StoreUnsafe(ref done, to + 3 * Lanes);
            (x * p11 + y * p21 + p31).StoreUnsafe(ref done, to + 4 * Lanes);
            (x * p12 + y * p22 + p32).StoreUnsafe(ref done, to + 5 * Lanes);
        }
    }

    /// <summary>
    /// The sines and cosines of eight angles in degrees, each within a rounding or two of the true one. An angle is
    /// first brought within 45° of a whole number of quarter turns, which in degrees is exact, and only then turned
    /// into radians and read off two short polynomials, so that a figure turned far is as true as one barely turned;
    /// the library's vector sine cost the crowd's poses more than twice as much.
    /// </summary>
    private static (Vector256<float> Sin, Vector256<float> Cos) SinCosOfDegrees(Vector256<float> degrees)
    {
        var quarters = Vector256.Round(degrees * Vector256.Create(1f / 90));
        var x = (degrees - quarters * Vector256.Create(90f)) * Vector256.Create(MathF.PI / 180);
        var x2 = x * x;
        var sin = x + x * x2 * Series(x2, -1.6666654611e-1f, 8.3321608736e-3f, -1.9515295891e-4f);
        var cos =
            Vector256<float>.One
            - x2 * Vector256.Create(0.5f)
            + x2 * x2 * Series(x2, 4.166664568298827e-2f, -1.388731625493765e-3f, 2.443315711809948e-5f);
        // Counting quarter turns from 0, an odd one swaps the two; the 2nd and 3rd (of 0 to 3) turn the sine's sign,
        // the 1st and 2nd the cosine's.
        var quarter = Vector256.ConvertToInt32(quarters);
        var swapped = Vector256.Equals(quarter & Vector256<int>.One, Vector256<int>.One).AsSingle();
        var sinSign = Vector256.ShiftLeft(quarter & Vector256.Create(2), 30).AsSingle();
        var cosSign = Vector256.ShiftLeft((quarter + Vector256<int>.One) & Vector256.Create(2), 30).AsSingle();
        return (
            Vector256.ConditionalSelect(swapped, cos, sin) ^ sinSign,
            Vector256.ConditionalSelect(swapped, sin, cos) ^ cosSign
        );
    }

    /// <summary>a + b·x² + c·x⁴, by Horner's rule.</summary>
    private static Vector256<float> Series(Vector256<float> x2, float a, float b, float c) =>
        Vector256.Create(a) + x2 * (Vector256.Create(b) + x2 * Vector256.Create(c));
}

/// <summary>
/// What a figure is drawn from: its bones' matrices in the world, six numbers a bone, each <c>apart</c> from the one
/// before (one for a figure placed on its own, <see cref="CrowdPose.Lanes"/> for one of a crowd), and its alphas.
/// </summary>
internal readonly ref struct DrawnPose(ReadOnlySpan<float> bones, int apart, StridedAlphas alphas)
{
    private readonly ReadOnlySpan<float> bones = bones;

    public StridedAlphas Alphas { get; } = alphas;

    /// <summary>A bone's matrix, as its two axes and its origin.</summary>
    public (Vector2 X, Vector2 Y, Vector2 Origin) Bone(int i)
    {
        var at = i * 6 * apart;
        // The six numbers lie in order, each apart from the one before, so the last one's test stands for all.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)(at + 5 * apart), (uint)bones.Length, nameof(i));
        ref var first = ref Unsafe.Add(ref MemoryMarshal.GetReference(bones), at);
        return (
            new Vector2(first, Unsafe.Add(ref first, apart)),
            new Vector2(Unsafe.Add(ref first, 2 * apart), Unsafe.Add(ref first, 3 * apart)),
            new Vector2(Unsafe.Add(ref first, 4 * apart), Unsafe.Add(ref first, 5 * apart))
        );
    }
}

/// <summary>What a figure is drawn in besides its pose: its pictures and colours, as they were when it was drawn.</summary>
internal readonly record struct DrawnLook(SlotPictures Pictures, Color Color, Color Flash, bool Grey);

/// <summary>What a figure's clips add to its slots' alphas, and after the last to its own, each <c>apart</c> from the one before.</summary>
internal readonly ref struct StridedAlphas(ReadOnlySpan<float> alphas, int apart)
{
    private readonly ReadOnlySpan<float> alphas = alphas;

    public float this[int slot] => alphas[slot * apart];
}
