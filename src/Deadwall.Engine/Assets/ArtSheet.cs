using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Deadwall.Engine.Assets;

/// <summary>One SVG file. Each group with an id that stands directly under the root is a picture.</summary>
public sealed class ArtSheet
{
    private readonly List<Picture> pictures = [];

    private ArtSheet(string name) => Name = name;

    public string Name { get; }

    /// <summary>The pictures in the order of the file.</summary>
    public IReadOnlyList<Picture> Pictures => pictures;

    internal static string FileOf(string name) => $"art/{name}.svg";

    internal static ArtSheet Load(string name, string path)
    {
        var sheet = new ArtSheet(name);
        var root = sheet.ReadXml(path);
        SvgRules.Enforce(FileOf(name), root);

        var scene = new SvgScene(FileOf(name), root);
        foreach (var group in root.Elements().Where(element => element.Name.LocalName == "g"))
            sheet.pictures.Add(sheet.ReadPicture(group, scene));
        return sheet;
    }

    private XElement ReadXml(string path)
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

        return new SheetPicture(this, id, box, scene.Record(id))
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

    private sealed class SheetPicture(ArtSheet sheet, string id, SKRect box, SKPicture drawing)
        : Picture($"{sheet.Name}/{id}", new Rect(box.Left, -box.Bottom, box.Right, -box.Top))
    {
        public override IReadOnlyList<Picture> Family => sheet.Pictures;

        public override void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing);
    }
}
