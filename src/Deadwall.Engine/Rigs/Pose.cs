namespace Deadwall.Engine.Rigs;

/// <summary>
/// Where a rig's bones are at one moment. Clips give offsets from the rest pose, so cross-fades and tracks on top of
/// each other are all weighted sums.
/// </summary>
internal sealed class Pose(RigData data)
{
    /// <summary>The channels of a bone, in order. All the bones' come first, then the slots' alphas, then the figure's.</summary>
    public static readonly string[] BoneChannels = ["x", "y", "rotation", "scale", "scaleX", "scaleY"];

    private const int PerBone = 6;

    private readonly float[] offsets = new float[data.Bones.Length * PerBone + data.Slots.Length + 1];

    /// <summary>From each bone to the figure's art units.</summary>
    public Matrix3x2[] Bones { get; } = new Matrix3x2[data.Bones.Length];

    /// <summary>Room for the slots' pictures while a clip swaps some of them.</summary>
    public Picture?[] Pictures { get; } = new Picture?[data.Slots.Length];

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

    public float AlphaOf(int slot) =>
        (data.Slots[slot].Alpha + offsets[ChannelOfAlpha(Bones.Length, slot)]) * (1 + offsets[^1]);

    public void Reset() => Array.Clear(offsets);

    /// <param name="drawnOnly">Leaves out the bones that no picture hangs from, as <see cref="SolveDrawn"/> does.</param>
    public void Add(RigClip clip, float fraction, float weight, bool drawnOnly)
    {
        foreach (var curve in drawnOnly ? clip.DrawnCurves : clip.Curves)
            offsets[curve.Channel] += curve.At(fraction) * weight;
    }

    /// <summary>Places the bones; the aim bone turns towards a point given in the figure's art units.</summary>
    public void Solve(Vector2? aim)
    {
        for (var i = 0; i < Bones.Length; i++)
            Place(i, aim);
    }

    /// <summary>
    /// Places only the bones that pictures hang from, and their ancestors, each exactly as <see cref="Solve"/> would:
    /// in a crowd about half of a figure's bones carry nothing, and the others are all that drawing reads.
    /// </summary>
    public void SolveDrawn(Vector2? aim)
    {
        foreach (var i in data.DrawnBones)
            Place(i, aim);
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
