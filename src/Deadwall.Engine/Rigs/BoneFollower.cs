namespace Deadwall.Engine.Rigs;

/// <summary>Keeps its node on a bone of a rig: a muzzle flash on the gun's tip.</summary>
public sealed class BoneFollower(Rig rig, string bone) : Component
{
    protected override void Shown() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var matrix = rig.BoneMatrix(bone);
        Position = matrix.Translation;

        Node.Rotation = matrix.Y.Heading() - Node.Parent!.WorldRotation;
    }
}
