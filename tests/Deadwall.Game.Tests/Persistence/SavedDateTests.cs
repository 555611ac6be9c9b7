/*
 * Checks that ParseDateTime reads a saved time back in two date layouts or as plain ticks, and
 * that text which is no date yields the manager's current time. Both tests feed random samples to
 * the manager of an empty game.
 */
using CsCheck;

namespace Deadwall.Game.Tests.Persistence;

public sealed class SavedDateTests
{
    private static readonly string[] Forms = ["MM/dd/yyyy HH:mm:ss", "MM/dd/yyyy hh:mm:ss tt"];

    [Fact]
    public void AnyTimeIsReadBackFromEachSavedForm()
    {
        using var game = TestGame.Empty();
        var clock = AntiCheatManager.GetInstance();
        // Samples are whole seconds, because neither layout holds a fraction that could come back.
        Gen.Long[0, DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond]
            .Select(seconds => new DateTime(seconds * TimeSpan.TicksPerSecond))
            .Sample(
                time =>
                    Forms.Select(time.ToString).Append($"{time.Ticks}").All(text => clock.ParseDateTime(text) == time),
                iter: 1000
            );
    }

    [Fact]
    public void AnyTextIsADateOrCountsAsNow()
    {
        using var game = TestGame.Empty();
        var clock = AntiCheatManager.GetInstance();
        Gen.OneOf(Gen.String, Gen.String["0123456789/: -APM"], Gen.Long.Select(ticks => $"{ticks}"))
            .Sample(text => clock.ParseDateTime(text) == clock._timeNow || clock.CheckParseDate(text), iter: 5000);
    }
}
