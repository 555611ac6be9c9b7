/*
 * Builds the developers' scene of hero and ally panels, with a row of gem and coin totals above
 * the list. Build creates the panels empty, one for each catalogue entry; Start later fills them
 * and the totals. The switch calls ShowAll, which refills the same panels from the catalogue or
 * from the player's own lists and hides those left over.
 */
namespace Deadwall.Game.DevTools;

public sealed partial class DebugSceneControl
{
    private readonly Label lblTotalGem = Kit.Number().Named("lblTotalGem");
    private readonly Label lblTotalGemUsed = Kit.Number().Named("lblTotalGemUsed");
    private readonly Label lblTotalCoins = Kit.Number().Named("lblTotalCoins");
    private readonly Label lblTotalCoinsUsed = Kit.Number().Named("lblTotalCoinsUsed");

    /// <summary>A panel for every hero and every ally that the catalogue holds.</summary>
    public static Node Build()
    {
        var scene = new DebugSceneControl();
        var data = GameDataManager.GetInstance();
        // The array's length caps what can be listed, since ShowHeroes fills panels by index and
        // makes no new ones. With 10 in the catalogue and 4 owned, the owned view fills panels 0
        // to 3 and hides 4 to 9.
        scene.listHeroUI = new HeroUIController[data.GetListMainCharacter().listCharacters.Count];
        for (var index = 0; index < scene.listHeroUI.Length; index++)
            scene.listHeroUI[index] = HeroUIController.Build();
        scene.listAlliesUI = new HeroSupportDetailUI[data.GetlistSupportCharacter().listCharacters.Count];
        for (var index = 0; index < scene.listAlliesUI.Length; index++)
            scene.listAlliesUI[index] = new HeroSupportDetailUI(null);

        // Heroes go in before allies, and each group keeps its array's order, so a panel's place
        // in the list follows its index.
        var list = Kit.List(24);
        list.Content.AddAll(scene.listHeroUI).AddAll(scene.listAlliesUI);
        return Canvas
            .Build(SceneName)
            .Add(
                Kit.Screen(
                    Kit.Column(
                            20,
                            Kit.Row(
                                16,
                                Kit.Ribbon("dev_debug_title", Tone.Info).Wide(),
                                Kit.IconButton("close", Tone.Stop, scene.CloseAction).Named("close")
                            ),
                            Kit.Row(
                                    24,
                                    Counter("gem", scene.lblTotalGem, "dev_earned"),
                                    Counter("gem", scene.lblTotalGemUsed, "dev_spent"),
                                    Counter("coin", scene.lblTotalCoins, "dev_earned"),
                                    Counter("coin", scene.lblTotalCoinsUsed, "dev_spent"),
                                    Kit.Spacer(),
                                    Kit.Caption("dev_debug_all"),
                                    Kit.Switch("dev_debug_all", scene.isDebug, scene.ShowAll)
                                )
                                .Padded(16)
                                .On(Surface.Inset),
                            list
                        )
                        .Padded(new Insets(24, 60, 24, 24))
                        .Fill()
                )
            )
            .With(scene);
    }

    /// <summary>
    /// Earned and spent totals of a currency share one icon, so the caption is what tells them
    /// apart.
    /// </summary>
    private static Node Counter(string icon, Label amount, string term) =>
        Kit.Column(0, Kit.IconLabel(icon, amount), Kit.Caption(term));
}
