/*
 * Builds the two forms of the star chest, a small button for the map and a full panel, on the same
 * component. Each builder creates the component, sets the picture, the hand and contentUI, and
 * wires its button to ClaimBonus. BuildPanel alone also sets the prize slots, the claim button and
 * the two translated labels. ReloadBonusUI relies on that split and returns before it touches the
 * panel's fields when the chest is small.
 */
namespace Deadwall.Game.Events;

public sealed partial class BonusStarUI
{
    /// <summary>
    /// Indexed by the milestone, capped at the last entry: milestones 0 and 1 have pictures of
    /// their own, and 2 onwards share the third.
    /// </summary>
    private readonly string[] sprLootBox =
    [
        "events/marks/star-chest-0",
        "events/marks/star-chest-1",
        "events/marks/star-chest-2",
    ];
    private readonly Label lblNumbStar = Kit.Number().FontSize(30);
    private Image imgLooBox = null!;
    private Node btnHand = null!;
    private Node contentUI = null!;
    private BonusItemUI itemBonusCoins = null!;
    private BonusItemUI itemBonusGem = null!;
    private BonusItemUI itemBonus = null!;
    private ToneButton btnClaim = null!;
    /// <summary>
    /// Both labels stay null on the small chest, so Shown assigns them through a null check.
    /// </summary>
    private Label? langPrize;
    private Label? langClaim;

    /// <summary>The chest on the map, which opens the star rewards once its first milestone is paid.</summary>
    public static Node BuildSmall()
    {
        var chest = new BonusStarUI(small: true);
        chest.imgLooBox = Kit.Icon(chest.sprLootBox[0], 112);
        chest.btnHand = Kit.Hand().At(30, -40).Inactive();
        var button = Kit.IconButton("star", Tone.Dark, chest.ClaimBonus, 132).Named("star_chest_button");
        // The button's own icon is hidden because imgLooBox takes its place, a picture that
        // changes with the milestone and turns grey.
        button.Icon.SetActive(false);
        chest.contentUI = button.Node;
        chest.lblNumbStar.Pinned(Side.Bottom, 0, 2);
        return button.With(chest).Add(chest.imgLooBox, chest.lblNumbStar, chest.btnHand);
    }

    /// <summary>The chest as a panel of its own, with what the next milestone pays.</summary>
    public static BonusStarUI BuildPanel()
    {
        var chest = new BonusStarUI(small: false);
        chest.imgLooBox = Kit.Icon(chest.sprLootBox[0], 260);
        chest.btnHand = Kit.Hand().At(60, -60).Inactive();
        (chest.itemBonusCoins, chest.itemBonusGem, chest.itemBonus) = (
            BonusItemUI.Build(),
            BonusItemUI.Build(),
            BonusItemUI.Build()
        );
        chest.btnClaim = Kit.Button("claim", Tone.Go, chest.ClaimBonus).Named("star-chest-claim").Width(440);
        chest.btnClaim.Repeats = false;
        chest.langClaim = chest.btnClaim.Label;
        chest.langPrize = Kit.Heading("prize");
        var picture = Kit.Box(300, 300, Kit.Glow(Palette.Gold, 320), chest.imgLooBox, chest.btnHand);
        var stars = Kit.Row(10, Kit.Icon("star", 60), chest.lblNumbStar.FontSize(48)).On(Surface.Pill);
        var prizes = Kit.Row(24, chest.itemBonusCoins, chest.itemBonusGem, chest.itemBonus);
        var frame = Kit.Popup(
            "star_chest_title",
            chest.ClosePopup,
            picture,
            stars,
            chest.langPrize,
            prizes,
            chest.btnClaim
        );
        // ReloadBonusUI may scale contentUI down to 0.7, so it is the frame here and not the node
        // that fills the screen.
        chest.contentUI = frame.Node;
        return chest.Fill().Add(frame.Toned(Tone.Buy));
    }
}
