using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Deadwall.Engine.Assets;

/// <summary>
/// One SVG file. Each group with an id that stands directly under the root is a picture. Reading a sheet measures its
/// pictures; their drawings, which hold nearly all of a sheet's memory, are recorded with them only if the sheet was
/// expected, and otherwise from the file again when one of them is first painted or the sheet is expected after all.
/// </summary>
public sealed class ArtSheet
{
    private readonly string path;
    private readonly List<Picture> pictures = [];
    private readonly List<string> ids = [];
    private Lazy<SKPicture[]> drawings = null!;
    private volatile bool awaited;

    private ArtSheet(string name, string path) => (Name, this.path) = (name, path);

    public string Name { get; }

    /// <summary>The pictures in the order of the file.</summary>
    public IReadOnlyList<Picture> Pictures => pictures;

    /// <summary>Whether the pictures' drawings are there, so that painting one does not wait for them.</summary>
    public bool IsRecorded => drawings.IsValueCreated;

    /// <summary>Whether a picture was painted before the drawings were there, so that its painter waited for them.</summary>
    public bool WasAwaited => awaited;

    internal static string FileOf(string name) => $"art/{name}.svg";

    internal static ArtSheet Load(string name, string path, bool record)
    {
        var sheet = new ArtSheet(name, path);
        var (root, scene) = sheet.Compile();
        foreach (var group in root.Elements().Where(element => element.Name.LocalName == "g"))
            sheet.pictures.Add(sheet.ReadPicture(group, scene));
        sheet.drawings = record ? new(sheet.RecordAll(scene)) : new(() => sheet.RecordAll(sheet.Compile().Scene));
        return sheet;
    }

    /// <summary>Records the drawings now if they are not there yet; a painter that needs them meanwhile waits.</summary>
    /// <returns>Whether they were not there.</returns>
    internal bool Record()
    {
        if (drawings.IsValueCreated)
            return false;
        _ = drawings.Value;
        return true;
    }

    private SKPicture DrawingOf(int index)
    {
        if (!drawings.IsValueCreated)
            awaited = true;
        return drawings.Value[index];
    }

    private (XElement Root, SvgScene Scene) Compile()
    {
        var root = ReadXml();
        SvgRules.Enforce(FileOf(Name), root);
        return (root, new SvgScene(FileOf(Name), root));
    }

    private SKPicture[] RecordAll(SvgScene scene) => [.. ids.Select(scene.Record)];

    private XElement ReadXml()
    {
        try
        {
            return XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            throw new ContentException(FileOf(Name), null, error.Message, error);
        }
    }

    private SheetPicture ReadPicture(XElement group, SvgScene scene)
    {
        var id = (string?)group.Attribute("id") ?? throw Fault(null, "a group under the root has no id");
        if (group.Attribute("transform") is not null)
            throw Fault(id, "a picture's own group takes no transform");

        SKRect? given = FourNumbers(group, "data-box") is [var x, var y, var w, var h]
            ? SKRect.Create(x, y, w, h)
            : null;
        var box = given ?? scene.Measure(id);
        if (box.Width <= 0 || box.Height <= 0)
            throw Fault(id, "the picture is empty");

        var slice = FourNumbers(group, "data-slice") is [var l, var t, var r, var b] ? new Insets(l, t, r, b) : default;
        if (slice.Total.X > box.Width || slice.Total.Y > box.Height)
            throw Fault(id, "the slice margins are larger than the picture");

        ids.Add(id);
        return new SheetPicture(this, ids.Count - 1, id, box)
        {
            Slice = slice,
            HasHardEdges = given is not null || slice != default,
        };
    }

    private float[] FourNumbers(XElement group, string attribute)
    {
        if ((string?)group.Attribute(attribute) is not { } text)
            return [];

        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == 4 && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault((string?)group.Attribute("id"), $"{attribute} takes four numbers");
    }

    private ContentException Fault(string? id, string problem) => new(FileOf(Name), id, problem);

    private sealed class SheetPicture(ArtSheet sheet, int index, string id, SKRect box)
        : Picture($"{sheet.Name}/{id}", new Rect(box.Left, -box.Bottom, box.Right, -box.Top))
    {
        public override IReadOnlyList<Picture> Family => sheet.Pictures;

        public override void Paint(SKCanvas canvas) => canvas.DrawPicture(sheet.DrawingOf(index));
    }
}
