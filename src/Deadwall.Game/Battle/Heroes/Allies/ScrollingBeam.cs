namespace Deadwall.Game.Battle;

/// <summary>A band along its node's top, tiled with a picture that streams away from the node.</summary>
public sealed class ScrollingBeam(Picture tile, float length) : Drawable
{
    /// <summary>Tiles a second.</summary>
    private const float textureScrollSpeed = 8;

    /// <summary>World units a tile.</summary>
    private const float textureLengthScale = 3;

    /// <summary>The mouth widens to the full beam over this length.</summary>
    private const float Flare = 0.5f;

    private float offset;

    protected override void Update() => offset = (offset + Time.Delta * textureScrollSpeed) % 1;

    protected override void Draw(DrawList list)
    {
        var color = list.Pack(Color, false);
        for (var start = (offset - 1) * textureLengthScale; start < length; start += textureLengthScale)
        {
            var (near, far) = (Math.Max(start, 0), Math.Min(start + textureLengthScale, length));
            var bend = Math.Clamp(Flare, near, far);
            if (bend > near)
                list.Add(Stretch(start, near, bend, color));
            if (far > bend)
                list.Add(Stretch(start, bend, far, color));
        }
    }

    private Quad Stretch(float start, float near, float far, uint color)
    {
        return new Quad(tile, Corner(0, far), Corner(1, far), Corner(1, near), Corner(0, near));

        Vertex Corner(float across, float along)
        {
            var width = tile.Bounds.Size.X * Camera.WorldUnitsPerArtUnit * Math.Min(0.4f + 0.6f * along / Flare, 1);
            var uv = new Vector2(across, 1 - (along - start) / textureLengthScale);
            return new Vertex(Node.ToWorld(new Vector2((across - 0.5f) * width, along)), uv, color);
        }
    }
}
