namespace Deadwall.Game.Ui;

/// <summary>The claim popup for a pack, a list of entries, a new research or a star reward.</summary>
public sealed class ClaimBonusItemUI : ClaimReveal
{
    protected override float SpotlightSeconds => 1;

    public static ClaimBonusItemUI? GetInstance() => Globals.Get<ClaimBonusItemUI>();

    public static ClaimBonusItemUI Build() => Build(new ClaimBonusItemUI());

    /// <summary>Credits the pack's scrap and items. Its coins, gems and research points are the caller's to credit.</summary>
    public void SetListBonusItem(InAppModel pack) =>
        Reveal([.. CurrenciesOf(pack), .. pack.listBonusItems.SelectMany(UnitsOf)]);

    public void SetListBonusItem(List<BonusItems> list) => Reveal(list.Select(CardOf));

    public void ShowClaimStarRewardLevel(StarRewardModel tier) => Reveal(tier.listbonusItem);

    /// <summary>Credits nothing: the research is already the player's.</summary>
    public void ShowClaimReSearchSkill(ReSearchSkillModel skill)
    {
        title.Label.SetTerm("claim_research_title");
        title.Tone = Tone.Info;
        source.SetPicture("ui/icons/lab");
        var itemBonusReSearchSkill = ReSearchCellUI.BuildCard(skill);
        Reveal(ReSearchCellUI.CardSize, [new Card(itemBonusReSearchSkill, GameItemsType.Epic)]);
    }

    protected override void Wake() => Globals.Set(this);

    private static Card CardOf(BonusItems entry) => CardOf(cell => cell.SetBonusItemModel(entry));

    private static IEnumerable<Card> UnitsOf(BonusItems entry)
    {
        for (var unit = 0; unit < entry.numbItems; unit++)
            yield return CardOf(entry.Copy(1));
    }

    private static IEnumerable<Card> CurrenciesOf(InAppModel pack)
    {
        if (pack.coins > 0)
            yield return CardOf(itemBonusCoins => itemBonusCoins.SetBonusCoins((long)pack.coins));
        if (pack.gem > 0)
            yield return CardOf(itemBonusGem => itemBonusGem.SetBonusGem(pack.gem));
        if (pack.reSearchPoint > 0)
            yield return CardOf(itemBonusReSearchPoint =>
                itemBonusReSearchPoint.SetBonusResearchPoint((long)pack.reSearchPoint)
            );
        if (pack.scrap > 0)
            yield return CardOf(itemBonusScrap => itemBonusScrap.SetBonusScrap((long)pack.scrap));
    }
}
