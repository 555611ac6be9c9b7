/*
 * Photographs allies in the menus: their figures in a grid, the reward and evolution popups, and
 * the guide that leads to equipping one. The home shots pair a save with a script that taps or
 * calls its way to the wanted state, then settle for 1.5 seconds. Saves are delegates joined with
 * +, so they run from left to right.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The allies as the menus show them.</summary>
internal sealed class AllyMenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Alone("ally-figures", _ => ShowFigures()),
            Shot.Home("allies-reward", Saves.Mid, _ => AlliesPackControl.GetInstance().BuyAllies(8, 3), settle: 1.5f),
            Shot.Home("allies-evolution-new", Saves.Mid + Saves.Allies(1, 1, 4), _ => Evolution(), settle: 1.5f),
            Shot.Home(
                "allies-evolution",
                Copies,
                game => Evolution().Choose(GameDataManager.GetInstance().playerData.GetAlliesHeroWithID(2)!),
                settle: 1.5f
            ),
            Shot.Home("allies-evolution-chance", Copies, EvolutionWithCopy, settle: 1.5f),
            Shot.Home(
                "guide-castle",
                Saves.BeforeCastleGuide,
                game => game.OpenTab("upgrade").AwaitGuide(),
                settle: 1.5f
            ),
            Shot.Home(
                "guide-castle-slot",
                Saves.BeforeCastleGuide,
                game => game.OpenTab("upgrade").TapGuide().RunFor(1).Tap("allies_reward_close").AwaitGuide(),
                settle: 1.5f
            ),
            Shot.Home("guide-castle-equip", Saves.BeforeCastleGuide, game => ToEquip(game).AwaitGuide(), settle: 1.5f),
            Shot.Home("training-over-gift", Saves.BeforeCastleGuide, game => ToEquip(game).TapGuide(), settle: 1.5f),
        ];

    /// <summary>
    /// Static and reused by two shots. It holds actions and not their results, so the save is
    /// applied afresh whenever it is invoked.
    /// </summary>
    private static readonly Action Copies =
        Saves.Mid + Saves.Allies(5, 2, 3, 3) + Saves.Allies(5, 3, 3, 3) + Saves.Allies(5, 1, 3) + Saves.LinedUp(1);

    /// <summary>
    /// Opens the popup as well as returning its control, so it must be called once per script.
    /// </summary>
    private static AlliesEvolutionControl Evolution() => MainController.GetInstance().ShowPopupAlliesEvolution();

    private static void EvolutionWithCopy(TestGame game)
    {
        // The ally has to be chosen before a material is tapped, and the second in between gives
        // the popup time to respond to the choice.
        Evolution().Choose(GameDataManager.GetInstance().playerData.GetAlliesHeroWithID(2)!);
        game.RunFor(1).Tap("material-5");
    }

    /// <summary>
    /// Walks the guide through the reward popup and taps its next prompt. The callers then either
    /// wait for the prompt after that or tap it too, so the two shots are one step apart.
    /// </summary>
    private static TestGame ToEquip(TestGame game) =>
        game.OpenTab("upgrade").TapGuide().RunFor(1).Tap("allies_reward_close").TapGuide();

    private static void ShowFigures()
    {
        var allies = GameDataManager.GetInstance().GetlistSupportCharacter().listCharacters;
        var grid = Kit.Grid(3, 24);
        foreach (var ally in allies)
        {
            var figure = HeroOutGameUI.Build(1.5f);
            figure.setHeroData(ally);
            grid.Add(
                Kit.Column(8, Kit.Box(300, 330, figure.At(Side.Bottom, 0, 20)), Kit.Heading(ally.name))
                    .Padded(10)
                    .On(Surface.Card)
            );
        }
        Scene.Spawn(Canvas.Build().Add(Kit.Screen(grid)));
    }
}
