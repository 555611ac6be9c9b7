using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Deadwall.Game.App;

/// <summary>Formats the game's numbers and countdowns, rolls chances and signs requests.</summary>
public static class TkHelper
{
    public const int LongestAmount = 16;
    public const int LongestCountdown = 24;
    private const string Whole = "#,0";
    private const int SecondsPerDay = 86_400;

    private static readonly (double Unit, string Suffix)[] Magnitudes =
    [
        (1e3, "K"),
        (1e6, "M"),
        (1e9, "B"),
        (1e12, "T"),
        (1e15, "q"),
        (1e18, "Q"),
        (1e21, "s"),
        (1e24, "S"),
        (1e27, "o"),
        (1e30, "N"),
        (1e33, "d"),
        (1e36, "U"),
        (1e39, "D"),
        (1e42, "Td"),
        (1e45, "qd"),
    ];

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>1500 is "1.5K". The suffix is chosen before rounding, so 999,999 is "1000K".</summary>
    public static string FormatGameMoney(double num) => new(FormatGameMoney(num, stackalloc char[LongestAmount]));

    /// <summary>The same without garbage, in a buffer of <see cref="LongestAmount"/> characters.</summary>
    public static ReadOnlySpan<char> FormatGameMoney(double num, Span<char> buffer) =>
        FormatGameMoney(num, buffer, out _);

    /// <summary>
    /// The same, and the amount below which every larger one is written alike: a total that only grows, as a wave's
    /// hit points do while vovades are summoned into it, need be written again only once it gets there.
    /// </summary>
    public static ReadOnlySpan<char> FormatGameMoney(double num, Span<char> buffer, out double writtenAlikeBelow)
    {
        writtenAlikeBelow = num;
        if (num is not (>= 1e3 and < 1e48))
            return num.TryFormat(buffer, out var digits, Whole, Culture)
                ? buffer[..digits]
                : num.ToString(Whole, Culture);
        var index = Magnitudes.Length - 1;
        while (num < Magnitudes[index].Unit)
            index--;
        var (unit, suffix) = Magnitudes[index];
        (num / unit).TryFormat(buffer, out var length, "0.##", Culture);
        writtenAlikeBelow = AlikeBelow(
            buffer[..length],
            unit,
            index + 1 < Magnitudes.Length ? Magnitudes[index + 1].Unit : 1e48
        );
        suffix.CopyTo(buffer[length..]);
        return buffer[..(length + suffix.Length)];
    }

    /// <summary>
    /// Where the hundredths written would next round up, or the next unit begins. It is read back from the digits
    /// written, so that it follows their rounding, and kept a hair short of the half, where the digits that the
    /// formatting rounds through could still go either way.
    /// </summary>
    private static double AlikeBelow(ReadOnlySpan<char> written, double unit, double nextUnit)
    {
        var (hundredths, decimals, pastPoint) = (0L, 0, false);
        foreach (var character in written)
        {
            if (character == '.')
                pastPoint = true;
            else
            {
                hundredths = hundredths * 10 + (character - '0');
                decimals += pastPoint ? 1 : 0;
            }
        }

        for (; decimals < 2; decimals++)
            hundredths *= 10;
        return Math.Min(nextUnit, unit * (hundredths + 0.5) / 100 * (1 - 1e-9));
    }

    public static string FormatNumber(double num) => FormatGameMoney(num);

    public static string FormatPotBet(double num) => FormatGameMoney(num);

    public static string FormatBetNumber(double num) => FormatGameMoney(num);

    public static string FormatRandomNumber(double num) => FormatGameMoney(num);

    public static string FormatMoney(double money) => FormatGameMoney(money);

    /// <summary>In full below <paramref name="minFormat"/>, and with a suffix from there on.</summary>
    public static string FormatMoney(double minFormat, double money) =>
        money < minFormat ? money.ToString(Whole, Culture) : FormatGameMoney(money);

    public static string FormatRealMoney(double num) => num.ToString("0.##", Culture);

    /// <summary>In full, and always with its sign.</summary>
    public static string FormatMoney2(double money) =>
        (money >= 0 ? "+" : "-") + Math.Abs(money).ToString(Whole, Culture);

    /// <summary>Whole millions to quadrillions; anything else in full.</summary>
    public static string FormatNumber2(BigInteger num) =>
        num < 1_000_000 || num >= 1_000_000_000_000_000_000
            ? num.ToString(Whole, Culture)
            : WholeUnits(num, largest: 4);

    /// <summary>Whole thousands from 20,000 on, up to billions without a limit.</summary>
    public static string FormatGameMoney2(BigInteger num) =>
        num < 20_000 ? num.ToString(Whole, Culture) : WholeUnits(num, largest: 2);

    /// <summary>"05", "01:05" or "01:02:05".</summary>
    public static string ForMatTimeCounter(int seconds)
    {
        Span<char> text = stackalloc char[LongestCountdown];
        return new string(text[..FormatTimeCounter(seconds, text)]);
    }

    /// <summary>Writes <see cref="ForMatTimeCounter"/> into a label, without garbage.</summary>
    public static void ShowTimeCounter(Label label, int seconds)
    {
        Span<char> text = stackalloc char[LongestCountdown];
        label.SetText(text[..FormatTimeCounter(seconds, text)]);
    }

    /// <summary>As <see cref="ForMatTimeCounter"/>, into a buffer of <see cref="LongestCountdown"/>, without garbage.</summary>
    public static int FormatTimeCounter(int seconds, Span<char> text)
    {
        var written = 0;
        _ = seconds switch
        {
            < 60 => text.TryWrite(Culture, $"{seconds:00}", out written),
            < 3600 => text.TryWrite(Culture, $"{seconds / 60:D2}:{seconds % 60:D2}", out written),
            _ => text.TryWrite(Culture, $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}", out written),
        };
        return written;
    }

    /// <summary>As <see cref="ForMatTimeCounter"/>, but "01day 01h 01m" from a day on, in the player's language.</summary>
    public static string ForMatTimeCounterPVPSeason(int seconds) =>
        seconds < SecondsPerDay
            ? ForMatTimeCounter(seconds)
            : Terms.Format(
                "countdown_days",
                TwoDigits(seconds / SecondsPerDay),
                TwoDigits(seconds / 3600 % 24),
                TwoDigits(seconds / 60 % 60)
            );

    /// <summary>As <see cref="ForMatTimeCounterPVPSeason"/>, but "01d 01h" from a day on, for a small button.</summary>
    public static string FormatTimeShort(int seconds) =>
        seconds < SecondsPerDay
            ? ForMatTimeCounter(seconds)
            : Terms.Format("countdown_days_short", TwoDigits(seconds / SecondsPerDay), TwoDigits(seconds / 3600 % 24));

    private static string TwoDigits(int value) => value.ToString("D2", Culture);

    public static string FormatMinutes(int seconds) => $"{seconds / 60} Minutes";

    public static string RemoveUnusedChar(string text) => text.Replace("-", "").Replace("_", "").Replace(" ", "");

    public static bool isEmptyString(string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>True with a chance from 0 to 1.</summary>
    public static bool RandomPercent(float percent) => Rng.Value <= percent;

    /// <summary>True with a chance from 0 to 100.</summary>
    public static bool GetDecision(float percent) => Rng.Range(0f, 100f) <= percent;

    /// <summary>SHA-1 in upper-case hexadecimal.</summary>
    public static string GenMacSignature(string macData) =>
        Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(macData)));

    /// <summary>Always true: the videos and the store that ask are local.</summary>
    public static bool checkInternetAvail() => true;

    /// <summary>The image in a file on the player's disk, if there is one.</summary>
    public static Picture? LoadPNG(string filePath) => File.Exists(filePath) ? Photo.Read(filePath) : null;

    /// <summary>The picture with this key, if there is one. A "+" may stand between the sheet and the picture.</summary>
    public static Picture? LoadSkillImage(string? fullPath) =>
        string.IsNullOrEmpty(fullPath)
            ? null
            : Content.Library.Art.Find(fullPath.RemoveRedundantResourceLink().Replace('+', '/'));

    private static string WholeUnits(BigInteger num, int largest)
    {
        var index = largest;
        while (num < (long)Magnitudes[index].Unit)
            index--;
        return (num / (long)Magnitudes[index].Unit).ToString(Culture) + Magnitudes[index].Suffix;
    }
}
