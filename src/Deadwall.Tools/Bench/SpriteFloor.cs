/*
 * Replays a rendered frame's quads through a plain sprite batch, as a baseline to time.
 * CopyLastFrame must run first: it turns the renderer's batches into stamps, which Draw can then
 * replay any number of times without repeating that conversion. Draw leaves presenting to its
 * caller.
 */
using Deadwall.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Tint = Microsoft.Xna.Framework.Color;

namespace Deadwall.Tools.Bench;

/// <summary>The least that a frame could cost: its quads, known beforehand, through a bare sprite batch.</summary>
internal sealed class SpriteFloor(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch batch = new(device);
    private readonly List<Stamp> stamps = [];

    public void CopyLastFrame(Renderer renderer)
    {
        stamps.Clear();
        foreach (var (texture, _, first, count) in renderer.Batches)
        {
            // Batches count in quads of four vertices, so quad 5 reads vertices 20 to 23.
            for (var quad = first; quad < first + count; quad++)
                stamps.Add(StampOf(texture, renderer.Vertices.Slice(quad * 4, 4)));
        }
    }

    public void Draw()
    {
        device.Clear(Tint.Black);
        // The default deferred mode keeps the stamps' order, so overlaps come out as copied; the
        // sprites are submitted at End.
        batch.Begin();
        foreach (var (texture, corner, source, tint, radians, scale, flip) in stamps)
            batch.Draw(texture, corner, source, tint, radians, default, scale, flip, 0);
        batch.End();
    }

    public void Dispose() => batch.Dispose();

    /// <summary>A sprite cannot be skewed, so a quad becomes the rectangle of the same base and area.</summary>
    private static Stamp StampOf(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> quad)
    {
        var corner = PixelOf(quad[0]);
        Vector2 across = PixelOf(quad[1]) - corner,
            down = PixelOf(quad[3]) - corner;
        // Signed distance of the fourth corner from the base: across (10, 0) and down (3, -8) give
        // -8, so the stamp starts at corner + down, 8 high and flipped.
        var height = Vector2.Cross(across.DirectionOrUp(), down);

        var size = new Vector2(texture.Width, texture.Height);
        Vector2 from = quad[0].TextureCoordinate.ToNumerics() * size,
            to = quad[2].TextureCoordinate.ToNumerics() * size;
        // At least one texel each way, since the scale divides by this.
        Vector2 origin = Vector2.Round(Vector2.Min(from, to)),
            texels = Vector2.Max(Vector2.Round(Vector2.Abs(to - from)), Vector2.One);
        return new Stamp(
            texture,
            height < 0 ? corner + down : corner,
            new Rectangle((int)origin.X, (int)origin.Y, (int)texels.X, (int)texels.Y),
            quad[0].Color,
            MathF.Atan2(across.Y, across.X),
            new Vector2(across.Length(), MathF.Abs(height)) / texels,
            height < 0 ? SpriteEffects.FlipVertically : SpriteEffects.None
        );
    }

    private static Vector2 PixelOf(in VertexPositionColorTexture vertex) => new(vertex.Position.X, vertex.Position.Y);

    private readonly record struct Stamp(
        Texture2D Texture,
        Vector2 Corner,
        Rectangle Source,
        Tint Tint,
        float Radians,
        Vector2 Scale,
        SpriteEffects Flip
    );
}
