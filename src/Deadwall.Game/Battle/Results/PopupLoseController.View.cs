/*
 * Builds the widget tree of the defeat popup. Build creates the component first and then hangs on
 * it what BuildView makes, because the tree uses the instance's own labels and action methods.
 * BuildView fills in the three button fields along the way, and ShowPopupLose later uses them to
 * hide or disable buttons, so a popup must come from Build before it is shown.
 */
namespace Deadwall.Game.Battle;

public sealed partial class PopupLoseController
{
    private readonly ItemEndGameRewardUI itemCoins = new("coin");
    /// <summary>
    /// Null until BuildView assigns it, as are the two nodes below.
    /// </summary>
    private ToneButton btnX2Coins = null!;
    private Node btnResearch = null!;
    private Node btnShop = null!;

    public static PopupLoseController Build()
    {
        var popup = new PopupLoseController().Named("defeat").Fill();
        return popup.Add(popup.BuildView());
    }

    private static Node Shortcut(string icon, string term, Action go) => Kit.TileButton(icon, term, go).Sized(160);

    /// <summary>
    /// The assignments nested among the arguments keep hold of the buttons that ShowPopupLose
    /// switches. The hero and weapon shortcuts need no field, since they are offered at any level.
    /// </summary>
    private Node BuildView() =>
        Kit.Popup(
                "battle_defeat",
                null,
                Kit.Row(
                        24,
                        itemCoins.Add(iconVip.Pinned(Side.TopRight, -40)),
                        Kit.Column(
                            20,
                            Kit.IconLabel("clock", lblTimePlay),
                            btnX2Coins = Kit.VideoButton("battle_double_coins", X2GoldAction).Wide()
                        )
                    )
                    .On(Surface.Inset),
                reSearchSKillObj,
                Kit.Text("battle_defeat_tip"),
                Kit.Row(
                        44,
                        Shortcut("heroes", "battle_go_heroes", UpgradeHero),
                        Shortcut("weapon", "battle_go_weapons", UpgradeWeapon),
                        btnResearch = Shortcut("lab", "battle_go_research", UpgradeResearch),
                        btnShop = Shortcut("chest", "battle_go_chests", OpenChest)
                    )
                    .Padded(new Insets(0, 0, 0, 24)),
                Kit.Row(
                    28,
                    Kit.Button("battle_home", Tone.Info, HomeAction, "home").Height(130).Wide(),
                    Kit.Button("battle_retry", Tone.Go, ReplayAction, "replay").Height(130).Wide()
                )
            )
            .Toned(Tone.Stop)
            .At(0, -110)
            .Add(new Image("battle/hud/fallen").Pinned(Side.Top, 0, 232));
}
