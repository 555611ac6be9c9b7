using System.Globalization;

namespace Deadwall.Game.Battle;

/// <summary>The place where a battle is fought: its ground, the props that move on it and what drifts in its air.</summary>
public sealed class FieldScenery : Component
{
    public const string Endless = "endless";
    public const string Hunt = "hunt";
    private const string DataFile = "data/battlefields.json";

    private static Dictionary<string, FieldPlan> Plans =>
        Content.Library.Shared(static library => library.ReadJson<Dictionary<string, FieldPlan>>(DataFile));

    /// <summary>The zones of a city share the field that is named by the city's number.</summary>
    public static string KeyOfZone(int zone) =>
        ((zone - 1) / GameStageManager.ZonesPerCity + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Fills the view when it stands at the origin.</summary>
    public static FieldScenery Build(string key)
    {
        var plan = Plans.GetValueOrDefault(key) ?? throw new ContentException(DataFile, key, "there is no such field");
        return new FieldScenery()
            .Named("scenery")
            .OnLayer(SortLayer.Background)
            .Add(new Sprite($"fields/{key}/ground"))
            .AddAll(plan.Props.Select(prop => FieldProp.Build(prop).At(Place(prop.X, prop.Y))))
            .AddAll(plan.Ambience.Select(air => new Particles(air.Effect).At(Place(air.X, air.Y))));
    }

    private static Vector2 Place(float x, float y) => new Vector2(x, y) / Camera.ArtUnitsPerWorldUnit;
}
