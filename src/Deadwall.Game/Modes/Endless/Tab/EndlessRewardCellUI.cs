/*
 * Lays out one card once in the constructor, then refills it on every SetData call, so the same
 * card can be given another stretch of the track. The bar's value is also the reached state:
 * IsReached reads it back to choose the check mark and the surface.
 */
namespace Deadwall.Game.Modes;

/// <summary>One stretch of the prize track: its rewards, and how much of it the season's best run has covered.</summary>
public sealed class EndlessRewardCellUI : Component
{
    public const float CardWidth = 420;

    private readonly Label lblLevel = Kit.Number().FontSize(34);
    private readonly Bar imgProgress = Kit.Bar(Tone.Go, 46);
    private readonly Image isClaim = Kit.Icon("check", 64).Named("Reached");
    private readonly StackLayout listBonusItem = Kit.Row(0);

    public EndlessRewardCellUI() =>
        this.With(new StackLayout(Axes.Y) { Gap = 0, Padding = new Insets(14, 20, 14, 26) })
            .Width(CardWidth)
            .Add(listBonusItem, imgProgress.Add(lblLevel), isClaim.Pinned(Side.TopRight, -34, -18));

    public bool IsReached => imgProgress.Value >= 1;

    public void SetData(StarRewardModel prize, StarRewardModel? previous, int km)
    {
        var from = previous?.star ?? 0;
        lblLevel.SetTerm("endless_km", prize.star);
        // Measured from the previous prize, not from zero: with prizes at 10 and 30, a run of 15
        // gives 5 / 20 = 0.25. It must be set before IsReached is read below.
        imgProgress.Value = Math.Clamp((float)(km - from) / (prize.star - from), 0, 1);
        isClaim.SetActive(IsReached);
        this.On(IsReached ? Surface.BrightCard : Surface.Card);
        listBonusItem.Node.Clear();
        listBonusItem.AddAll(prize.listbonusItem.Select(static row => new AirdopItemUI().SetBonusLevelData(row)));
    }
}
