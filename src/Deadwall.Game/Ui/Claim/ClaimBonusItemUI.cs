namespace Deadwall.Game.Ui;

/// <summary>The claim popup for a pack, a list of entries, a new research or a star reward.</summary>
public sealed class ClaimBonusItemUI : ClaimReveal
{
    protected override float SpotlightSeconds => 1;

    public static ClaimBonusItemUI? GetInstance() => Globals.Get<ClaimBonusItemUI>();

    public static ClaimBonusItemUI Build() => Build(new ClaimBonusItemUI());

    /// <summary>Credits the pack's scrap and items. Its coins, gems and research points are the caller's to credit.</summary>
    public void SetListBonusItem(InAppModel pack) => Reveal(FillsOf(pack));

    public void SetListBonusItem(List<BonusItems> list) => Reveal(list.Select(entry => FillOf(entry.Copy())));

    public void ShowClaimStarRewardLevel(StarRewardModel tier) => Reveal(tier.listbonusItem);

    /// <summary>Credits nothing: the research is already the player's.</summary>
    public void ShowClaimReSearchSkill(ReSearchSkillModel skill)
    {
        title.Label.SetTerm("claim_research_title");
        title.Tone = Tone.Info;
        source.SetPicture("ui/icons/lab");
        Reveal(ReSearchCellUI.CardSize, [() => new Card(ReSearchCellUI.BuildCard(skill), GameItemsType.Epic)]);
    }

    protected override void Wake() => Globals.Set(this);

    private static Action<BonusItemUI> FillOf(BonusItems entry) => cell => cell.SetBonusItemModel(entry);

    private static IEnumerable<Action<BonusItemUI>> FillsOf(InAppModel pack)
    {
        var (coins, gems, points, scrap) = ((long)pack.coins, pack.gem, (long)pack.reSearchPoint, (long)pack.scrap);
        if (coins > 0)
            yield return cell => cell.SetBonusCoins(coins);
        if (gems > 0)
            yield return cell => cell.SetBonusGem(gems);
        if (points > 0)
            yield return cell => cell.SetBonusResearchPoint(points);
        if (scrap > 0)
            yield return cell => cell.SetBonusScrap(scrap);
        foreach (var entry in pack.listBonusItems)
        {
            for (var unit = 0; unit < entry.numbItems; unit++)
                yield return FillOf(entry.Copy(1));
        }
    }
}
