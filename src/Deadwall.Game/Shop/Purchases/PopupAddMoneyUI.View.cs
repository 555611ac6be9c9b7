/*
 * Builds the popup for credited amounts, with a row for each currency that SetAddMoney later shows
 * or hides and CountUp animates.
 */
namespace Deadwall.Game.Shop;

public sealed partial class PopupAddMoneyUI
{
    /// <summary>
    /// The order must match the amounts array in SetAddMoney, because Zip pairs them by position
    /// and drops whatever has no partner: the second amount, gems, goes to the second row.
    /// </summary>
    private readonly Row[] rows =
    [
        BuildRow("coin"),
        BuildRow("gem"),
        BuildRow("scrap"),
        BuildRow("token"),
        BuildRow("research"),
    ];

    public static PopupAddMoneyUI Build()
    {
        var body = new PopupAddMoneyUI();
        Kit.Popup(
                "add_money_title",
                body.ClosePopup,
                Kit.Box(420, 320, Kit.Rays(Palette.Gold, 560), Kit.Icon("shop/chests/open-2", 320).Bobbing(6)),
                Kit.Column(14).AddAll(body.rows.Select(row => row.Node)).Wide(),
                Kit.Button("add_money_close", Tone.Go, body.ClosePopup).Width(420)
            )
            .Width(800)
            .With(body);
        return body;
    }

    private static Row BuildRow(string currency)
    {
        var icon = Kit.Icon(currency, 96);
        var amount = Kit.Title().Named($"added_{currency}").Aligned(Side.Left).Wide();
        var vip = Kit.Number().Tinted(Palette.Gold);
        return new Row(Kit.Row(28, icon, amount, vip).Padded(40, 14).On(Surface.Inset), icon, amount, vip);
    }

    /// <summary>
    /// Node is the whole line, so hiding it hides the other three.
    /// </summary>
    private sealed record Row(Node Node, Image Icon, Label Amount, Label Vip);
}
