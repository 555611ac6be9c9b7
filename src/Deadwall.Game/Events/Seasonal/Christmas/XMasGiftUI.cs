namespace Deadwall.Game.Events;

/// <summary>One Christmas prize: dark until its deer are there, then swaying with a hand on it until it is claimed.</summary>
public sealed class XMasGiftUI : Component
{
    private const float Sway = 0.02f;
    private const float SwaySeconds = 1;

    private readonly Label lblDeer = Kit.Number().FontSize(30);
    private XMasEventUI eventUI = null!;
    private Image picture = null!;
    private Node claimObj = null!;
    private Node handClaim = null!;
    private Node body = null!;
    private bool sways;
    private float swayTurn;

    public int curGift { get; private set; }

    public bool IsClaimed => claimObj.IsActive;

    public bool Offers => handClaim.IsActive;

    public static XMasGiftUI Build(XMasEventUI screen, int index)
    {
        var cell = new XMasGiftUI { eventUI = screen, curGift = index };
        var size = index switch
        {
            < 3 => "small",
            < 6 => "big",
            _ => "grand",
        };
        cell.picture = Kit.Icon($"events/xmas/gift-{size}", 130);
        cell.lblDeer.SetNumber(XMasEventManager.numbDeerValue[index]);
        cell.claimObj = Kit.Icon("check", 80).Pinned(Side.TopRight, -30, -30).Node;
        cell.handClaim = Kit.Hand().Scaled(0.7f).At(Side.Right, -44, 24);
        cell.body = Kit.Column(4, cell.picture, Kit.Row(4, Kit.Icon("events/xmas/deer", 44), cell.lblDeer))
            .Padded(8)
            .Node;
        Kit.Box(200, 236, cell.body, cell.claimObj, cell.handClaim)
            .On(Surface.Card)
            .Named($"xmas-prize-{index}")
            .OnClick(cell.ClaimPrize)
            .With(cell);
        return cell;
    }

    /// <summary>Shows the prize as claimed, as open to claim, or as still out of reach of the deer.</summary>
    /// <param name="hightGift">The number of prizes that the deer have reached.</param>
    public void ReloadData(int index, int hightGift)
    {
        curGift = index;
        var claimed = XmasEventDBAssetData.GetXMasPrizeStatus(index) != 0;
        claimObj.SetActive(claimed);
        Sways(false);
        handClaim.SetActive(false);
        picture.Grey = !claimed && index >= hightGift;
        if (claimed || index >= hightGift || !eventUI.Runs)
            return;
        Sways(true);
        handClaim.SetActive(true);
    }

    /// <summary>Claims the prize; one out of reach, or claimed, only shows what it holds.</summary>
    public void ClaimPrize() => eventUI.ClaimPrize(curGift);

    protected override void Update()
    {
        if (!sways)
            return;
        swayTurn = (swayTurn + Time.RealDelta / SwaySeconds) % 1;
        body.Scale = new Vector2(1 + Sway * MathF.Sin(swayTurn * MathF.Tau));
    }

    private void Sways(bool on)
    {
        sways = on;
        swayTurn = 0;
        body.Scale = Vector2.One;
    }
}
