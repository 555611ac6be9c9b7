using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Deadwall.Desktop.Rendering;

/// <summary>Quads that go to the GPU in one call.</summary>
public readonly record struct Batch(Texture2D Texture, Rectangle Scissor, int FirstQuad, int QuadCount);

/// <summary>Turns a draw list into vertices in pixels, cut into as few batches as its textures and clips allow.</summary>
internal sealed class QuadBatcher(Atlas atlas)
{
    /// <summary>As many as 16-bit indices reach.</summary>
    public const int MaxBatchQuads = 16384;

    /// <summary>The most a picture is enlarged with its detail; past it, it is a glow or a fill and may blur.</summary>
    private const float MaxZoom = 4;

    /// <summary>Just under 1, so that an exact fit does not tip over into the next level.</summary>
    private const float TexelForPixel = 0.99f;

    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * 4096];
    private int batchStart;
    private Texture2D? texture;
    private Rectangle scissor;
    private float pixelsPerUnitSquared;
    private float naturalSquared;
    private float oversamplingSquared;

    public List<Batch> Batches { get; } = [];
    public VertexPositionColorTexture[] Vertices => vertices;
    public int QuadCount { get; private set; }

    public void Build(DrawList list, Letterbox box)
    {
        Batches.Clear();
        QuadCount = batchStart = 0;
        if (vertices.Length < list.QuadCount * 4)
            vertices = new VertexPositionColorTexture[list.QuadCount * 8];

        var (scale, origin) = (box.Scale, box.Origin);
        ChooseSharpness(scale.X);
        foreach (var picture in list.Expected)
            atlas.Expect(picture, LevelAt(naturalSquared, atlas.SetOf(picture)));

        var lastClip = Rect.Empty;
        var visible = Rect.Empty;
        foreach (ref readonly var run in list.Runs)
        {
            if (run.Clip != lastClip)
            {
                lastClip = run.Clip;
                visible = run.Clip.Intersect(box.View);
                SetScissor(visible, box);
            }

            if (!visible.IsEmpty)
                AddRun(list.QuadsOf(run), visible, run.Key.Layer < SortLayer.UI ? list.Shake : default, scale, origin);
        }
        EndBatch();
    }

    private void ChooseSharpness(float pixelsPerUnit)
    {
        var natural = pixelsPerUnit / Camera.ArtUnitsPerWorldUnit;
        pixelsPerUnitSquared = pixelsPerUnit * pixelsPerUnit;
        naturalSquared = natural * natural;
        // Short of a very dense screen, spare texels keep a picture crisp when it falls between pixels.
        oversamplingSquared = natural < 1.05f ? 1.5f : TexelForPixel;
    }

    private void SetScissor(Rect clip, Letterbox box)
    {
        if (clip.IsEmpty)
            return;

        var min = Vector2.Round(box.ToPixel(new Vector2(clip.Min.X, clip.Max.Y)));
        var size = Vector2.Round(box.ToPixel(new Vector2(clip.Max.X, clip.Min.Y))) - min;
        var next = new Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
        if (next != scissor)
            EndBatch();
        scissor = next;
    }

    private void AddRun(ReadOnlySpan<Quad> quads, Rect visible, Vector2 shake, Vector2 scale, Vector2 origin)
    {
        visible = new Rect(visible.Min - shake, visible.Max - shake);
        origin += shake * scale;
        Raster? raster = null;
        var rasterOf = 0;
        foreach (ref readonly var quad in quads)
        {
            var set = atlas.SetOf(quad.PictureNumber);
            // The pieces of a nine-slice share the resolution of its first corner, so that they join exactly.
            var continues = rasterOf == quad.PictureNumber && quad.A.Uv != default && set.IsSliced;
            if (!continues)
                raster = null;
            if (!Shows(quad, visible) && !set.IsSliced)
                continue;

            if (raster is null)
            {
                raster = atlas.Resolve(set, LevelOf(quad, set));
                rasterOf = quad.PictureNumber;
            }
            if (raster.Texture != texture || QuadCount - batchStart == MaxBatchQuads)
            {
                EndBatch();
                texture = raster.Texture;
            }
            Write(quad, raster, scale, origin);
        }
    }

    private static bool Shows(in Quad quad, Rect visible)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        return (quad.A.Color | quad.B.Color | quad.C.Color | quad.D.Color) != 0 && visible.Overlaps(new Rect(min, max));
    }

    private int LevelOf(in Quad quad, RasterSet set)
    {
        var across = ZoomSquared(quad.A, quad.B, set.Size);
        var down = ZoomSquared(quad.B, quad.C, set.Size);
        // Of a picture stretched one way, the direction that is closer to its own size decides.
        var zoom = float.ClampNative(naturalSquared, float.MinNative(across, down), float.MaxNative(across, down));
        return LevelAt(zoom, set);
    }

    private int LevelAt(float zoomSquared, RasterSet set)
    {
        var spare = set.IsScenery ? TexelForPixel : oversamplingSquared;
        return RasterSet.LevelFor(float.MinNative(zoomSquared, naturalSquared * MaxZoom * MaxZoom) * spare);
    }

    /// <summary>The square of how many pixels an art unit covers along one edge.</summary>
    private float ZoomSquared(in Vertex from, in Vertex to, Vector2 pictureSize)
    {
        var art = ((to.Uv - from.Uv) * pictureSize).LengthSquared();
        var zoom = Vector2.DistanceSquared(from.Position, to.Position) * pixelsPerUnitSquared / art;
        return float.IsFinite(zoom) ? zoom : naturalSquared;
    }

    private void Write(in Quad quad, Raster raster, Vector2 scale, Vector2 origin)
    {
        // A whole picture is drawn half a texel larger all round, or the quad's edge would cut its smoothing off.
        var fringe = quad.A.Uv == default && quad.C.Uv == Vector2.One ? raster.Fringe : default;
        var across = (quad.B.Position - quad.A.Position) * fringe.X;
        var down = (quad.D.Position - quad.A.Position) * fringe.Y;
        var corners = vertices.AsSpan(QuadCount++ * 4, 4);
        Put(ref corners[0], quad.A, -across - down, -fringe);
        Put(ref corners[1], quad.B, across - down, new Vector2(fringe.X, -fringe.Y));
        Put(ref corners[2], quad.C, across + down, fringe);
        Put(ref corners[3], quad.D, down - across, new Vector2(-fringe.X, fringe.Y));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Put(ref VertexPositionColorTexture target, in Vertex corner, Vector2 move, Vector2 uvMove)
        {
            var pixel = (corner.Position + move) * scale + origin;
            var uv = (corner.Uv + uvMove) * raster.UvSize + raster.UvOrigin;
            target.Position = new(pixel.X, pixel.Y, 0);
            target.Color.PackedValue = corner.Color;
            target.TextureCoordinate = new(uv.X, uv.Y);
        }
    }

    private void EndBatch()
    {
        if (QuadCount > batchStart && texture is not null)
            Batches.Add(new Batch(texture, scissor, batchStart, QuadCount - batchStart));
        batchStart = QuadCount;
    }
}
