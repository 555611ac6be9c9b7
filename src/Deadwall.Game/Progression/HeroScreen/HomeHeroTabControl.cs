namespace Deadwall.Game.Progression;

/// <summary>The Heroes tab: one hero on show, over the list of all of them.</summary>
public sealed partial class HomeHeroTabControl : Component, IShowsHero
{
    private HomeHeroTabControl()
    {
        heroDetailUI = HeroDetailUI.Build();
        listHeroUI = new ListHeroUI(heroDetailUI);
        this.Named("heroes-tab").Fill().Add(Kit.Column(0, heroDetailUI, listHeroUI).Fill());
    }

    /// <summary>None until the tab has been opened.</summary>
    public static HomeHeroTabControl? Instance => Globals.Get<HomeHeroTabControl>();

    public HeroDetailUI heroDetailUI { get; }
    public ListHeroUI listHeroUI { get; }

    public CharacterModel? ShownHero => heroDetailUI.curHero;

    public static HomeHeroTabControl Build() => new();

    public void ItemsChanged() => heroDetailUI.ReloadData(updateAnim: true);

    protected override void Wake() => Globals.Set(this);

    protected override void Shown() => Items.ShownHero.Set(this);
}
