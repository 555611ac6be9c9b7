namespace Deadwall.Engine.Tests.Scenes;

public sealed class TransformTests : WorldTest
{
    [Fact]
    public void APointTakenIntoANodeAtTheOriginIsWhatTheInverseGives()
    {
        var keeper = Scene.Spawn(new Node());
        var walker = new Node().Under(keeper);
        Matrix3x2.Invert(Matrix3x2.Identity, out var inverse);
        Vector2[] points =
        [
            new(3.25f, -7.5f),
            new(-0f, 0f),
            new(0f, -0f),
            new(1e-40f, -1e30f),
            new(float.NaN, 2),
            new(float.PositiveInfinity, -1),
        ];
        foreach (var point in points)
        {
            var expected = Vector2.Transform(point, inverse);
            Assert.Equal(expected, keeper.ToLocal(point));
            walker.Position = point;
            Assert.Equal(expected, walker.LocalPosition);
            // Bit for bit, the signs of zeros too.
            Assert.Equal(float.IsNegative(expected.X), float.IsNegative(walker.LocalPosition.X));
            Assert.Equal(float.IsNegative(expected.Y), float.IsNegative(walker.LocalPosition.Y));
        }
    }
}
