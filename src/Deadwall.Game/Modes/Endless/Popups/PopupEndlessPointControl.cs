/*
 * Sells timed boosters for endless points, and grants all three at once when the pack is bought.
 * The three buy actions share BuyBoost, which changes and saves the balance but leaves the label
 * alone; LateUpdate notices the new balance and redraws the label and buttons.
 */
namespace Deadwall.Game.Modes;

/// <summary>The shop where the points of quickly cleared waves buy a minute of a booster.</summary>
public sealed partial class PopupEndlessPointControl() : EndlessOffer(PackIds.EndlessBoosters)
{
    private const int Price = 100;
    private const int BoostSeconds = 60;
    private const int PackSeconds = 1200;

    /// <summary>
    /// The balance last drawn. At -1 it differs even from an empty balance of 0, so the first
    /// LateUpdate fills everything in.
    /// </summary>
    private int shownPoints = -1;

    public void BuyX2TokenAaction() => BuyBoost(X2TokenEndlessDBAssets.instance);

    public void BuyX2DamageAction() => BuyBoost(X2DMGEndlessDBAccess.instance);

    public void BuyHeadShotAction() => BuyBoost(x2CritEndlessDBAccess.instance);

    protected override void GrantPack()
    {
        this.ClosePopup();
        x2CritEndlessDBAccess.instance?.AddTime(PackSeconds);
        X2DMGEndlessDBAccess.instance?.AddTime(PackSeconds);
        X2TokenEndlessDBAssets.instance?.AddTime(PackSeconds);
    }

    // Points keep coming in while the shop is open.
    protected override void LateUpdate()
    {
        if (shownPoints == endlessDBModel.endlessPoint)
            return;

        lblPoint.Text = TkHelper.FormatGameMoney(shownPoints = endlessDBModel.endlessPoint);
        foreach (var button in buyButtons)
            button.SetPrice(Price, affordable: shownPoints >= Price);
    }

    private void BuyBoost(EndlessBooster? booster)
    {
        // With 99 points the purchase stops at the toast; with 100 it goes through and leaves 0.
        if (endlessDBModel.endlessPoint < Price)
        {
            Toast.Say(LangKeys.ALERT_NO_ENDLESS_POINT);
            return;
        }

        endlessDBModel.endlessPoint -= Price;
        EndlessManager.GetInstance().SaveEndlessData(endlessDBModel);
        booster?.AddTime(BoostSeconds);
        lblPoint.Punch();
        SoundManager.GetInstance().PlaySound("power_up");
    }
}
