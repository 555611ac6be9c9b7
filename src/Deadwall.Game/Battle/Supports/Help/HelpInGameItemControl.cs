/*
 * Offers coins or a castle repair in return for a video. SetData must give the offer its value
 * first; a tap then requests the video, and VideoOffer is handed CollectHelp as the action that
 * pays out. Collecting also reports back to HelpInGameControl, which tracks what this battle has
 * used.
 */
namespace Deadwall.Game.Battle;

/// <summary>An offer on the battle's rail: coins, or a repair, for a video.</summary>
public sealed class HelpInGameItemControl : Component
{
    private readonly HelpInGameControl helpInGameControl;
    private readonly bool heals;
    private readonly VideoOffer video;
    private readonly Label lblValue = Kit.Number().FontSize(28).LimitWidth(132);
    private int _itemValue;

    public HelpInGameItemControl(HelpInGameControl helpInGameControl, bool heals)
    {
        (this.helpInGameControl, this.heals) = (helpInGameControl, heals);
        video = new VideoOffer(CollectHelp);
        this.Named(heals ? "HelpHeal" : "HelpCoins")
            .Sized(BattleHud.RailButton)
            .With(video)
            .Add(
                Kit.IconButton(heals ? "heart" : "coin", Tone.Go, UsedSkill, BattleHud.RailButton),
                Kit.Icon("video", 42).Pinned(Side.TopLeft, 8, -8),
                lblValue.Pinned(Side.Bottom, 0, 8)
            );
    }

    /// <param name="itemValue">Coins, or the percentage that is healed.</param>
    public void SetData(int itemValue)
    {
        // Kept until the video is over, since CollectHelp pays from this field and not from the
        // label.
        _itemValue = itemValue;
        var amount = TkHelper.FormatGameMoney(itemValue);
        lblValue.Text = heals ? Terms.Format("supply_heal", amount) : $"+{amount}";
    }

    public void UsedSkill() => video.Request();

    public void CollectHelp()
    {
        if (heals)
        {
            InGameSkillManager.instance!.HealthCastle(_itemValue);
            // Marks the repair as used, so no drone is sent for it again, and hides the owner
            // unless the coin offer is still open.
            helpInGameControl.UsedHelpHP();
            // Restarts the interval that CreateHelpHP tests, counting from the repair and not from
            // the drone's arrival.
            HelpInGameControl.LastHeal.SetToNow();
        }
        else
        {
            Rewards.GrantCurrency(BonusItems.BonusItemType.Coins, _itemValue, CurrencyDestination.Ingame);
            helpInGameControl.UsedHelpCoins();
            HelpInGameControl.LastCoins.SetToNow();
        }
        SetActive(false);
    }
}
