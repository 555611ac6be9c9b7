namespace Deadwall.Game.Progression;

public sealed partial class ReSearchTabUI
{
    private readonly Bar progress = Kit.Bar(Tone.Info, 46);
    private readonly Tag lblRealPrice = Kit.Tag("", Palette.Bad);
    private readonly Node ownedRows = Kit.Column(14).Wide();
    private readonly List<(ReSearchSkillType Type, Image Icon)> unknownIcons = [];
    private PriceButton btnGetPerkIAP = null!;
    private ScrollView list = null!;
    private Node unknown = null!;

    /// <summary>The button that buys a research with points.</summary>
    public PriceButton btnGetPerkSP { get; private set; } = null!;

    private Label lblSkillPrice => btnGetPerkSP.Price;
    private Label lblPrice => btnGetPerkIAP.Price;

    public static ReSearchTabUI Build()
    {
        var tab = new ReSearchTabUI();
        tab.unknown = tab.BuildUnknown();
        tab.list = Kit.List(14, tab.ownedRows, tab.unknown);
        Kit.Column(0, Kit.Column(0, tab.BuildOffer()).Padded(14, 8), tab.list)
            .Fill()
            .With(tab, new ResearchHomeTabControl(tab.btnGetPerkSP));
        return tab;
    }

    private Node BuildOffer()
    {
        btnGetPerkSP = Kit.PriceButton("research_buy", "research", BuySkill).Wide();
        btnGetPerkIAP = Kit.PriceButton("", null, BuySkillIAP).Named("research_buy_pack").Width(290);
        btnGetPerkIAP.Add(lblRealPrice.Pinned(Side.TopRight, -60, 0));
        var flask = Kit.Box(230, 230, Kit.Rays(Palette.Sky, 340), Kit.Icon("lab", 200).Bobbing(6));
        var heading = Kit.Row(
            12,
            Kit.Title("research_offer").Aligned(Side.Left).Wide(),
            Kit.IconButton("info", Tone.Info, ResearchHomeTabControl.GetPerkInfo)
        );
        var words = Kit.Column(
            10,
            heading,
            Kit.Caption("research_offer_des").Aligned(Side.Left).Wrapping().Wide(),
            progress
        );
        return Kit.Column(30, Kit.Row(28, flask, words), Kit.Row(22, btnGetPerkSP, btnGetPerkIAP))
            .Padded(new Insets(36, 30, 36, 42))
            .On(Surface.Panel);
    }

    private Node BuildUnknown()
    {
        foreach (var skill in Research.reSearchSkillAssetData.listReSearchSkill)
            unknownIcons.Add((skill.skillType, Kit.Icon(skill.sprItem, 140).Faded(0.55f)));
        return Kit.Column(
                16,
                Kit.Heading("research_unknown").FontSize(40).Tinted(Palette.Mist),
                Kit.Grid(6, 16).AddAll(unknownIcons.Select(entry => entry.Icon))
            )
            .Wide()
            .On(Surface.Inset)
            .OnClick(ResearchHomeTabControl.GetPerkInfo);
    }
}
