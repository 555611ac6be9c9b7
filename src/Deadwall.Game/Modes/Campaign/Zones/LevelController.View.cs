/*
 * Lays out the zone stage screen and wires it to its controller. Build creates the controller
 * first, because the chest buttons need its claim method, then attaches it to the finished screen.
 * LoadListLevel later fills the title, stars, bar and list, and CheckTreasureClaim switches the
 * chests.
 */
using System.Globalization;

namespace Deadwall.Game.Modes;

public sealed partial class LevelController
{
    private readonly Label lblZone = Kit.Title().FontSize(56);
    private readonly Label lblZoneStar = Kit.Heading().FontSize(40);
    private readonly Bar imgProgress = Kit.Bar(Tone.Buy, 40);
    private readonly ScrollView scrollRect = Kit.List(12);
    /// <summary>
    /// Follows the order of ChestStars, since CheckTreasureClaim matches chests by position.
    /// </summary>
    private ToneButton[] chests = [];

    public static LevelController Build()
    {
        var screen = new LevelController();
        var boxes = GamePrefabsManager.GetInstance().listImgLootBox;
        // The first chest, index 0, shows 15 stars and the picture at index 2, and is named
        // zone-chest-1. A picture list that is too short yields null instead of throwing.
        screen.chests =
        [
            .. ChestStars.Select(
                (stars, chest) =>
                    Kit.Button("", Tone.Dark, screen.ClaimTreasureBonusStar)
                        .Sized(180, 200)
                        .Named($"zone-chest-{chest + 1}")
                        .Add(
                            Kit.Icon(boxes.ElementAtOrDefault(BoxOf(chest)), 120),
                            Kit.IconLabel("star", Kit.Number(stars.ToString(CultureInfo.InvariantCulture)).FontSize(34))
                                .Pinned(Side.Bottom, 0, 0),
                            Kit.Badge().Pinned(Side.TopRight, -10, -10)
                        )
            ),
        ];
        var header = Kit.Column(
                10,
                screen.lblZone,
                Kit.Row(14, Kit.Icon("star", 56), screen.lblZoneStar, screen.imgProgress.Width(420)),
                Kit.Row(40).AddAll(screen.chests)
            )
            .Padded(20)
            .On(Surface.Panel)
            .Wide();
        Kit.Screen(Kit.Column(14, header, screen.scrollRect).Fill(new Insets(24, 60, 24, 40)))
            .Named("zone-stages")
            .Attach(screen);
        return screen;
    }
}
