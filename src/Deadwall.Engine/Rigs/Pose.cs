namespace Deadwall.Engine.Rigs;

/// <summary>
/// Where a rig's bones are at one moment. Clips give offsets from the rest pose, so cross-fades and tracks on top of
/// each other are all weighted sums.
/// </summary>
internal sealed class Pose(RigData data)
{
    /// <summary>The channels of a bone, in order. All the bones' come first, then the slots' alphas, then the figure's.</summary>
    public static readonly string[] BoneChannels = ["x", "y", "rotation", "scale", "scaleX", "scaleY"];

    public const int PerBone = 6;

    private readonly float[] offsets = new float[data.Bones.Length * PerBone + data.Slots.Length + 1];

    /// <summary>From each bone to the figure's art units after <see cref="Solve"/>, to the world after <see cref="SolveDrawn"/>.</summary>
    public Matrix3x2[] Bones { get; } = new Matrix3x2[data.Bones.Length];

    /// <summary>The figures of this rig being drawn in a crowd, eight at a time.</summary>
    public CrowdPose Crowd { get; } = new(data);

    /// <summary>A pose is read as soon as it is solved, so a crowd of one figure shares one and keeps it in the cache.</summary>
    public static Pose SharedFor(RigData data)
    {
        var poses = Globals.Ensure(static () => new Dictionary<RigData, Pose>(ReferenceEqualityComparer.Instance));
        return poses.TryGetValue(data, out var pose) ? pose : poses[data] = new Pose(data);
    }

    public static int ChannelOfBone(int bone, int channel) => bone * PerBone + channel;

    public static int BoneOfChannel(int channel) => channel / PerBone;

    /// <summary>The slot after the last stands for the whole figure.</summary>
    public static int ChannelOfAlpha(int boneCount, int slot) => boneCount * PerBone + slot;

    /// <summary>
    /// What the clips add to each slot's alpha, and last to the whole figure's: a slot shows
    /// (its own alpha + its offset) × (1 + the figure's offset).
    /// </summary>
    public ReadOnlySpan<float> Alphas => offsets.AsSpan(ChannelOfAlpha(Bones.Length, 0));

    /// <summary>The channels, one after the other, as <see cref="AddDrawn"/> sums into them.</summary>
    public Span<float> Channels => offsets;

    public void Reset() => Array.Clear(offsets);

    public void Add(RigClip clip, float fraction, float weight)
    {
        foreach (var curve in clip.Curves)
            offsets[curve.Channel] += curve.At(fraction) * weight;
    }

    /// <summary>
    /// Adds what a clip gives the bones that pictures hang from, and their ancestors, as <see cref="SolveDrawn"/>
    /// places them, and the alphas: channel n at <c>channels[n * stride]</c>, so that the channels of several figures
    /// can lie side by side.
    /// </summary>
    public static void AddDrawn(Span<float> channels, int stride, RigClip clip, float fraction, float weight)
    {
        if (clip.DrawnCubics is { } cubics)
        {
            cubics.AddTo(channels, stride, fraction, weight);
            return;
        }
        foreach (var curve in clip.DrawnCurves)
            channels[curve.Channel * stride] += curve.At(fraction) * weight;
    }

    /// <summary>Places the bones; the aim bone turns towards a point given in the figure's art units.</summary>
    public void Solve(Vector2? aim)
    {
        for (var i = 0; i < Bones.Length; i++)
            Place(i, aim);
    }

    /// <summary>
    /// Places the bones that pictures hang from, and their ancestors, straight in the world: the root stands in the
    /// figure's matrix, so that a picture's corners come from its bone's matrix alone. It is <see cref="Solve"/>
    /// followed by the figure's matrix, to within a rounding, and is for drawing only: what play reads, where a
    /// shot leaves a muzzle, comes from <see cref="Solve"/>, so that no rounding here can change a battle.
    /// </summary>
    /// <param name="figure">From the figure's art units to the world.</param>
    /// <param name="toArt">The inverse of <paramref name="figure"/>, needed only with an aim.</param>
    /// <param name="aim">The point that the aim bone turns towards, in the figure's art units.</param>
    public void SolveDrawn(in Matrix3x2 figure, in Matrix3x2 toArt, Vector2? aim)
    {
        // The arrays are taken once, here: read through the fields, each bone would fetch them anew, since the compiler
        // cannot tell that storing a bone's matrix leaves the fields alone.
        ReadOnlySpan<Bone> bones = data.Bones;
        ReadOnlySpan<float> channels = offsets;
        var placed = Bones.AsSpan();
        var aimBone = data.AimBone;
        foreach (var i in data.DrawnBones)
        {
            PlaceDrawn(bones[i], channels.Slice(i * PerBone, PerBone), placed, i, figure);
            if (i == aimBone && aim is { } target)
                placed[i] = TurnedTo(placed[i], target, figure, toArt);
        }
    }

    /// <summary>
    /// The bone's matrix times its parent's, written out number by number: the matrix operators passed whole
    /// matrices through the stack, and this runs for every drawn bone of every figure in every frame. Its angle is
    /// turned into radians by one product, where <see cref="Angles.Direction"/> divides: the same to within a rounding.
    /// </summary>
    private static void PlaceDrawn(
        in Bone bone,
        ReadOnlySpan<float> offset,
        Span<Matrix3x2> placed,
        int i,
        in Matrix3x2 figure
    )
    {
        var x = bone.Position.X + offset[0];
        var y = bone.Position.Y + offset[1];
        var grow = 1 + offset[3];
        var scaleX = bone.Scale.X * (1 + offset[4]) * grow;
        var scaleY = bone.Scale.Y * (1 + offset[5]) * grow;
        var degrees = bone.Rotation + offset[2];
        var (sin, cos) = degrees == 0 ? (0f, 1f) : float.SinCos(degrees * (MathF.PI / 180));
        float a = cos * scaleX,
            b = sin * scaleX,
            c = -sin * scaleY,
            d = cos * scaleY;

        ref readonly var parent = ref bone.Parent >= 0 ? ref placed[bone.Parent] : ref figure;
        float p11 = parent.M11,
            p12 = parent.M12,
            p21 = parent.M21,
            p22 = parent.M22,
            p31 = parent.M31,
            p32 = parent.M32;
        ref var matrix = ref placed[i];
        matrix.M11 = a * p11 + b * p21;
        matrix.M12 = a * p12 + b * p22;
        matrix.M21 = c * p11 + d * p21;
        matrix.M22 = c * p12 + d * p22;
        matrix.M31 = x * p11 + y * p21 + p31;
        matrix.M32 = x * p12 + y * p22 + p32;
    }

    /// <summary>The aim bone turned about its own point in art units, as <see cref="Place"/> turns it, then back to the world.</summary>
    private static Matrix3x2 TurnedTo(in Matrix3x2 placed, Vector2 target, in Matrix3x2 figure, in Matrix3x2 toArt)
    {
        var at = Vector2.Transform(placed.Translation, toArt);
        var turn = (target - at).DirectionOrUp().Heading();
        return placed * (toArt * Matrix3x2.CreateRotation(float.DegreesToRadians(turn), at) * figure);
    }

    private void Place(int i, Vector2? aim)
    {
        ref readonly var bone = ref data.Bones[i];
        var offset = offsets.AsSpan(i * PerBone, PerBone);
        var position = bone.Position + new Vector2(offset[0], offset[1]);
        var scale = bone.Scale * new Vector2(1 + offset[4], 1 + offset[5]) * (1 + offset[3]);
        var matrix = Angles.Transform(position, bone.Rotation + offset[2], scale);
        if (bone.Parent >= 0)
            matrix *= Bones[bone.Parent];
        if (i == data.AimBone && aim is { } target)
        {
            var turn = (target - matrix.Translation).DirectionOrUp().Heading();
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(turn), matrix.Translation);
        }

        Bones[i] = matrix;
    }
}
