using Deadwall.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Deadwall.Desktop.Rendering;

/// <summary>Draws draw lists, letterboxed, on whatever the device is aimed at.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Microsoft.Xna.Framework.Color Bars = new(13, 9, 26);

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly QuadBatcher batcher;
    private readonly SpriteEffect effect;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly short[] indices = QuadIndices();

    /// <param name="exact">Wait for every picture at its right resolution: for screenshots, not for play.</param>
    public Renderer(GraphicsDevice device, bool exact = false)
    {
        this.device = device;
        atlas = new Atlas(device) { Exact = exact };
        batcher = new QuadBatcher(atlas);
        effect = new SpriteEffect(device);
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => batcher.Batches.Count;

    /// <summary>What the last frame sent to the GPU, with four <see cref="Vertices"/> to a quad.</summary>
    public IReadOnlyList<Batch> Batches => batcher.Batches;

    public ReadOnlySpan<VertexPositionColorTexture> Vertices => batcher.Vertices.AsSpan(0, batcher.QuadCount * 4);

    /// <summary>Draws the part of a list that lies in <paramref name="view"/> into pixels of its own.</summary>
    public SKBitmap Capture(DrawList list, Rect view, PixelSize size)
    {
        using var target = new RenderTarget2D(device, size.Width, size.Height);
        device.SetRenderTarget(target);
        Draw(list, Letterbox.Fit(view, size.Width, size.Height));
        device.SetRenderTarget(null);

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var bytes = new byte[bitmap.ByteCount];
        target.GetData(bytes);
        bytes.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Draw(DrawList list, Letterbox box)
    {
        atlas.BeginFrame();
        do batcher.Build(list, box);
        while (atlas.Supply());

        device.Clear(Bars);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in batcher.Batches)
        {
            device.Textures[0] = batch.Texture;
            device.ScissorRectangle = batch.Scissor;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                batcher.Vertices,
                batch.FirstQuad * 4,
                batch.QuadCount * 4,
                indices,
                0,
                batch.QuadCount * 2
            );
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }

    private static short[] QuadIndices()
    {
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indices = new short[QuadBatcher.MaxBatchQuads * triangles.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / triangles.Length * 4 + triangles[i % triangles.Length]);
        return indices;
    }
}
