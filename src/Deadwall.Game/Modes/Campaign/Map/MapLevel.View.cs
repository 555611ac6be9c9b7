namespace Deadwall.Game.Modes;

public sealed partial class MapLevel
{
    private const float GuardHeight = 116;

    private static readonly string[] Guards =
    [
        "enemies/brute",
        "enemies/bloater",
        "enemies/panhead",
        "enemies/stump",
        "enemies/doorman",
    ];

    public static MapLevel Build(int zone, int level, MapLineUI? line)
    {
        var node = new MapLevel
        {
            zone = zone,
            level = level,
            levelLine = line,
        };
        var endsZone = level == GameConstant.StagesPerZone;
        node.button = new Key(node.OnClick);
        node.imgBG = new Image(endsZone ? "home/map/node-boss" : "home/map/node");
        node.txtLevel = Kit.Number().FontSize(42).LimitWidth(78).At(0, 4);
        node.imgStars = Kit.Stars(0, MostStars, 38).At(0, -48);
        node.guard = endsZone ? BuildGuard(Guards[zone % Guards.Length]) : null;
        return node.With(node.button)
            .Sized(112)
            .Add(new Image("home/map/node-shadow").At(0, -26), node.imgBG, node.guard, node.txtLevel, node.imgStars);
    }

    /// <summary>A vovade stands on the last stage of each zone until the player gets there.</summary>
    private static Node BuildGuard(string rig)
    {
        var figure = new Rig(rig, "idle");
        return figure.Scaled(GuardHeight / figure.Data.Bounds.Height).At(0, 24);
    }

    /// <summary>A locked stage has a colour of its own, so its button does not turn grey.</summary>
    private sealed class Key(Action onClick) : Button(onClick)
    {
        protected override void ShowInteractable() { }
    }
}
