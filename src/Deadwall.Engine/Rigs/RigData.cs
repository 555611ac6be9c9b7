namespace Deadwall.Engine.Rigs;

/// <summary>A cut-out figure: bones, the pictures on them, and its clips. Immutable, in art units with y up.</summary>
public sealed class RigData
{
    public required string Key { get; init; }
    public required IReadOnlyDictionary<string, RigClip> Clips { get; init; }

    public IEnumerable<string> SkinNames => Skins.Keys;

    /// <summary>What the default skin covers at rest, in art units.</summary>
    public Rect Bounds { get; internal set; }

    /// <summary>The sheets of every picture that its skins and clips show, for a screen to expect them.</summary>
    public IReadOnlyList<string> Sheets { get; internal set; } = [];

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; init; } = [];
    internal Slot[] Slots { get; init; } = [];

    /// <summary>The bones that carry a picture, and their ancestors, in the order of <see cref="Bones"/>.</summary>
    internal int[] DrawnBones { get; init; } = [];

    /// <summary>For each skin a picture for each slot, already filled up from the default skin.</summary>
    internal Dictionary<string, SlotPictures> Skins { get; init; } = [];
    internal int AimBone { get; init; }

    public bool HasSkin(string name) => Skins.ContainsKey(name);

    public RigClip Clip(string name) => Clips.GetValueOrDefault(name) ?? throw Missing("clip", name);

    internal SlotPictures Skin(string name) => Skins.GetValueOrDefault(name) ?? throw Missing("skin", name);

    internal int BoneIndex(string name)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }

        throw Missing("bone", name);
    }

    internal int SlotIndex(string name)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].Name == name)
                return i;
        }

        throw Missing("slot", name);
    }

    private ContentException Missing(string kind, string name) =>
        new(RigLibrary.FileOf(Key), name, $"there is no such {kind}");
}

internal readonly record struct Bone(string Name, int Parent, Vector2 Position, float Rotation, Vector2 Scale);

internal readonly record struct Slot(string Name, int Bone, bool Additive, float Alpha);
