/*
 * Builds the fusion page and the result page, and wires slots and button to the methods that
 * handle the selection. The grid puts itself inside listItemObj, so hiding that node hides slots
 * and grid together, while fusionObj is separate and starts hidden. The constructor attaches
 * neither node to a screen; the creator has to add both.
 */
namespace Deadwall.Game.Items;

public sealed partial class ListItemFusionUI
{
    private readonly FusionSlot itemFusion;
    private readonly FusionSlot itemMaterial1;
    private readonly FusionSlot itemMaterial2;
    private readonly GameStatUI gameStatDamage = new("damage", "damage");
    private readonly GameStatUI gameStatFireRate = new("fire_rate", "fire-rate");
    private readonly Label explanation = Kit.Text("fusion_explanation").FontSize(34).Tinted(Palette.Mist);
    private readonly Label nextStep = Kit.Heading().FontSize(38).Tinted(Palette.Gold).Wide();
    private readonly Node itemFusionShortObj;
    private readonly ToneButton btnFusion;

    public ListItemFusionUI(Action close)
        : base(columns: 4)
    {
        itemFusion = new FusionSlot("fusion_main", 250, RemoveItemFusion).Named("slot-main");
        itemMaterial1 = new FusionSlot("fusion_twin", WeaponUICell.UsualSize, RemoveItemMaterial1).Named("slot-1");
        itemMaterial2 = new FusionSlot("fusion_twin", WeaponUICell.UsualSize, RemoveItemMaterial2).Named("slot-2");
        itemFusionShortObj = Kit.Column(10, gameStatDamage, gameStatFireRate);
        btnFusion = Kit.Button("fusion_confirm", Tone.Go, FusionAction).Sized(480, 120).Pulsing(0.03f);
        // Continuing from the result leads back to an empty grid, as ShowGrid also clears the
        // slots.
        fusionObj = new FusionResult(ShowGrid).Inactive();

        // The main weapon stands in the middle with both arrows pointing at it, although Slots
        // lists it first.
        var anvil = Kit.Row(
            16,
            Kit.Glow(Palette.Aura, 520).Faded(0.6f).Pulsing(0.06f, 2.5f),
            itemMaterial1,
            Kit.Icon("arrow-right", 64),
            itemFusion,
            Kit.Icon("arrow-left", 64),
            itemMaterial2
        );
        // Two fixed-height columns each hold a pair of which ShowSelection shows one at a time:
        // explanation or stats, hint or button. The heights keep the grid from shifting when they
        // swap.
        listItemObj = Kit.Popup(
                "fusion_title",
                close,
                anvil,
                Kit.Column(0, explanation, itemFusionShortObj).Height(180),
                Kit.Column(0, nextStep, btnFusion).Height(120),
                this
            )
            .Toned(Tone.Rare)
            .Height(1560);
    }

    /// <summary>The page that holds the slots and this grid.</summary>
    public Node listItemObj { get; }
    public FusionResult fusionObj { get; }
}
