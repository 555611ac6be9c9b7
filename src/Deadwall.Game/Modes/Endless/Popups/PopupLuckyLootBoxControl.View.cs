/*
 * Draws the prize ring: eight cells around a wheel, with a marker and a needle that turn together.
 * Build wires the video offer so that Draw, hooked to Watched, picks the slot which the Spin
 * routine needs in order to run. ShowPrizes fills the cells from the current RingPrizes, and Mark
 * moves the highlight during the spin.
 */
namespace Deadwall.Game.Modes;

public sealed partial class PopupLuckyLootBoxControl
{
    private const float WheelSize = 856;
    private const float SlotRadius = 276;
    private const float SlotSize = 144;

    /// <summary>The rarer prizes have the brighter frames.</summary>
    private static readonly int[] SlotFrames = [3, 0, 1, 4, 2, 4, 1, 4];

    /// <summary>
    /// The index of a cell is its slot number in RingPrizes, which ShowPrizes, Mark and Spin all
    /// rely on.
    /// </summary>
    private readonly Cell[] listPrizeTransform = [.. Enumerable.Range(0, RingPrizes.Slots).Select(SlotCell)];
    private readonly Image checkMarkObj = Kit.Icon("endless/ring/marker", WheelSize);
    private readonly Image needle = Kit.Icon("endless/ring/needle", WheelSize);
    private readonly Label lblItemName = Kit.Heading().FontSize(26).LimitWidth(SlotSize + 40);
    private ToneButton btnSpin = null!;
    private Button btnClose = null!;
    private VideoOffer video = null!;

    public static PopupLuckyLootBoxControl Build()
    {
        var ring = new PopupLuckyLootBoxControl();
        ring.video = new VideoOffer(() => ring.Run(ring.Spin()), AdsSetting.LUCKY_LOOT);
        ring.video.Watched += ring.Draw;
        ring.listPrizeTransform[RingPrizes.WeaponSlot].Add(ring.lblItemName.Pinned(Side.Bottom, 0, 16));
        var frame = Kit.Popup(
            "ring_title",
            ring.CloseAction,
            Kit.Box(WheelSize, WheelSize, Kit.Icon("endless/ring/wheel", WheelSize), ring.checkMarkObj, ring.needle)
                .AddAll(ring.listPrizeTransform),
            Kit.Text("ring_text"),
            ring.btnSpin = Kit.VideoButton("ring_spin", ring.SpinAction).Height(140).Wide()
        );
        ring.btnClose = frame.CloseButton!;
        frame.Named("PrizeRing").With(ring, ring.video);
        return ring;
    }

    /// <summary>Clockwise from the top.</summary>
    private static float AngleOf(int slot) => -360f * slot / RingPrizes.Slots;

    /// <summary>
    /// The offset starts at the top, (0, 276), and is turned by the slot's angle: slot 2 gives -90,
    /// a quarter turn clockwise.
    /// </summary>
    private static Cell SlotCell(int slot) =>
        Kit.Cell(size: SlotSize).At(new Vector2(0, SlotRadius).Rotated(AngleOf(slot)));

    private void Mark(int slot)
    {
        checkMarkObj.Node.Rotation = needle.Node.Rotation = AngleOf(slot);
        foreach (var (index, cell) in listPrizeTransform.Index())
            cell.Selected = index == slot;
    }

    private void ShowPrizes()
    {
        foreach (var (slot, cell) in listPrizeTransform.Index())
        {
            // Tokens are handled first because RowOf throws for their slot; the amount comes
            // straight from TokenAmount.
            if (slot == RingPrizes.TokenSlot)
            {
                cell.Set("token", SlotFrames[slot], TkHelper.FormatGameMoney(prizes.TokenAmount));
            }
            else if (PrizeLook.Of(Prize.Of(prizes.RowOf(slot))) is { } look)
            {
                // The weapon cell shows no amount, since its lower edge carries the name label
                // that Build pinned there.
                var isWeapon = slot == RingPrizes.WeaponSlot;
                cell.Set(look.Picture, SlotFrames[slot], isWeapon ? "" : look.Amount);
                if (isWeapon)
                    lblItemName.SetTerm(look.Name);
            }
        }
    }
}
