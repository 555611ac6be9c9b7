/*
 * Makes a shot per scenery key, 1 to 11 for the cities and then endless and hunt, spawning the
 * scenery alone and letting it run for five seconds.
 */
namespace Deadwall.Tools.Shots;

/// <summary>Each battlefield with no battle on it.</summary>
internal sealed class BattlefieldShots : IShotList
{
    private const int Cities = 11;
    private const float UntilTheAirFills = 5;

    public IEnumerable<Shot> Shots =>
        Enumerable
            .Range(1, Cities)
            .Select(city => $"{city}")
            .Concat([FieldScenery.Endless, FieldScenery.Hunt])
            .Select(key =>
                Shot.Alone($"field-{key}", _ => Scene.Spawn(FieldScenery.Build(key)), settle: UntilTheAirFills)
            );
}
