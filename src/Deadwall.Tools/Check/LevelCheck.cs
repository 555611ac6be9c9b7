using Deadwall.Tools.Levels;

namespace Deadwall.Tools.Check;

/// <summary>The packed level files against the design table that they are written from.</summary>
internal sealed class LevelCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        foreach (var design in Content.ReadJson<List<LevelDesign>>(LevelsTool.DesignFile))
        {
            report.Require(design.Waves.Length > 0, LevelsTool.DesignFile, design.Name, "a level needs a wave");
            report.Try(() =>
            {
                var packed = FileUtils.LoadTextEncodeFile<LevelModel>($"Level/{design.Name}");
                var isFresh = LevelsTool.ToJson(packed) == LevelsTool.ToJson(design.ToLevel());
                report.Require(
                    isFresh,
                    LevelsTool.DesignFile,
                    design.Name,
                    "its file is stale: run the tools' \"levels\""
                );
            });
        }
    }
}
