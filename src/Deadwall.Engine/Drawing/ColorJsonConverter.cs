using System.Text.Json;
using System.Text.Json.Serialization;

namespace Deadwall.Engine.Drawing;

/// <summary>Data files give a colour as its hex text.</summary>
/// <remarks>Public, for the readers that other assemblies generate for their records with a colour in them.</remarks>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException($"\"{reader.GetString()}\" is not a colour.");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(
            "#" + Convert.ToHexStringLower([Byte(value.R), Byte(value.G), Byte(value.B), Byte(value.A)])
        );

    private static byte Byte(float channel) => byte.CreateSaturating(channel * 255 + 0.5f);
}
