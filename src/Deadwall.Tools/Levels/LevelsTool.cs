/*
 * Turns the campaign's and the hunt's designs into packed resources, and writes a plain text index
 * of the levels. The command's action converts every level first, packs each under its design's
 * name, then packs the hunt's files and writes the index last. HuntDesign makes its text through
 * ToJson as well, which can only write types that ToolsJson declares, so a new kind of resource
 * has to be added there.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Deadwall.Tools.Levels;

/// <summary>The command "levels".</summary>
internal sealed class LevelsTool : ITool
{
    public const string IndexFile = "data/ListAllLevel.json";

    public Command Describe()
    {
        var list = new Option<bool>("--list") { Description = "Print every level's waves too." };
        var command = new Command("levels", $"Write the levels and their index from content/{CampaignDesign.File}.")
        {
            list,
        };
        command.SetAction(arguments => Write(arguments.GetValue(list)));
        return command;
    }

    /// <summary>A resource's text, by <see cref="ToolsJson"/>'s options: fields too, and no null values.</summary>
    public static string ToJson<T>(T record) =>
        JsonSerializer.Serialize(record, (JsonTypeInfo<T>)ToolsJson.Default.GetTypeInfo(typeof(T))!);

    public static string IndexOf(CampaignDesign campaign)
    {
        var rows = campaign
            .Stages()
            .Select(stage =>
                $$"""    { "zoneID": {{stage.Zone}}, "id": {{stage.Stage}}, "levelJsonPath": "{{stage.Name}}.json", "levelType": "{{stage.Type}}" }"""
            );
        return $"{{\n  \"listLevelSaveModel\": [\n{string.Join(",\n", rows)}\n  ]\n}}\n";
    }

    public static string PathOf(string file) => Path.Combine(Content.Library.Root, file);

    private static void Pack(string name, string json) =>
        Example.WriteString(PathOf(FileUtils.PackedFile(name)), Example.Pack(json));

    private static void Write(bool list)
    {
        // Comes first and lives until the method ends, because composing and converting levels
        // look vovades up through the GameDataManager singleton.
        using var game = TestGame.Empty();
        var campaign = CampaignDesign.Load();
        // ToList converts all the levels before the loop writes any, so a fault in one design
        // stops the command with the files untouched.
        var levels = campaign.Levels().Select(design => (Design: design, Level: design.ToLevel(campaign))).ToList();
        foreach (var (design, level) in levels)
        {
            Pack($"Level/{design.Name}", ToJson(level));
            if (list)
                Console.WriteLine(
                    $"{design.Name} \"{design.Title}\" threat={design.Threat:G3} blood={level.levelBloodFactor}: {string.Join(" | ", design.Waves)}"
                );
        }
        foreach (var (name, json) in HuntDesign.Load().Files())
            Pack(name, json);
        File.WriteAllText(PathOf(IndexFile), IndexOf(campaign));
        Console.WriteLine($"levels={levels.Count} vovades={levels.Sum(pair => pair.Level.GetTotalEnemy())}");
    }
}
