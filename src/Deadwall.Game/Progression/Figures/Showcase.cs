namespace Deadwall.Game.Progression;

/// <summary>A lit plinth, with its top at the node's position, for a hero to stand on or a weapon to hover over.</summary>
public sealed class Showcase : Component
{
    private const float EffectSeconds = 2;

    private readonly Image rays = new Image(Kit.Art("rays")).Sized(760).Faded(0.3f).Spinning(40);
    private readonly Image halo = Kit.Glow(Palette.Aura, 640).Faded(0.55f).Pulsing(0.05f, 3);
    private readonly Image rim = new("progression/growth/plinth-light");

    /// <param name="height">How far above the plinth the middle of the exhibit is.</param>
    public Showcase(float height, IHasNode exhibit)
    {
        var motes = new Particles("growth/motes");
        this.Loose()
            .Add(rays.At(0, height), halo.At(0, height), new Image("progression/growth/plinth"), rim, motes, exhibit);
    }

    public ItemRank Rank
    {
        set => rays.Color = halo.Color = rim.Color = Readout.ColorOf(value);
    }

    /// <summary>Light and sparks rise from the plinth, and the new level floats away above them.</summary>
    public void CelebrateLevel(int level, float height)
    {
        var news = Kit.Title("level_reached", level).FontSize(76).Tinted(Palette.Spore).At(0, height);
        var effect = new Particles(GamePrefabsManager.GetInstance().leveUpPrefab).Named("level-up").Add(news);
        RaiseAboveExhibit(effect.Node);

        // In a run of quick taps only the newest level is written, or none could be read.
        foreach (var older in Node.GetAllBelow<Label>())
            older.SetActive(false);
        effect.Under(this).Node.Destroy(EffectSeconds);
        news.PopIn().MoveLocalTo(new Vector2(0, height + 110), 1).Eased(Ease.Out);
        news.FadeTo(0, 0.3f).Delayed(0.7f);
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
    }

    /// <summary>
    /// In a run of its own just above the screen that holds the showcase, so that the hero's rig and gun, which are
    /// dressed anew as the level changes, never cover the news.
    /// </summary>
    private void RaiseAboveExhibit(Node effect)
    {
        var screen = Node;
        while (screen.Parent is not null && screen.Sorting is null)
            screen = screen.Parent;
        var (layer, order) = screen.Sorting is { } sorting ? (sorting.Layer, sorting.Order + 1) : (SortLayer.UI, 1);
        effect.Sorting = new Sorting(layer, order, ByHeight: false);
    }

    // An effect starts over whenever it is shown, so one that was cut short must not wait for the next visit.
    protected override void Hidden()
    {
        foreach (var effect in Node.Children.Where(child => child.Name == "level-up"))
            effect.Destroy();
    }
}
