using System.Globalization;

namespace Deadwall.Game.DevTools;

/// <summary>In the endless run's pause menu, for developers: jump to a kilometre and set the run's currencies.</summary>
public sealed partial class EndlessDebugUI : Component
{
    private const NumberStyles Whole = NumberStyles.Integer;
    private const NumberStyles Real = NumberStyles.Float;

    protected override void Shown()
    {
        txtNumKm.Text = EndlessManager.GetInstance().endlessDBModel.numbKm.ToString(CultureInfo.InvariantCulture);
        txtToken.Text = (VovadeEndlessManager.Instance?.curMoney ?? 0).ToString(CultureInfo.InvariantCulture);
        txtScrap.Text = "0";
        txtRp.Text = "0";
    }

    /// <summary>Applies what is typed. Anything but a number of 0 or more is refused, and nothing changes.</summary>
    public void SetDebugAction()
    {
        if (
            !TryRead(txtNumKm, Whole, out var km)
            || !TryRead(txtToken, Real, out var token)
            || !TryRead(txtScrap, Real, out var scrap)
            || !TryRead(txtRp, Real, out var rp)
        )
        {
            Toast.Say("debug_not_a_number");
            return;
        }
        GamePlayController.instance?.SetTimeScale(1);
        VovadeEndlessManager.Instance?.SetDebugEndless((int)km, token, (long)scrap, (long)rp);
        GamePopupInGameController.instance?.ClosePopup();
    }

    /// <summary>An empty box reads as 0.</summary>
    private static bool TryRead(TextInput input, NumberStyles style, out double value)
    {
        value = 0;
        var text = input.Text.Trim();
        if (text.Length == 0)
            return true;
        var isNumber =
            style == Whole
                ? int.TryParse(text, style, CultureInfo.InvariantCulture, out var whole) && (value = whole) >= 0
                : double.TryParse(text, style, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
        return isNumber && value >= 0 && value <= long.MaxValue;
    }
}
