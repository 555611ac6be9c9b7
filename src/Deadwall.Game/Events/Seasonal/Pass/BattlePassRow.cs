namespace Deadwall.Game.Events;

/// <summary>One tier row of an event's pass: its mark and points, its free and golden passes, and the claim of all.</summary>
public abstract class BattlePassRow : Component
{
    public const float RowHeight = 300;
    public const float ClaimHeight = 476;

    protected readonly Label lblTier = Kit.Title().FontSize(56);
    protected readonly Label lblPoint = Kit.Number().FontSize(30);
    private readonly Bar _slProgreess = Kit.Bar(Tone.Buy, 22).Width(120);
    private BattlePassCell goldenPassCell = null!;
    private BattlePassCell freePassCell = null!;
    private Node canClaimOBj = null!;
    private BattlePassAssetModel _battlePassAssetModel = null!;

    public BattlePassAssetModel Tier => _battlePassAssetModel;

    public bool IsHighlighted => canClaimOBj.IsActive;

    /// <summary>The event whose points and claims the row shows.</summary>
    protected abstract IPassStore Store { get; }

    /// <summary>Fills the popup's list with a row for each tier, making the rows it lacks and hiding the rest.</summary>
    public static void FillRows<TRow>(
        List<TRow> rows,
        List<BattlePassAssetModel> tiers,
        Func<TRow> build,
        Node contentPanel
    )
        where TRow : BattlePassRow
    {
        for (var index = 0; index < tiers.Count; index++)
        {
            if (rows.Count <= index)
                rows.Add(build().Named($"pass-tier-{tiers[index].id}").Under(contentPanel));
            var row = rows[index];
            row.SetActive(true);
            row.SetData(tiers[index], index + 1 < tiers.Count ? tiers[index + 1] : null);
        }
        for (var index = tiers.Count; index < rows.Count; index++)
            rows[index].SetActive(false);
    }

    /// <summary>Lays the row out around its tier mark.</summary>
    /// <param name="lunar">The lunar new year's popup, for a row of that event (see <see cref="BattlePassCell.Build"/>).</param>
    /// <param name="pointIcon">The event's currency, beside the points that reach the tier; none where the mark shows them.</param>
    protected static T Build<T>(
        T row,
        Action claimAll,
        Node tierMark,
        string? pointIcon,
        LunarEventPopupDetail? lunar = null
    )
        where T : BattlePassRow
    {
        row.freePassCell = BattlePassCell.Build(golden: false, width: 290, lunar);
        row.goldenPassCell = BattlePassCell.Build(golden: true, width: 410, lunar);
        var claim = Kit.Button("event_claim_all", Tone.Go, claimAll).Named("pass-claim").Sized(420, 110);
        claim.Repeats = false;
        row.canClaimOBj = claim.Node;
        var tier = Kit.Column(6, tierMark).Width(110);
        if (pointIcon is not null)
            tier.Add(Kit.Row(4, Kit.Icon(pointIcon, 40), row.lblPoint));
        tier.Add(row._slProgreess);
        var passes = Kit.Row(12, tier, row.freePassCell, row.goldenPassCell);
        Kit.Column(20, passes, row.canClaimOBj).Padded(8).Wide().On(Surface.Panel).With(row);
        row.Highlight(false);
        return row;
    }

    public void SetData(BattlePassAssetModel tier, BattlePassAssetModel? next)
    {
        _battlePassAssetModel = tier;
        ShowTier(tier);
        _slProgreess.SetActive(next is not null);
        if (next is not null)
        {
            var span = Math.Max(next.battlePoint - tier.battlePoint, 1);
            _slProgreess.Value = Math.Clamp((Store.Points - tier.battlePoint) / (float)span, 0, 1);
        }
        goldenPassCell.SetData(tier, true);
        freePassCell.SetData(tier, false);
    }

    /// <summary>Claims what the row has open: the free pass first, then the golden one when it is owned.</summary>
    public void CheckClaimItem(List<LevelBonusItemModel> list)
    {
        freePassCell.CheckClaimItem(list);
        if (Store.HasGoldenPass)
            goldenPassCell.CheckClaimItem(list);
    }

    /// <summary>Shows the claim of all reached tiers on this row, which grows to hold it.</summary>
    public void Highlight(bool on)
    {
        canClaimOBj.SetActive(on);
        Node.Height(on ? ClaimHeight : RowHeight);
    }

    /// <summary>Writes the tier's mark and points.</summary>
    protected abstract void ShowTier(BattlePassAssetModel tier);
}
