/*
 * Pays coins and gems at a rising series of star totals, one milestone after the other. The
 * player's starBonus is both the number of milestones passed and the index of the next one.
 * ReloadBonusUI reads it with the star total, draws the chest and sets canBonus, and
 * ClaimStarBonus acts on that flag, so a redraw has to come before a claim. After a claim the flag
 * stays false until the next redraw, which the claim itself schedules.
 */
using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>
/// A chest that pays coins and gems at fixed totals of campaign stars. The small one on the map pays the first by
/// itself and then leads to the star rewards.
/// </summary>
public sealed partial class BonusStarUI : Component
{
    /// <summary>
    /// Must equal the length of numbStar, because ReloadBonusUI checks starBonus against it before
    /// indexing the array.
    /// </summary>
    public const int Milestones = 31;
    private const string IpadKey = "IsIpad";
    private const float ReloadSeconds = 2.5f;
    private const float HintScale = 1.15f;
    private const float HintSeconds = 0.3f;

    /// <summary>The stars needed for each milestone, in the order that they are claimed.</summary>
    public static readonly int[] numbStar =
    [
        5,
        10,
        20,
        30,
        40,
        50,
        60,
        70,
        80,
        90,
        100,
        110,
        120,
        130,
        140,
        150,
        160,
        170,
        180,
        190,
        200,
        210,
        220,
        230,
        240,
        250,
        260,
        270,
        280,
        290,
        300,
    ];

    private readonly bool isSmall;
    private bool canBonus;

    private BonusStarUI(bool small) => isSmall = small;

    /// <summary>The small chest on the map, while the home screen is shown.</summary>
    public static BonusStarUI? OnHome => Globals.Get<BonusStarUI>();

    public bool CanBonus => canBonus;

    /// <summary>
    /// Milestone 1 pays 30000 and each later one 10000 more, up to 320000 at milestone 30.
    /// </summary>
    public static long CoinsOf(int milestone) => milestone == 0 ? 2000 : milestone * 10000L + 20000;

    public static int GemsOf(int milestone) => milestone == 0 ? 20 : milestone * 10;

    public void ReloadBonusUI()
    {
        var player = PlayerManager.GetInstance().playerdata;
        var k = player.starBonus;
        // The first test also guards the array: past it, k is a valid index into numbStar.
        if (k >= Milestones || player.Tutorial <= TutorialStep.Research)
        {
            Node.SetActive(false);
            return;
        }
        if (Prefs.GetInt(IpadKey) == 1)
            contentUI.Scale = new Vector2(0.7f);
        var total = GameStageManager.GetInstance().GetTotalStar();
        // The hand needs a total of exactly 5 stars with no milestone passed yet.
        var hint = k == 0 && total == numbStar[0];
        btnHand.SetActive(hint);
        // Stopped on each redraw, so that repeated calls do not run several scale tweens on the
        // hand at once.
        btnHand.KillTweens();
        if (hint)
            btnHand.ScaleTo(HintScale, HintSeconds).BackAndForth();
        lblNumbStar.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", total, numbStar[k]);
        canBonus = total >= numbStar[k];
        imgLooBox.SetIcon(sprLootBox[Math.Min(k, sprLootBox.Length - 1)]);
        imgLooBox.Grey = !canBonus;
        if (isSmall)
            return;
        itemBonusCoins.SetBonusCoins(CoinsOf(k));
        itemBonusGem.SetBonusGem(GemsOf(k));
        // A milestone pays coins and gems alone, so the third slot stays off.
        itemBonus.SetActive(false);
        btnClaim.Interactable = canBonus;
    }

    /// <summary>Redraws this chest and the one on the map.</summary>
    public void ReloadStar()
    {
        ReloadBonusUI();
        // OnHome can be this same chest, which has just been redrawn, so it is skipped then.
        if (OnHome is { } home && home != this)
            home.ReloadBonusUI();
    }

    public void ClaimBonus()
    {
        // At starBonus 0 the small chest pays directly; from 1 on it opens the star rewards, with
        // null because no home widget opened them. The panel goes to the claim at any milestone.
        if (isSmall && PlayerManager.GetInstance().playerdata.starBonus > 0)
            MainController.GetInstance().ShowPopupStarReward(null);
        else
            ClaimStarBonus();
    }

    public void ClaimStarBonus()
    {
        if (!canBonus)
            return;
        // Cleared before anything is paid, so that a second tap during the wait for ReloadStar
        // returns at the check above.
        canBonus = false;
        var player = PlayerManager.GetInstance().playerdata;
        // Kept from before the increment, since both sums and the popup belong to the milestone
        // being paid and not to the next.
        var k = player.starBonus;
        player.starBonus = k + 1;
        player.IncreaseMoney(CoinsOf(k), CurrencyDestination.Lootbox);
        player.IncreaseDiamond(GemsOf(k), CurrencyDestination.IAP);
        Wallet.Save();
        MainController.GetInstance().ShowPopupAddMoney(CoinsOf(k), GemsOf(k), 0, 0, "");
        After(ReloadSeconds, ReloadStar);
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
    }

    protected override void Wake()
    {
        // A panel does not register itself, so OnHome cannot return one.
        if (isSmall)
            Globals.Set(this);
    }

    protected override void Shown()
    {
        langPrize?.Text = Lang.getInstance().getString("prize").ToUpperInvariant();
        langClaim?.Text = Lang.getInstance().getString("claim");
        ReloadBonusUI();
    }
}
