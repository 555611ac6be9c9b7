/*
 * Lays out the card of one defence: picture and level on the left, name, description and stats in
 * the middle, the upgrade button on the right. The constructor only builds and styles the parts;
 * their contents come from ReloadCannon, once a model has been set.
 */
namespace Deadwall.Game.Battle;

public sealed partial class CannonCellUI
{
    private readonly Cell imgItems = Kit.Cell(size: 190);
    private readonly Label lblName = Kit.Heading().Aligned(Side.Left).Wide();
    private readonly Label lblLevel = Kit.Number().FontSize(34).Tinted(Palette.Gold);
    private readonly Label lblDes = Kit.Text().FontSize(28).Aligned(Side.Left);
    private readonly Label lblLevelRequest = Kit.Number().FontSize(30).Tinted(Palette.Bad);
    private readonly StatRow statDamage = Kit.Stat("damage");
    private readonly StatRow statFireRate = Kit.Stat("fire_rate");
    private readonly StatRow statSlow = Kit.Stat("defence_slow");
    private readonly StatRow statStuns = Kit.Stat("defence_stun");
    private readonly StatRow statDuration = Kit.Stat("defence_duration");
    private readonly PriceButton btnUpgrade;
    private readonly Node lockObj;

    public CannonCellUI()
    {
        btnUpgrade = Kit.LevelUpButton("upgrade", "research", UpgradeAction).Sized(220, 120);
        // The stage requirement sits inside the overlay, so it can be seen only while the overlay
        // is shown.
        lockObj = Kit.LockOverlay(lblLevelRequest);
        StatRow[] stats = [statDamage, statFireRate, statSlow, statStuns, statDuration];
        foreach (var stat in stats)
        {
            stat.Value.FontSize(34);
            stat.Gain.FontSize(30);
        }
        // Button and overlay share one box, since ReloadCannon shows just one of them at a time.
        // The row ends up on this component's own node.
        Kit.Row(
                22,
                Kit.Column(8, imgItems, lblLevel),
                Kit.Column(6, lblName, lblDes).AddAll(stats),
                Kit.Box(220, 140, btnUpgrade, lockObj)
            )
            .On(Surface.Card)
            .With(this);
    }
}
