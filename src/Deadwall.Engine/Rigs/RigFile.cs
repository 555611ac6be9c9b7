using System.Text.Json;

namespace Deadwall.Engine.Rigs;

/// <summary>A rig as it is written: in drawing coordinates, with y down and clockwise degrees.</summary>
internal sealed class RigFile
{
    public string? Extends { get; set; }
    public bool Abstract { get; set; }
    public string? Art { get; set; }
    public float? Scale { get; set; }
    public string? Aim { get; set; }
    public Dictionary<string, BoneEntry> Bones { get; set; } = [];
    public List<SlotEntry>? Slots { get; set; }
    public Dictionary<string, string?> Pictures { get; set; } = [];
    public Dictionary<string, Dictionary<string, string?>> Skins { get; set; } = [];
    public Dictionary<string, ClipEntry> Clips { get; set; } = [];

    /// <summary>Takes from a body plan whatever this file does not say itself.</summary>
    public void Inherit(RigFile plan)
    {
        Art ??= plan.Art;
        Scale ??= plan.Scale;
        Aim ??= plan.Aim;
        Slots ??= plan.Slots;
        Merge(Bones, plan.Bones, (own, inherited) => own.Over(inherited));
        Merge(Pictures, plan.Pictures, (own, _) => own);
        Merge(Skins, plan.Skins, (own, inherited) => Merge(own, inherited, (picture, _) => picture));
        Merge(Clips, plan.Clips, (own, inherited) => own.Over(inherited));
    }

    private static Dictionary<string, T> Merge<T>(
        Dictionary<string, T> own,
        Dictionary<string, T> inherited,
        Func<T, T, T> combine
    )
    {
        foreach (var (name, value) in inherited)
            own[name] = own.TryGetValue(name, out var mine) ? combine(mine, value) : value;
        return own;
    }

    public sealed record BoneEntry(string? Parent, float? X, float? Y, float? Rotation, float? ScaleX, float? ScaleY)
    {
        public BoneEntry Over(BoneEntry plan) =>
            new(
                Parent ?? plan.Parent,
                X ?? plan.X,
                Y ?? plan.Y,
                Rotation ?? plan.Rotation,
                ScaleX ?? plan.ScaleX,
                ScaleY ?? plan.ScaleY
            );
    }

    /// <summary>An empty picture name stands for the slot's own name, and null for no picture.</summary>
    public sealed record SlotEntry(
        string Name,
        string? Bone,
        string? Picture = "",
        bool Additive = false,
        float Alpha = 1
    );

    public sealed record ClipEntry(
        string? Like,
        float? Length,
        Dictionary<string, JsonElement[][]>? Keys,
        JsonElement[][]? Events
    )
    {
        /// <summary>An entry with no motion of its own only changes the length or the events of the inherited one.</summary>
        public ClipEntry Over(ClipEntry plan) =>
            Keys is not null || Like is not null ? this : this with { Base = plan };

        internal ClipEntry? Base { get; init; }
    }
}
