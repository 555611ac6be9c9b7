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
    private readonly IndexBuffer indices;

    /// <summary>Written in turn, so that the driver may still be drawing from the others.</summary>
    private readonly DynamicVertexBuffer?[] vertexRing = new DynamicVertexBuffer?[3];
    private int frame;
    private DynamicVertexBuffer? vertices;

    /// <param name="exact">Wait for every picture at its right resolution: for screenshots, not for play.</param>
    public Renderer(GraphicsDevice device, bool exact = false)
    {
        this.device = device;
        atlas = new Atlas(device) { Exact = exact };
        batcher = new QuadBatcher(atlas);
        effect = new SpriteEffect(device);
        var quads = QuadIndices();
        indices = new IndexBuffer(device, IndexElementSize.SixteenBits, quads.Length, BufferUsage.WriteOnly);
        indices.SetData(quads);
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

    /// <summary>Lets the textures of pictures that only the scene left behind showed go soon, instead of in a while.</summary>
    /// <param name="busy">Whether the scene entered is one of play, whose crowds need room for many pictures.</param>
    public void LeaveScene(bool busy) => atlas.LeaveScene(busy);

    /// <summary>
    /// Counts a frame that the game stepped without drawing, so that pictures not shown for a while are let go after
    /// as much play as when every frame is drawn.
    /// </summary>
    public void PassUndrawn() => atlas.BeginFrame();

    public void Draw(DrawList list, Letterbox box)
    {
        Prepare(list, box);
        Submit();
    }

    /// <summary>
    /// Turns a list into the frame's vertices and hands them to the driver, painting and uploading the pictures it
    /// lacks. It draws nothing, so it may run while the driver is still drawing the last frame.
    /// </summary>
    public void Prepare(DrawList list, Letterbox box)
    {
        atlas.BeginFrame();
        do batcher.Build(list, box);
        while (atlas.Supply());

        // The whole frame goes to the driver in one copy, and every batch then draws from it with the same indices.
        // The copy goes into the buffer that was drawn from the longest ago, which the driver is done with: a buffer
        // of its own each frame would cost an allocation, and one buffer for all would wait for the last frame.
        if (batcher.QuadCount == 0)
            return;
        var used = batcher.QuadCount * 4;
        ref var slot = ref vertexRing[frame++ % vertexRing.Length];
        vertices = slot = StreamBuffer(slot, used);
        vertices.SetData(batcher.Vertices, 0, used, SetDataOptions.NoOverwrite);
    }

    /// <summary>Draws what <see cref="Prepare"/> made ready.</summary>
    public void Submit()
    {
        device.Clear(Bars);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        if (batcher.QuadCount == 0)
            return;

        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        foreach (var batch in batcher.Batches)
        {
            device.Textures[0] = batch.Texture;
            device.ScissorRectangle = batch.Scissor;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, batch.FirstQuad * 4, 0, batch.QuadCount * 2);
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        effect.Dispose();
        clipping.Dispose();
        indices.Dispose();
        foreach (var vertices in vertexRing)
            vertices?.Dispose();
    }

    /// <summary>Two triangles to a quad, for as many quads as one batch holds.</summary>
    private static short[] QuadIndices()
    {
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indices = new short[QuadBatcher.MaxBatchQuads * triangles.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / triangles.Length * 4 + triangles[i % triangles.Length]);
        return indices;
    }

    /// <summary>A buffer for at least this many vertices: the one given while it is large enough.</summary>
    private DynamicVertexBuffer StreamBuffer(DynamicVertexBuffer? buffer, int count)
    {
        if (buffer is not null && buffer.VertexCount >= count)
            return buffer;
        buffer?.Dispose();
        return new DynamicVertexBuffer(
            device,
            VertexPositionColorTexture.VertexDeclaration,
            Math.Max(count, buffer?.VertexCount * 2 ?? 0),
            BufferUsage.WriteOnly
        );
    }
}
