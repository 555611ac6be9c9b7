using System.Text.Json.Serialization;
using Deadwall.Tools.Fonts;
using Deadwall.Tools.Levels;

[assembly: ContentJson(typeof(ToolsJson))]

namespace Deadwall.Tools.Levels;

/// <summary>
/// The tools' own files, read by the content library's rules, and the resources that "levels" writes, written by
/// this context's own options (fields too, and no null values).
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    GenerationMode = JsonSourceGenerationMode.Metadata
)]
[JsonSerializable(typeof(CampaignDesign))]
[JsonSerializable(typeof(HuntDesign))]
[JsonSerializable(typeof(Subset[]))]
[JsonSerializable(typeof(LevelModel))]
[JsonSerializable(typeof(ListBossModel), TypeInfoPropertyName = "ListBossModelFile")]
[JsonSerializable(typeof(IEnumerable<HuntDesign.SkillIcon>))]
internal sealed partial class ToolsJson : JsonSerializerContext;
