namespace Deadwall.Game.Progression;

public sealed partial class HeroSquadUI
{
    private const float FigureScale = 0.56f;

    private readonly Node figure = new("figure");
    private readonly ItemStarUI _itemStarUI = new(26);
    private readonly Label lblLevel = Kit.Number().FontSize(32);
    private Rig? _heroSkeleton;
    private Node heroObj = null!;
    private Node emptyObj = null!;
    private Node lockObj = null!;
    private Node removeObj = null!;

    public static HeroSquadUI Build(SquadUI squad, int slot, Milestone opensAt)
    {
        var view = new HeroSquadUI { squadUI = squad, opensAt = opensAt };
        view.heroObj = new Node("hero").Add(
            Kit.Glow(Palette.Aura.WithAlpha(0.7f), 280).At(0, 30),
            new Node().Scaled(FigureScale).At(-10, -84).Add(view.figure),
            view._itemStarUI.At(0, -108),
            view.lblLevel.At(0, -142)
        );
        view.emptyObj = new Image(Kit.Art("round", Tone.Go))
            .Sized(96)
            .At(0, 36)
            .Pulsing()
            .Add(Kit.Icon("plus", 56).At(0, 3));
        view.lockObj = Kit.LockOverlay(Kit.Heading("squad_opens_at", opensAt.LevelIndex).FontSize(32));
        view.removeObj = new Image(Kit.Art("round", Tone.Stop))
            .Named("remove")
            .Sized(68)
            .Pinned(Side.TopRight, -24, -24)
            .Inactive()
            .Add(Kit.Icon("minus", 40).At(0, 2));
        return view.Named($"slot-{slot + 1}")
            .On(Surface.Inset)
            .Sized(214, 360)
            .OnClick(() => view.RemoveHero(slot))
            .Add(
                new Image("home/map/plinth").At(Side.Bottom, 0, 8),
                view.heroObj,
                view.emptyObj,
                view.lockObj,
                view.removeObj
            );
    }
}
