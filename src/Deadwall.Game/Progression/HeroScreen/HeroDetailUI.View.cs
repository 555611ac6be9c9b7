/*
 * Builds the visible side of the hero panel in two forms. The private constructor makes what both
 * share: the stage with the hero's figure, name ribbon and stars. Build adds the weapon slot,
 * skills, bonuses and the sheet with its buttons, while BuildStage returns the stage alone. Parts
 * that only Build creates stay null in the other form, so code that serves both has to allow for
 * that.
 */
namespace Deadwall.Game.Progression;

public sealed partial class HeroDetailUI
{
    private const float FigureHeight = 460;
    /// <summary>
    /// Lifts the figure above the bottom of the stage by this much.
    /// </summary>
    private const float PlinthHeight = 112;

    private readonly GunWeaponSpineManager _weaponManager = new();
    private readonly Image imgHeroType = Kit.Icon(null, 52);
    private readonly Label lblItemType = Kit.Heading().FontSize(36);
    private readonly Tag lblRank = Kit.Tag("", Palette.Mist);
    private readonly Showcase upgradeParticle;
    private readonly Label lblName;

    // What only the tab's own panel has.
    private HeroSheet? sheet;
    private Node? handEvolution;
    private BonusCard? reSearchSKillObj;

    private HeroDetailUI()
    {
        // Starts with the first rig data in the list, which therefore must not be empty.
        _skeletonAnimation = new Rig(GamePrefabsManager.GetInstance().listMainDataAssets[0]);
        var figure = new Node("figure").Add(_skeletonAnimation.With(_weaponManager));
        upgradeParticle = new Showcase(FigureHeight / 2, figure);
        var ribbon = Kit.Ribbon();
        lblName = ribbon.Label;
        Stage = new Node("stage")
            .Fill()
            .Add(
                upgradeParticle.At(Side.Bottom, 0, PlinthHeight),
                ribbon.At(Side.Top, 0, -14),
                _itemStarUI.InSockets().At(Side.Bottom, 0, 14)
            );
    }

    public Rig _skeletonAnimation { get; }
    public ItemStarUI _itemStarUI { get; } = new(60);
    /// <summary>
    /// Null on a panel from BuildStage, as are the skill list and the passive card below.
    /// </summary>
    public ItemEquipController? itemEquipWeapon { get; private set; }
    public ListHeroSkillUI? listHeroSkillUI { get; private set; }
    public BonusCard? passiveHeroObj { get; private set; }

    private Node Stage { get; }

    /// <summary>Only in a developer's game.</summary>
    private HeroDebugInfo? debugInfo;

    /// <summary>The panel of the Heroes tab, which takes all the room it is given.</summary>
    public static HeroDetailUI Build()
    {
        var panel = new HeroDetailUI().Named("hero-detail").Fill();
        // Made first because the skill list needs it, but added to the panel itself at the end,
        // outside the stage.
        var popupSkill = new PopupSkillDetailUI();
        // The assignments inside the arguments both place a part and keep it for later updates.
        panel.Stage.Add(
            Kit.Column(
                    12,
                    panel.lblRank,
                    Kit.Row(4, panel.imgHeroType, panel.lblItemType),
                    Kit.Box(0, 24),
                    panel.itemEquipWeapon = new ItemEquipController()
                )
                .Width(220)
                .At(Side.BottomLeft, 22, 96),
            panel.listHeroSkillUI = new ListHeroSkillUI(popupSkill).At(Side.BottomRight, -40, 44)
        );

        var bonuses = Kit.Row(16, panel.passiveHeroObj = new BonusCard(), panel.reSearchSKillObj = new BonusCard());
        // The sheet only reports its two actions; evolving and levelling are carried out by this
        // panel's methods.
        panel.sheet = new HeroSheet(bonuses, panel.EvolutionAction, panel.UpgradeHero);
        panel.sheet.btnEvolution.Add(panel.handEvolution = Kit.Hand().At(170, 44).Inactive());
        // A refused press has its own event, so the panel can answer it apart from a normal one.
        panel.sheet.btnEvolution.Refused += panel.RefuseEvolution;
        if (GameHost.Instance.IsDeveloper)
        {
            panel.debugInfo = HeroDebugInfo.Build(forAllies: false);
            // A saved debug change reloads the data with updateAnim false.
            panel.debugInfo.Saved += () => panel.ReloadData(updateAnim: false);
            panel.Stage.Add(panel.debugInfo.At(Side.Top, 0, -12));
        }
        return panel.Add(Kit.Column(0, panel.Stage, panel.sheet).Padded(14, 0).Fill(), popupSkill);
    }

    /// <summary>Only the hero on the plinth, with name and stars.</summary>
    public static HeroDetailUI BuildStage(float height)
    {
        var panel = new HeroDetailUI().Height(height).Wide();
        // The showcase holds the figure, so scaling it enlarges the hero but not the name or the
        // stars. It sits at 112 + 16 = 128, slightly higher than in the full panel.
        panel.upgradeParticle.Scaled(1.2f).At(0, PlinthHeight + 16);
        return panel.Add(panel.Stage);
    }
}
