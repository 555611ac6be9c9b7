/*
 * Compiles a sheet's XML into a scene graph and finds the groups directly under its root by id.
 * Measuring walks a group's nodes and joins the bounds of what they paint, while recording draws
 * the same group into an SKPicture. Both work from the one compiled scene, so neither parses the
 * XML again.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Deadwall.Engine.Assets;

/// <summary>A sheet compiled once, from which its groups are measured and recorded one at a time.</summary>
internal sealed class SvgScene
{
    private const float Reach = 16384;

    private readonly SkiaModel model = new(new SKSvgSettings());
    private readonly SvgSceneDocument scene;
    private readonly Dictionary<string, SvgSceneNode> groups = [];

    /// <summary>
    /// Strips the three attributes from the caller's own element, not from a copy.
    /// </summary>
    public SvgScene(string file, XElement root)
    {
        // A viewport only helps to preview the file; pictures keep their own coordinates.
        foreach (var name in (string[])["viewBox", "width", "height"])
            root.SetAttributeValue(name, null);

        var document = SvgService.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        var everywhere = new ShimSkiaSharp.SKRect(-Reach, -Reach, Reach, Reach);
        var assets = new SkiaSvgAssetLoader(model);
        if (!SvgSceneCompiler.TryCompile(document, everywhere, assets, DrawAttributes.None, out var compiled))
            throw new ContentException(file, null, "this is not an SVG drawing");

        scene = compiled!;
        foreach (var node in scene.Root.Children)
        {
            if (node.ElementId is { } id)
                groups[id] = node;
        }
    }

    /// <summary>The whole units that a group's fills and strokes touch, with y down.</summary>
    public SKRect Measure(string id) =>
        groups.TryGetValue(id, out var group) && Measure(group) is { IsEmpty: false } box
            ? new SKRect(
                MathF.Floor(box.Min.X),
                MathF.Floor(box.Min.Y),
                MathF.Ceiling(box.Max.X),
                MathF.Ceiling(box.Max.Y)
            )
            : SKRect.Empty;

    /// <summary>
    /// An unknown id gives an empty picture, not null, so a list recorded from ids keeps its
    /// indexes.
    /// </summary>
    public SKPicture Record(string id)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach));
        if (groups.TryGetValue(id, out var group) && scene.CreateNodeModel(group) is { } drawing)
            model.Draw(drawing, canvas);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Boxes come back in the scene's coordinates, not the node's, so those of children join
    /// without further transforms.
    /// </summary>
    private Rect Measure(SvgSceneNode node)
    {
        var box = Rect.Empty;
        if (node.IsDisplayNone)
            return box;

        // Only leaves are measured by shape; a node without fill or stroke adds nothing.
        if (node.HitTestPath is { } shape && node.Children.Count == 0)
        {
            using var path = model.ToSKPath(shape);
            using var stroke = node.Stroke is null ? null : model.ToSKPaint(node.Stroke);
            // The stroke's outline is wider than its path: a level line at y 10, 4 wide, covers y
            // 8 to 12.
            using var outline = stroke?.GetFillPath(path);
            if (outline is not null)
                box = BoundsOf(outline, node);
            if (node.Fill is not null)
                box = box.Union(BoundsOf(path, node));
        }

        foreach (var child in node.Children)
            box = box.Union(Measure(child));

        using var clip = node.ClipPath is null ? null : model.ToSKPath(node.ClipPath);
        // The clip counts by its bounds, so a round one cuts like its box.
        box = clip is null ? box : box.Intersect(BoundsOf(clip, node));
        return box.IsEmpty ? Rect.Empty : box;
    }

    private Rect BoundsOf(SKPath path, SvgSceneNode node)
    {
        if (path.IsEmpty)
            return Rect.Empty;

        // Transform works in place, so a copy keeps the caller's path unchanged.
        using var placed = new SKPath(path);
        placed.Transform(model.ToSKMatrix(node.TotalTransform));
        // Bounds are taken after the transform: a circle 20 wide turned by 45° stays 20 wide,
        // where its turned box would span about 28.
        var box = placed.TightBounds;
        return new Rect(box.Left, box.Top, box.Right, box.Bottom);
    }
}
