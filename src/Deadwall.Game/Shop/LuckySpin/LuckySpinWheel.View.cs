/*
 * Builds the popup for both wheels from one layout, with gold choosing the disc, the texts and the
 * spin button. Build makes the component first, since the buttons call its methods, hangs the
 * prizes on the turning wheel, and attaches the component to the finished frame last.
 * CheckCurrentUI later decides which buttons are seen and whether the wait is, so they must exist
 * by then.
 */
namespace Deadwall.Game.Shop;

public sealed partial class LuckySpinWheel
{
    private const float WheelSize = 800;
    private const float PrizeRadius = 285;
    private const float PrizeSize = 104;

    private readonly Node wheel = new("wheel");
    private readonly Image pointer = new Image(Content.Picture("shop/wheel/pointer")).Sized(96, 130);
    private readonly Label lblTime = Kit.Number().FontSize(44).Named("spin_wait").Sized(130, 54);
    private readonly Label lblHeld = Kit.Number().FontSize(40).Named("gold_spins");
    private ToneButton btnSpin = null!;
    private ToneButton btnGolden = null!;
    private ToneButton btnClose = null!;
    private Node timeSpin = null!;

    /// <param name="gold">The gold wheel, turned by the lucky spins that the player holds.</param>
    public static LuckySpinWheel Build(bool gold = false)
    {
        var spin = new LuckySpinWheel(gold);
        spin.wheel.Add(new Image(Content.Picture(gold ? "shop/wheel/disc-gold" : "shop/wheel/disc")).Sized(WheelSize));
        for (var slot = 0; slot < Prizes.Length; slot++)
            spin.PlacePrize(slot);

        spin.btnSpin = gold
            ? Kit.Button("gold_spin_go", Tone.Buy, spin.SpinAction, "ticket").Named("spin").Sized(460, 132)
            : Kit.VideoButton("spin", spin.SpinAction).Named("spin").Sized(460, 132);
        spin.btnGolden = Kit.Button("gold_spin", Tone.Buy, spin.GoldenSpinAction, "ticket")
            .Named("gold_spin")
            .Sized(300, 110);
        spin.timeSpin = Kit.Row(12, Kit.Icon("clock", 64), spin.lblTime).Padded(32, 14).On(Surface.Pill);
        // The pointer belongs to the stage and not to the wheel, so it stays at the top while the
        // disc turns. It sits 800 / 2 - 10 = 390 above the centre, just inside the rim.
        var stage = Kit.Box(
            856,
            WheelSize + 40,
            Kit.Glow(Palette.Gold, WheelSize + 200).Pulsing(0.04f, 2.4f),
            spin.wheel,
            new Image(Content.Picture("shop/wheel/hub")).Sized(150),
            spin.pointer.At(0, WheelSize / 2 - 10)
        );
        var held = Kit.Row(10, Kit.Icon("ticket", 60), spin.lblHeld);
        held.SetActive(gold);
        // The spin button and the wait share one box, and CheckCurrentUI shows just one of them at
        // a time.
        var frame = Kit.Popup(
            gold ? "gold_spin_title" : "lucky_spin_title",
            spin.CloseLuckySpin,
            stage,
            Kit.Caption(gold ? "gold_spin_des" : "lucky_spin_des").FontSize(30).Wrapping(),
            Kit.Row(24, held, Kit.Box(460, 140, spin.btnSpin, spin.timeSpin), spin.btnGolden)
        );
        if (gold)
            frame.Toned(Tone.Buy);
        spin.btnClose = frame.CloseButton;
        frame.Named(gold ? "gold-spin" : "lucky-spin").With(spin);
        return spin;
    }

    // Slot i lies i slots anticlockwise of the top, with its prize standing out from the hub.
    private void PlacePrize(int slot)
    {
        var look = PrizeLook.Of(Ui.Prize.Of(Prizes[slot]))!;
        var angle = slot * SlotDegrees;
        // Angles run anticlockwise from the right, so the 90 puts slot 0 at the top. Slot 3 has
        // angle 90, which gives 180 degrees and the place (-285, 0), on the left; turning the
        // wheel by -90 brings it under the pointer.
        var radians = (90 + angle) * MathF.PI / 180;
        var cell = Kit.Column(
            0,
            Kit.Icon(look.Picture, PrizeSize),
            Kit.Number(TkHelper.FormatGameMoney(Prizes[slot].numbItems)).FontSize(34)
        );
        cell.Named($"prize{slot}")
            .At(PrizeRadius * MathF.Cos(radians), PrizeRadius * MathF.Sin(radians))
            .Turned(angle)
            .Under(wheel);
    }
}
