namespace Deadwall.Game.Battle;

public partial class SupportHeroInGameController
{
    private const int MostStars = 8;
    private const int MostStarsInARow = 4;
    private const float StarGap = 0.5f;

    /// <summary>Covers the figure and the icon above it.</summary>
    private static readonly Shape TapArea = Shape.Capsule(new Vector2(0, 1.5f), new Vector2(1.3f, 3.2f));

    private Node bulletStartPos = null!;
    private Node stunObj = null!;
    private Node starParent = null!;
    private Node iconSkill = null!;
    private BuffGlow buffGlow = null!;

    private IReadOnlyList<Node> starObj => starParent.Children;

    /// <summary>An ally of a kind in the figure of this id, with its feet at the origin.</summary>
    public static SupportHeroInGameController Build<T>(int allyId)
        where T : SupportHeroInGameController, new()
    {
        SupportHeroInGameController ally = new T();
        ally.skeletonAnimation = new Rig($"allies/{allyId}", IdleClip);
        var top = ally.skeletonAnimation.Bounds.Max.Y;
        ally.OnLayer(SortLayer.Actors, byHeight: true)
            .Add(
                new Sprite("heroes/gear/shadow").Scaled(0.8f),
                ally.buffGlow = BuffGlow.Build(),
                ally.skeletonAnimation,
                ally.bulletStartPos = new Node("Muzzle").At(ally.skeletonAnimation.BonePosition("muzzle")),
                ally.stunObj = StunStars.Build().At(0, top - 0.2f).Inactive(),
                ally.starParent = new Node("Stars")
                    .At(0, top + 0.12f)
                    .Scaled(0.55f)
                    .AddAll(Enumerable.Range(0, MostStars).Select(static _ => Kit.Icon("star", 54))),
                ally.iconSkill = SkillBubble($"allies/skills/ally-{allyId}").At(0, top + 0.85f).Inactive()
            );
        ally.Outfit();
        return ally;
    }

    /// <summary>Where a kind adds its own objects.</summary>
    protected virtual void Outfit() { }

    private static Node SkillBubble(string icon) =>
        new Node("Skill")
            .OnLayer(SortLayer.Sky)
            .Add(
                Kit.Glow(Palette.Gold, 190).Pulsing(0.12f),
                new Image(Kit.Art("round", Tone.Dark)).Sized(96),
                new Image(Kit.Art("ring")).Tinted(Palette.Gold).Sized(96),
                Kit.Icon(icon, 68)
            );

    /// <summary>A first star is not worth showing, and more than fit in a row lie on one spot.</summary>
    private void ShowStars(int count)
    {
        starParent.SetActive(count > 1);
        var gap = count <= MostStarsInARow ? StarGap : 0;
        foreach (var (index, star) in starObj.Index())
            star.At((index - (count - 1) / 2f) * gap, 0).SetActive(count > 1 && index < count);
    }
}
