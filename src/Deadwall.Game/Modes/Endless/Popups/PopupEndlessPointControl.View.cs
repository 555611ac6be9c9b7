/*
 * Lays out the points shop: the balance, three boosters priced in points, and the pack sold for
 * money. Build creates the shop object first, so that each line can bind one of its purchase
 * methods. BoostLine also records its button in buyButtons, the list through which LateUpdate sets
 * prices and availability.
 */
namespace Deadwall.Game.Modes;

public sealed partial class PopupEndlessPointControl
{
    private const string PointsIcon = "endless/icons/points";

    private readonly Label lblPoint = Kit.Number().FontSize(84).Tinted(Palette.Gold).Named("Points");
    private readonly List<PriceButton> buyButtons = [];

    public static PopupEndlessPointControl Build()
    {
        var shop = new PopupEndlessPointControl();
        // The heading gets the same constant that GrantPack pays out, so the promised time and the
        // granted time change together.
        var lblUnlockAll = Kit.Heading("endless_unlock_all", Terms.Get("unlock_all"), PackSeconds);
        Kit.Popup(
                "endless_points",
                shop.ClosePopup,
                Kit.Row(20, Kit.Glow(Palette.Aura, 300), Kit.Icon(PointsIcon, 130).Pulsing(0.03f), shop.lblPoint),
                Kit.Text("endless_points_text"),
                shop.BoostLine("token", 3, "endless_boost_token", shop.BuyX2TokenAaction),
                shop.BoostLine("boosters/icons/damage", 5, "endless_boost_damage", shop.BuyX2DamageAction),
                shop.BoostLine("boosters/icons/headshot", 2, "endless_boost_headshot", shop.BuyHeadShotAction),
                shop.PackLine(
                    Kit.Cell("power", 4, size: 140),
                    Words(lblUnlockAll, Kit.Caption("endless_unlock_all_text"))
                )
            )
            .Toned(Tone.Info)
            .With(shop);
        return shop;
    }

    private static StackLayout Words(Label name, Label detail) =>
        Kit.Column(2, name.FontSize(42).Aligned(Side.Left).Wide(), detail.Aligned(Side.Left).Wide());

    private Node BoostLine(string icon, int rank, string term, Action buy)
    {
        // The price starts empty; LateUpdate writes it on its first pass, because shownPoints
        // begins at -1.
        var button = Kit.PriceButton("", PointsIcon, buy).Named($"buy_{term}").Sized(230, 104);
        buyButtons.Add(button);
        return Line(
            Kit.Cell(icon, rank, size: 140),
            Words(Kit.Heading(term), Kit.Caption("endless_boost_time", BoostSeconds)),
            button
        );
    }
}
