/*
 * Connects the switch and time credit of SwitchedBooster to the hands over the battlefield. A
 * press toggles the switch, and Switched stores the new state and has the AutotapManager show or
 * hide its hands.
 */
namespace Deadwall.Game.Shop;

/// <summary>The button that sets the automatic hands tapping.</summary>
public sealed class AutotapControl(AutotapManager autotapManager)
    : SwitchedBooster(GameConstant.AUTO_TAB, "boosters/icons/tap")
{
    private const string SwitchKey = "isAutotab";
    private const int LongestCredit = 99_999;

    public static AutotapControl? instance => Globals.Get<AutotapControl>();

    public bool isAutotab => IsOn;
    /// <summary>
    /// A credit of 99,999 seconds still counts as limited, and 100,000 is the first that does not.
    /// </summary>
    public override bool IsUnlimited => numbTimeCounter > LongestCredit;

    public void AutoTapAction() => Toggle();

    public void AddTabTime(int timeCounter) => AddTime(timeCounter);

    public void SaveTime() => SaveWhileOn();

    protected override void Wake()
    {
        Globals.Set(this);
        base.Wake();
    }

    protected override void Press() => AutoTapAction();

    protected override void Switched()
    {
        Prefs.SetInt(SwitchKey, IsOn ? 1 : 0);
        // Switching off returns early, so FingerHintKey is set only by switching on.
        if (!IsOn)
        {
            autotapManager.HideAutoTap();
            return;
        }
        Prefs.SetInt(FingerHintKey, 1);
        autotapManager.ShowAutoTap();
    }
}
