namespace Deadwall.Game.Shop;

/// <summary>The periods of a rotating offer, which follow one saved row on the device's clock.</summary>
/// <param name="First">The first period, while the row has counted no opening.</param>
/// <param name="Later">Every later period.</param>
public readonly record struct OfferTimer(float First, float Later)
{
    public static readonly OfferTimer Starter = new(259_200, 18_000);

    private static BonusPackManager Rows => BonusPackManager.GetInstance();

    /// <summary>Seconds left in the row's period. A row that has none starts its first now.</summary>
    public float Remaining(BonusPackDBModel row)
    {
        var now = Time.DeviceNow;
        if (string.IsNullOrEmpty(row.timeOpen))
        {
            row.timeOpen = AntiCheatManager.Stamp(now);
            row.numbOpen = 0;
            Rows.SaveBonusPackDBModel(row);
        }
        if (!AntiCheatManager.GetInstance().CheckParseDate(row.timeOpen))
            return 0;
        var opened = AntiCheatManager.GetInstance().ParseDateTime(row.timeOpen);
        var period = row.numbOpen == 0 ? First : Later;
        return (float)(period - (now - opened).TotalSeconds);
    }

    /// <summary>Writes a term and a countdown into a label, without garbage.</summary>
    public static void Show(Label label, string term, int seconds)
    {
        var prefix = Terms.Get(term);
        Span<char> text = stackalloc char[prefix.Length + 1 + TkHelper.LongestCountdown];
        prefix.CopyTo(text);
        text[prefix.Length] = ' ';
        var written = prefix.Length + 1 + TkHelper.FormatTimeCounter(seconds, text[(prefix.Length + 1)..]);
        label.SetText(text[..written]);
    }

    /// <summary>Starts the next period now, and counts one more opening.</summary>
    public float Restart(BonusPackDBModel row, bool save = true)
    {
        row.timeOpen = AntiCheatManager.Stamp(Time.DeviceNow);
        row.numbOpen++;
        if (save)
            Rows.SaveBonusPackDBModel(row);
        return Later;
    }
}
