namespace Deadwall.Tools.Check;

/// <summary>Every zone and mode has a battlefield that can be built.</summary>
internal sealed class BattlefieldCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var cities = Enumerable.Range(1, GameConstant.zoneName.Length).Select(FieldScenery.KeyOfZone).Distinct();
        foreach (var key in cities.Append(FieldScenery.Endless).Append(FieldScenery.Hunt))
            report.Try(() => FieldScenery.Build(key));
    }
}
