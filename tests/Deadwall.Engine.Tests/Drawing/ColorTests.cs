namespace Deadwall.Engine.Tests.Drawing;

public sealed class ColorTests
{
    /// <summary>Premultiplied bytes, red lowest, each rounded to the nearest and clamped, NaN as 0; a glow has no alpha.</summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, false, 0xFFFF_FFFFu)]
    [InlineData(1f, 0.5f, 0f, 0.5f, false, 0x8000_4080u)]
    [InlineData(1f, 0f, 0f, 1f, true, 0x0000_00FFu)]
    [InlineData(2f, -1f, float.NaN, 1f, false, 0xFF00_00FFu)]
    [InlineData(0.2f, 0.2f, 0.2f, 0f, false, 0u)]
    public void AColourPacksToItsRoundedPremultipliedBytes(
        float r,
        float g,
        float b,
        float a,
        bool additive,
        uint packed
    ) => Assert.Equal(packed, new Color(r, g, b, a).Pack(additive));

    [Fact]
    public void EveryChannelPacksAsItsOwnRoundedByte()
    {
        var random = new Random(3);
        for (var i = 0; i < 20_000; i++)
        {
            var color = new Color(Channel(), Channel(), Channel(), Channel());
            var additive = i % 3 == 0;
            var expected =
                Byte(color.R * color.A)
                | Byte(color.G * color.A) << 8
                | Byte(color.B * color.A) << 16
                | (additive ? 0 : Byte(color.A)) << 24;
            Assert.Equal(expected, color.Pack(additive));
        }

        // Beyond both ends now and then, and every byte's edges within them.
        float Channel() =>
            random.Next(8) == 0
                ? random.NextSingle() * 3 - 1
                : random.Next(256) / 255f + (random.Next(3) - 1) * 0.5f / 255;

        static uint Byte(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
    }
}
