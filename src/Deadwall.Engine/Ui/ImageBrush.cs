/*
 * Adds one picture to a draw list as quads of a single colour, either as one cut-out part, as up
 * to nine slices or as a fan of triangles. Each way pairs corners in the node's units, where y
 * grows upwards, with texture coordinates that run from 0 at the top left to 1 at the bottom
 * right.
 */
namespace Deadwall.Engine.Ui;

/// <summary>Cuts a picture into the quads that an <see cref="Image"/> needs.</summary>
internal readonly struct ImageBrush(DrawList list, Picture picture, Matrix3x2 matrix, uint color)
{
    /// <summary>Draws what lies in <paramref name="part"/> of a picture spread over <paramref name="whole"/>.</summary>
    public void Part(Rect whole, Rect part)
    {
        var topLeft = UvOf(new Vector2(part.Min.X, part.Max.Y), whole);
        list.Add(picture, matrix, part, topLeft, UvOf(new Vector2(part.Max.X, part.Min.Y), whole), color);
    }

    /// <summary>In an area too small for the margins they all shrink alike, so that corners stay round.</summary>
    public void NineSlice(Rect area)
    {
        var (slice, natural) = (picture.Slice, picture.Bounds.Size);
        // The tiny minimum avoids dividing by zero margins. Margins totalling 40 in a width of 20
        // give a scale of 0.5.
        var room = area.Size / Vector2.MaxNative(slice.Total, new Vector2(float.Epsilon));
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<float> x =
        [
            area.Min.X,
            area.Min.X + slice.Left * scale,
            area.Max.X - slice.Right * scale,
            area.Max.X,
        ];
        // Runs from the top down to match v, so a row's lower edge is the next entry.
        ReadOnlySpan<float> y =
        [
            area.Max.Y,
            area.Max.Y - slice.Top * scale,
            area.Min.Y + slice.Bottom * scale,
            area.Min.Y,
        ];
        ReadOnlySpan<float> u = [0, slice.Left / natural.X, 1 - slice.Right / natural.X, 1];
        ReadOnlySpan<float> v = [0, slice.Top / natural.Y, 1 - slice.Bottom / natural.Y, 1];
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var piece = new Rect(x[column], y[row + 1], x[column + 1], y[row]);
            // Shrunken margins leave no middle, and absent margins no border; such empty pieces
            // are skipped.
            if (piece is { Width: > 0, Height: > 0 })
                list.Add(picture, matrix, piece, new(u[column], v[row]), new(u[column + 1], v[row + 1]), color);
        }
    }

    /// <summary>Sweeps from twelve o'clock, one triangle for each eighth of a turn.</summary>
    public void Sector(Rect whole, float turns, bool clockwise)
    {
        const float eighth = 1 / 8f;
        var center = VertexAt(whole.Center, whole);
        var sign = clockwise ? 1 : -1;
        for (var from = 0f; from < turns; from += eighth)
        {
            // The last step stops at the amount: 0.3 ends in a sliver from 0.25 to 0.3. Repeating
            // this corner folds the quad into a triangle.
            var last = EdgeAt(sign * MathF.Min(from + eighth, turns), whole);
            list.Add(new Quad(picture, center, EdgeAt(sign * from, whole), last, last));
        }
    }

    private static Vector2 UvOf(Vector2 point, Rect whole) =>
        new Vector2(point.X - whole.Min.X, whole.Max.Y - point.Y) / whole.Size;

    private Vertex EdgeAt(float turns, Rect whole)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        // Pushes the circle's point out to the square, so an eighth of a turn lands on the corner
        // (1, 1) and straight edges between steps follow the outline.
        var onSquare = new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return VertexAt(whole.Center + onSquare * whole.Size / 2, whole);
    }

    private Vertex VertexAt(Vector2 point, Rect whole) =>
        new(Vector2.Transform(point, matrix), UvOf(point, whole), color);
}
