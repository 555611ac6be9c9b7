namespace Deadwall.Game.Ui;

/// <summary>The brisker claim popup, for any number of reward rows.</summary>
public sealed class ClaimListItemUI : ClaimReveal
{
    protected override float SpotlightSeconds => 0.5f;

    public static ClaimListItemUI? GetInstance() => Globals.Get<ClaimListItemUI>();

    public static ClaimListItemUI Build() => Build(new ClaimListItemUI());

    public void SetListBonusItem(List<LevelBonusItemModel> rows) => Reveal(rows);

    protected override void Wake() => Globals.Set(this);
}
