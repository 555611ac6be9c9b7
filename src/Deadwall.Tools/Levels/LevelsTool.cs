using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Deadwall.Tools.Levels;

/// <summary>The command "levels".</summary>
internal sealed class LevelsTool : ITool
{
    public const string DesignFile = "levels/design.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public Command Describe()
    {
        var command = new Command("levels", $"Write the packed level files from content/{DesignFile}.");
        command.SetAction(_ => Write());
        return command;
    }

    public static string ToJson(LevelModel level) => JsonSerializer.Serialize(level, Format);

    private static void Write()
    {
        using var game = TestGame.Empty();
        var designs = Content.ReadJson<List<LevelDesign>>(DesignFile);
        foreach (var design in designs)
        {
            var packed = StringToolbox.Base64ZipEncodeString(ToJson(design.ToLevel()));
            File.WriteAllText(
                Path.Combine(Content.Library.Root, FileUtils.PackedFile($"Level/{design.Name}")),
                packed + "\n"
            );
        }
        Console.WriteLine($"levels={designs.Count}");
    }
}
