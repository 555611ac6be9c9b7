/*
 * Checks the text that TkHelper makes of amounts and durations, and the hash it makes of a string.
 * Money is tested by fixed samples and by a long random climb, which also tests the bound below
 * which a written amount may be reused. The countdown tests open an empty game before they format,
 * since the words of the day fields follow the language in Terms.
 */
namespace Deadwall.Game.Tests.App;

public sealed class TkHelperTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.5, "1,000")]
    [InlineData(1000, "1K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(-5000, "-5,000")]
    [InlineData(2.5e45, "2.5qd")]
    public void MoneyTakesASuffix(double amount, string text) => Assert.Equal(text, TkHelper.FormatGameMoney(amount));

    [Fact]
    public void EveryAmountBelowWhereAnAmountIsWrittenAlikeIsWrittenTheSameAndTheNextDiffers()
    {
        // Totals that grow by summoned vovades' hit points, through every rounding of the hundredths and each unit's
        // end, from plain numbers to the largest suffix.
        var random = new Random(11);
        // Each step grows the amount by less than 1%, and the product of two random shares favours
        // small steps, so many neighbours fall on both sides of a rounding.
        for (var amount = 1.0; amount < 1e47; amount *= 1 + random.NextDouble() * random.NextDouble() * 0.01)
        {
            var written = Written(amount, out var alikeBelow);
            Assert.True(alikeBelow >= amount, $"{amount} is written alike only below {alikeBelow}");
            // The bound is exclusive: when it equals the amount, no larger amount is promised the
            // same text and there is nothing to compare.
            if (alikeBelow == amount)
                continue;
            foreach (
                var larger in new[] { Between(amount, alikeBelow, random.NextDouble()), Math.BitDecrement(alikeBelow) }
            )
                Assert.Equal(written, Written(larger, out _));
            // The nudge is relative, so it still yields a different double near 1e47, where a
            // small constant would vanish in rounding.
            Assert.NotEqual(written, Written(alikeBelow * (1 + 2e-9), out _));
        }

        // Rounding could carry the sum up to the excluded end, so it is held at the last double
        // below it.
        static double Between(double low, double high, double share) =>
            Math.Min(low + (high - low) * share, Math.BitDecrement(high));
        static string Written(double amount, out double alikeBelow) =>
            new(TkHelper.FormatGameMoney(amount, stackalloc char[TkHelper.LongestAmount], out alikeBelow));
    }

    /// <summary>
    /// Units are cut, not rounded: 1,999,999 gives 1M. The two formats part at 999,999, which one
    /// cuts to 999K and the other writes in full.
    /// </summary>
    [Theory]
    [InlineData(19_999, "19,999", "19,999")]
    [InlineData(999_999, "999K", "999,999")]
    [InlineData(1_999_999, "1M", "1M")]
    [InlineData(5_000_000_000_000_000, "5000000B", "5q")]
    public void BigIntegersAreCutToWholeUnits(long amount, string money, string number) =>
        Assert.Equal((money, number), (TkHelper.FormatGameMoney2(amount), TkHelper.FormatNumber2(amount)));

    /// <summary>
    /// 90,061 seconds are 25 h 1 min 1 s: the plain form lets hours pass 24, while the season form
    /// turns them into a day and drops the seconds.
    /// </summary>
    [Theory]
    [InlineData(5, "05", "05")]
    [InlineData(65, "01:05", "01:05")]
    [InlineData(3725, "01:02:05", "01:02:05")]
    [InlineData(90_061, "25:01:01", "01day 01h 01m")]
    public void CountdownsGrowFields(int seconds, string plain, string season)
    {
        using var game = TestGame.Empty();
        Assert.Equal(
            (plain, season),
            (TkHelper.ForMatTimeCounter(seconds), TkHelper.ForMatTimeCounterPVPSeason(seconds))
        );
    }

    [Theory]
    [InlineData("English", "02day 03h 04m", "02d 03h")]
    [InlineData("French", "02j 03h 04min", "02j 03h")]
    [InlineData("Japanese", "02日 03時間 04分", "02日 03時間")]
    public void ADaysLongCountdownSpeaksThePlayersLanguage(string language, string season, string shortened)
    {
        using var game = TestGame.Empty();
        Terms.Language = language;
        const int seconds = 2 * 86_400 + 3 * 3600 + 4 * 60;
        Assert.Equal(
            (season, shortened),
            (TkHelper.ForMatTimeCounterPVPSeason(seconds), TkHelper.FormatTimeShort(seconds))
        );
    }

    [Fact]
    public void ASignatureIsUpperCaseSha1() =>
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", TkHelper.GenMacSignature("abc"));
}
