using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>One tier row of the anniversary: its number and points, its free and golden passes, and the claim of all.</summary>
public sealed class Event1YearBattlePassCell : Component
{
    public const float RowHeight = 300;
    public const float ClaimHeight = 476;

    private readonly Label lblTier = Kit.Title().FontSize(56);
    private readonly Label lblPoint = Kit.Number().FontSize(30);
    private readonly Bar _slProgreess = Kit.Bar(Tone.Buy, 22).Width(120);
    private BattlePassCell goldenPassCell = null!;
    private BattlePassCell freePassCell = null!;
    private Node canClaimOBj = null!;
    private BattlePassAssetModel _battlePassAssetModel = null!;

    public BattlePassAssetModel Tier => _battlePassAssetModel;

    public bool IsHighlighted => canClaimOBj.IsActive;

    public static Event1YearBattlePassCell Build(Action claimAll)
    {
        var row = new Event1YearBattlePassCell
        {
            freePassCell = BattlePassCell.Build(golden: false, width: 290),
            goldenPassCell = BattlePassCell.Build(golden: true, width: 410),
        };
        var claim = Kit.Button("event_claim_all", Tone.Go, claimAll).Named("pass-claim").Sized(420, 110);
        claim.Repeats = false;
        row.canClaimOBj = claim.Node;
        var need = Kit.Row(4, Kit.Icon("events/pass/candle", 40), row.lblPoint);
        var tier = Kit.Column(6, row.lblTier, need, row._slProgreess).Width(110);
        var passes = Kit.Row(12, tier, row.freePassCell, row.goldenPassCell);
        Kit.Column(20, passes, row.canClaimOBj).Padded(8).Height(RowHeight).Wide().On(Surface.Panel).With(row);
        return row;
    }

    public void SetData(BattlePassAssetModel tier, BattlePassAssetModel? next)
    {
        _battlePassAssetModel = tier;
        var points = EventDataManager.GetInstance().GetEventDataMode().eventPoint;
        lblTier.Text = tier.id.ToString(CultureInfo.InvariantCulture);
        lblPoint.SetNumber(tier.battlePoint);
        _slProgreess.SetActive(next is not null);
        if (next is not null)
        {
            var span = Math.Max(next.battlePoint - tier.battlePoint, 1);
            _slProgreess.Value = Math.Clamp((points - tier.battlePoint) / (float)span, 0, 1);
        }
        goldenPassCell.SetData(tier, true);
        freePassCell.SetData(tier, false);
    }

    /// <summary>Claims what the row has open: the free pass first, then the golden one when it is owned.</summary>
    public void CheckClaimItem(List<LevelBonusItemModel> list)
    {
        freePassCell.CheckClaimItem(list);
        if (EventDataManager.GetInstance().GetEventDataMode().battlePass > 0)
            goldenPassCell.CheckClaimItem(list);
    }

    /// <summary>Shows the claim of all reached tiers on this row, which grows to hold it.</summary>
    public void Highlight(bool on)
    {
        canClaimOBj.SetActive(on);
        Node.Height(on ? ClaimHeight : RowHeight);
    }
}
