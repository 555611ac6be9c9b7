/*
 * Builds the confirmation popup for one product and shows it through SystemSheet, which stops the
 * game's time and locks the back key meanwhile. Either button calls Dismiss, which gives the game
 * back and then passes the player's choice to the callback from Ask.
 */
namespace Deadwall.Game.Platform;

/// <summary>The local store's question: take this product, for nothing, or leave it.</summary>
public sealed class StoreSheet : SystemSheet
{
    /// <param name="answer">Told whether the player confirmed.</param>
    public static void Ask(StoreProduct product, Action<bool> answer)
    {
        var sheet = new StoreSheet();
        // The view is built by the same sheet that presents it, because its buttons dismiss that
        // instance; on another one Dismiss would find no pending answer and the game would stay
        // stopped.
        sheet.Present(sheet.BuildView(product), answer);
    }

    /// <summary>
    /// The popup gets no close handler, so the two buttons are what ends the sheet. A second press
    /// does nothing, as Dismiss clears the answer first.
    /// </summary>
    private Node BuildView(StoreProduct product) =>
        Kit.Dim()
            .Add(
                Kit.Popup(
                        "store_title",
                        onClose: null,
                        Kit.Row(
                                24,
                                Kit.Box(
                                    280,
                                    280,
                                    Kit.Glow(Palette.Aura, 340),
                                    Kit.Icon("shop/packs/bag", 240).Bobbing(6)
                                ),
                                Kit.Column(
                                    12,
                                    Kit.Heading(product.Title).Wrapping().Wide(),
                                    Kit.Caption("store_list_price", product.PriceText),
                                    Kit.Title("store_you_pay").Tinted(Palette.Good)
                                )
                            )
                            .On(Surface.Inset),
                        Kit.Text("store_no_charge"),
                        Kit.Row(
                            32,
                            Kit.Button("store_cancel", Tone.Stop, () => Dismiss(accepted: false)).Wide(),
                            Kit.Button("store_confirm", Tone.Go, () => Dismiss(accepted: true)).Wide()
                        )
                    )
                    .Toned(Tone.Info)
                    .PopIn()
            );
}
