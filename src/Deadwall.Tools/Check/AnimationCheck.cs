namespace Deadwall.Tools.Check;

/// <summary>Every rig and every particle effect can be built, with all the pictures that it names.</summary>
internal sealed class AnimationCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var rigs = RigLibrary.Of(report.Content);
        foreach (var key in rigs.Keys)
            report.Try(() => _ = rigs.IsAbstract(key) ? null : rigs.Get(key));

        var effects = EffectLibrary.Of(report.Content);
        foreach (var file in effects.FileNames)
            report.Try(() => effects.File(file));
    }
}
