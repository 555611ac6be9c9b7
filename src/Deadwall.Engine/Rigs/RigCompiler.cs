/*
 * Compiles one rig in a single pass. The bones are placed first, because slots, curves and alpha
 * channels are numbered from the finished bone list; skins and clips then resolve names against
 * it, noting each picture's sheet as they go. Bounds are measured last, on a pose of the finished
 * data. A bad name or a malformed key ends the compile with a ContentException that names the
 * culprit.
 */
using System.Text.Json;

namespace Deadwall.Engine.Rigs;

/// <summary>Turns a rig file into <see cref="RigData"/>: names become indexes and pictures, and y turns upward.</summary>
internal sealed class RigCompiler(string key, RigFile file, ArtLibrary art)
{
    private const string Root = "root";
    /// <summary>
    /// Bounds the recursion both of bones to their parents and of clips to their models, so that a
    /// cycle ends in a fault and not in a stack overflow.
    /// </summary>
    private const int DeepestChain = 32;

    /// <summary>
    /// Filled by PlaceBone alone; a bone's place here is its index everywhere else, so nothing may
    /// be reordered or removed.
    /// </summary>
    private readonly List<Bone> bones = [];
    private readonly List<RigFile.SlotEntry> slots = file.Slots ?? [];
    private readonly SortedSet<string> sheets = new(StringComparer.Ordinal);

    public RigData Compile()
    {
        // Gives a root to files that declare none, since bones without a parent hang from it.
        file.Bones.TryAdd(Root, new RigFile.BoneEntry(null, 0, 0, 0, 1, 1));
        foreach (var name in file.Bones.Keys)
            PlaceBone(name);

        // A slot that names no bone hangs from the bone of its own name. From here on PlaceBone
        // only looks up, as each bone of the file is already placed.
        Slot[] placed =
        [
            .. slots.Select(slot => new Slot(slot.Name, PlaceBone(slot.Bone ?? slot.Name), slot.Additive, slot.Alpha)),
        ];
        var drawn = DrawnBones(placed);
        var data = new RigData
        {
            Key = key,
            Bones = [.. bones],
            Slots = placed,
            DrawnBones = [.. Enumerable.Range(0, bones.Count).Where(bone => drawn[bone])],
            Skins = CompileSkins(placed),
            Clips = file.Clips.ToDictionary(
                clip => clip.Key,
                clip => WithDrawnCurves(CompileClip(clip.Key, clip.Value), drawn)
            ),
            AimBone = file.Aim is null ? -1 : PlaceBone(file.Aim),
        };
        data.Bounds = Measure(data);
        // Read only now, because compiling the skins and clips is what fills the set.
        data.Sheets = [.. sheets];
        return data;
    }

    /// <summary>Drawing solves only these bones, since a bone that nothing hangs from moves no picture.</summary>
    private bool[] DrawnBones(Slot[] placed)
    {
        var drawn = new bool[bones.Count];
        foreach (var slot in placed)
        {
            // Stops at a bone already marked, since its ancestors were marked with it.
            for (var bone = slot.Bone; bone >= 0 && !drawn[bone]; bone = bones[bone].Parent)
                drawn[bone] = true;
        }

        return drawn;
    }

    private RigClip WithDrawnCurves(RigClip clip, bool[] drawn)
    {
        // The alpha test comes first, so that BoneOfChannel is asked only about channels that
        // belong to bones.
        Curve[] curves =
        [
            .. clip.Curves.Where(curve =>
                curve.Channel >= Pose.ChannelOfAlpha(bones.Count, 0) || drawn[Pose.BoneOfChannel(curve.Channel)]
            ),
        ];
        return clip with
        {
            DrawnCurves = curves,
            DrawnCubics = CubicCurves.Of(curves, Pose.ChannelOfAlpha(bones.Count, 0)),
            MovesAlphas = curves.Any(curve => curve.Channel >= Pose.ChannelOfAlpha(bones.Count, 0)),
        };
    }

    private static Rect Measure(RigData data)
    {
        var pose = new Pose(data);
        pose.Solve(null);
        var bounds = Rect.Empty;
        foreach (var (slot, picture) in data.Slots.Zip(data.Skin(Rig.DefaultSkin).Pictures))
        {
            // Additive slots and those invisible at rest do not widen the bounds.
            if (picture is not null && slot is { Alpha: > 0, Additive: false })
                bounds = bounds.Union(picture.Bounds.Transform(pose.Bones[slot.Bone]));
        }

        return bounds.IsEmpty ? default : bounds;
    }

    private int PlaceBone(string name, int depth = 0)
    {
        // The parent is placed before its child is added, which keeps parents at lower indexes. In
        // a cycle no bone is ever added, so this lookup keeps missing until the depth check
        // faults.
        if (bones.FindIndex(bone => bone.Name == name) is var placed and >= 0)
            return placed;
        if (!file.Bones.TryGetValue(name, out var entry))
            throw Fault(name, "there is no such bone");
        if (depth > DeepestChain)
            throw Fault(name, "the bone is its own ancestor");

        var parent = name == Root ? -1 : PlaceBone(entry.Parent ?? Root, depth + 1);
        // The file's scale multiplies the root's alone and reaches the other bones through it: a
        // scale of 2 on a root of 1.5 gives 3.
        var scale = new Vector2(entry.ScaleX ?? 1, entry.ScaleY ?? 1) * (name == Root ? file.Scale ?? 1 : 1);
        bones.Add(new Bone(name, parent, new Vector2(entry.X ?? 0, -entry.Y ?? 0), -entry.Rotation ?? 0, scale));
        return bones.Count - 1;
    }

    private int SlotOf(string name) =>
        slots.FindIndex(slot => slot.Name == name) is var index and >= 0
            ? index
            : throw Fault(name, "there is no such slot");

    private Picture? PictureOf(string? name)
    {
        if (name is null)
            return null;
        // With the art "walker", "arm" becomes "walker/arm", while a name that has a slash is
        // already a whole key.
        var key = name.Contains('/') ? name : $"{file.Art}/{name}";
        sheets.Add(ArtLibrary.SheetOf(key));
        return art.Get(key);
    }

    private Dictionary<string, SlotPictures> CompileSkins(Slot[] placed)
    {
        // Later layers win: the slot's own picture, then the file's pictures, then the default
        // skin, then the skin being compiled.
        var usual = slots.Select(slot => slot.Picture == "" ? slot.Name : slot.Picture).ToArray();
        usual = Dress(Dress(usual, file.Pictures), file.Skins.GetValueOrDefault(Rig.DefaultSkin) ?? []);
        // The default skin's changes are already in the usual pictures; the empty entry makes sure
        // that the skin exists even if the file has none.
        file.Skins[Rig.DefaultSkin] = [];
        return file.Skins.ToDictionary(
            skin => skin.Key,
            skin => new SlotPictures(Array.ConvertAll(Dress(usual, skin.Value), PictureOf), placed)
        );
    }

    private string?[] Dress(string?[] pictures, Dictionary<string, string?> changes)
    {
        // A copy, since each skin starts from the same usual pictures.
        string?[] dressed = [.. pictures];
        foreach (var (slot, picture) in changes)
            dressed[SlotOf(slot)] = picture;
        return dressed;
    }

    private RigClip CompileClip(string name, RigFile.ClipEntry entry, int depth = 0)
    {
        if (depth > DeepestChain)
            throw Fault(name, "the clip is like itself");
        // "Like" wins over the entry inherited from the body plan. The model is compiled in full
        // first, so it needs a length of its own or from its own model.
        var model = entry.Like is null
            ? entry.Base
            : file.Clips.GetValueOrDefault(entry.Like) ?? throw Fault(name, $"there is no clip \"{entry.Like}\"");
        var clip = model is null ? new RigClip(name, 0) : CompileClip(name, model, depth + 1);
        // Inherited keys are fractions and stretch with a new length: one at 0.5 s of a 1 s clip
        // falls at 1 s when the length is 2.
        var length = entry.Length ?? clip.Length;
        if (length <= 0)
            throw Fault(name, "a clip needs a length");

        // The queries run lazily, so they must be enumerated inside this block for a malformed key
        // to be reported as a fault.
        try
        {
            var keys = (entry.Keys ?? []).ToLookup(track => track.Key.EndsWith(".picture", StringComparison.Ordinal));
            var curves = keys[false].Select(track => CompileCurve(track.Key, track.Value, length));
            var swaps = keys[true].SelectMany(track => CompileSwaps(track.Key, track.Value, length));
            // An own curve comes first and so replaces the inherited one of its channel whole.
            // Swaps are kept from both, and at equal times the own one sorts later and wins. Own
            // events replace the inherited list, and are capped at 1 because a track's fraction
            // never goes beyond it.
            return clip with
            {
                Length = length,
                Curves = [.. curves.Concat(clip.Curves).DistinctBy(curve => curve.Channel)],
                Swaps = [.. clip.Swaps.Concat(swaps).OrderBy(swap => swap.Fraction)],
                Events = entry.Events is null
                    ? clip.Events
                    :
                    [
                        .. entry
                            .Events.Select(e => (Math.Min(e[0].GetSingle() / length, 1), e[1].GetString()!))
                            .OrderBy(e => e.Item1),
                    ],
            };
        }
        catch (Exception error) when (error is InvalidOperationException or IndexOutOfRangeException)
        {
            throw Fault(name, "a key is [time, value, ease] and an event is [time, name]");
        }
    }

    /// <summary>
    /// An empty name brings back the slot's usual picture, whereas null shows none.
    /// </summary>
    private IEnumerable<PictureSwap> CompileSwaps(string track, JsonElement[][] keys, float length) =>
        from entry in keys
        let picture = entry[1].GetString()
        select new PictureSwap(
            entry[0].GetSingle() / length,
            SlotOf(track[..track.LastIndexOf('.')]),
            picture == "" ? null : PictureOf(picture),
            Usual: picture == ""
        );

    private Curve CompileCurve(string track, JsonElement[][] keys, float length)
    {
        var dot = track.LastIndexOf('.');
        // Curve.At reads the first key unchecked, so an empty track is refused here.
        if (dot < 0 || keys.Length == 0)
            throw Fault(track, "a track is named \"target.property\" and has keys");

        var (channel, sign, rest) = ChannelOf(track[..dot], track[(dot + 1)..]);
        // Values become offsets from rest: a scale of 1.2 gives 0.2, a y of 10 gives -10, and an
        // alpha of 0.4 on a slot of alpha 1 gives -0.6.
        var compiled = keys.Select(entry => new CurveKey(
            entry[0].GetSingle() / length,
            entry[1].GetSingle() * sign - rest,
            EaseOf(entry.Length > 2 ? entry[2].GetString() : null)
        ));
        return new Curve(channel, [.. compiled.OrderBy(entry => entry.Fraction)]);
    }

    private (int Channel, float Sign, float AtRest) ChannelOf(string target, string property)
    {
        if (property == "alpha")
        {
            // The whole figure's alpha takes the place after the last slot's, so "root" here never
            // means a slot.
            var slot = target == Root ? slots.Count : SlotOf(target);
            return (Pose.ChannelOfAlpha(bones.Count, slot), 1, target == Root ? 1 : slots[slot].Alpha);
        }

        var index = Array.IndexOf(Pose.BoneChannels, property);
        if (index < 0)
            throw Fault($"{target}.{property}", "there is no such property");
        return (
            Pose.ChannelOfBone(PlaceBone(target), index),
            property is "y" or "rotation" ? -1 : 1,
            property.StartsWith("scale", StringComparison.Ordinal) ? 1 : 0
        );
    }

    /// <summary>
    /// A key's ease shapes the stretch that leads up to it, not the one after.
    /// </summary>
    private Ease EaseOf(string? name) =>
        name switch
        {
            null or "smooth" => Ease.InOut,
            "linear" => Ease.Linear,
            "in" => Ease.In,
            "out" => Ease.Out,
            "back" => Ease.OutBack,
            "step" => Ease.Step,
            _ => throw Fault(name, "there is no such ease"),
        };

    /// <summary>
    /// Blames the rig being compiled, even where the entry came from a plan it extends.
    /// </summary>
    private ContentException Fault(string name, string problem) => new(RigLibrary.FileOf(key), name, problem);
}
