namespace Deadwall.Game.Modes;

public sealed partial class MapLevel
{
    private const float GuardHeight = 116;
    private const float GuardReach = 82;

    // The eye should go to the next stage first, and then along the road.
    private const float LockedScale = 0.74f;
    private const float OpenScale = 0.86f;
    private const float NextScale = 1.25f;

    /// <summary>The rigs of the vovades that guard the zones' last stages, one zone after another.</summary>
    public static IReadOnlyList<string> GuardRigs { get; } =
    ["enemies/brute", "enemies/bloater", "enemies/panhead", "enemies/stump", "enemies/doorman"];

    /// <param name="lean">Which way its guard and the player's marker make room for the neighbouring stages.</param>
    public static MapLevel Build(int zone, int level, MapLineUI? line, float lean)
    {
        var node = new MapLevel
        {
            zone = zone,
            level = level,
            levelLine = line,
            lean = lean,
        };
        var endsZone = level == GameConstant.StagesPerZone;
        node.button = new Key(node.OnClick);
        node.imgBG = new Image(endsZone ? "home/map/node-boss" : "home/map/node");
        node.txtLevel = Kit.Number().FontSize(44).LimitWidth(82).At(0, 4);
        node.imgStars = Kit.Stars(0, GameConstant.StarsPerStage, 38).At(0, -48);
        node.guard = endsZone ? BuildGuard(GuardRigs[zone % GuardRigs.Count], lean) : null;
        node.stone.Add(new Image("home/map/node-shadow").At(0, -26), node.imgBG, node.txtLevel, node.imgStars);
        return node.With(node.button).Sized(112).Add(node.guard, node.stone);
    }

    /// <summary>A vovade stands on the last stage of each zone until the player gets there.</summary>
    private static Node BuildGuard(string rig, float lean)
    {
        var figure = new Rig(rig, "idle");
        return figure
            .Scaled(GuardHeight / figure.Data.Bounds.Height)
            .At(MapRoute.Direction(lean) * GuardReach - new Vector2(0, GuardHeight / 2));
    }

    /// <summary>A locked stage has a colour of its own, so its button does not turn grey.</summary>
    private sealed class Key(Action onClick) : Button(onClick)
    {
        protected override void ShowInteractable() { }
    }
}
