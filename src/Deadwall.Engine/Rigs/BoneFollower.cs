namespace Deadwall.Engine.Rigs;

/// <summary>Keeps its node on a bone of a rig: a muzzle flash on the gun's tip.</summary>
public sealed class BoneFollower(Rig rig, string bone) : Component
{
    /// <summary>Whether the node also turns with the bone.</summary>
    public bool Turns { get; init; } = true;

    protected override void Shown() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var matrix = rig.BoneMatrix(bone);
        Position = matrix.Translation;
        if (Turns)
            Node.Rotation = matrix.Y.Heading() - Node.Parent!.WorldRotation;
    }
}
