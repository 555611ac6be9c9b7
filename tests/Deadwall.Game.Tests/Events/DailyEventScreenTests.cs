/*
 * Drives the daily events screen from a staged home save: winning goals in battle, claiming them,
 * folding a group of goals, and fitting the prize texts in each language. Two staging helpers
 * rewrite the day's goals, LowerTheBar making them easy to meet and GivePrizesFrom choosing what
 * they pay. Both call CheckDailyEvent first, because it fills the goal list they then edit and
 * save.
 */
using Deadwall.Game.Tests.Battle;

namespace Deadwall.Game.Tests.Events;

public sealed class DailyEventScreenTests : BattleTest
{
    private static DailyEventManager Events => DailyEventManager.GetInstance();

    /// <summary>Asks for one of everything that battles count, whatever the day has drawn.</summary>
    private static void LowerTheBar()
    {
        Events.CheckDailyEvent();
        foreach (var goal in Events.listDailyEventModel)
        {
            // Time goals keep the value they were drawn with, so one battle need not meet them.
            // The claim test leaves them out of its count for the same reason.
            if (goal.eventTypeModel.eventType == DailyEventType.Time)
                continue;
            goal.eventDBModel.eventValue = 1;
            Events.SaveEventDBModel(goal.eventDBModel);
        }
    }

    [Fact]
    public void GoalsMetInBattleAreClaimedAtHomeOnceEach()
    {
        using var game = TestGame.AtHome(Saves.Mid + LowerTheBar);
        Assert.Equal(0, Events.totalNotifi);
        game.Fight(1, 1);
        WinAndCollect(game).Tap("battle_home").RunUntil(() => game.SceneName == BattleScene.Home);
        game.Tap("alert_later").RunFor(0.5f);

        var met = Events.listDailyEventModel.FindAll(goal => goal.eventTypeModel.eventType != DailyEventType.Time);
        Assert.NotEmpty(met);
        Assert.Equal(met.Count, Events.totalNotifi);

        // The second tap must not claim the next goal in line, so exactly one goal turns claimed
        // and the badge drops by one.
        game.Tap("daily_events_button").RunFor(0.5f).DoubleTap("event-claim").RunFor(0.5f);
        Assert.Single(Events.listDailyEventModel, goal => goal.eventDBModel.eventStatus == DailyEventModel.Claimed);
        Assert.Equal(met.Count - 1, Events.totalNotifi);
    }

    [Fact]
    public void ABoxPrizeDrawsFromItsLootAndPaysWhatItShows()
    {
        using var game = TestGame.AtHome(Saves.Mid + LowerTheBar);
        var box = Events.listPrizeDetail.listPrizeModel.Find(prize => prize.prizeType == EventPrizeType.allItem)!;
        var opened = new OpenedPrize(box);

        // A fixValue of 0 still gives one item, and a vipLevel other than 1 doubles the number:
        // fixValue 3 at vipLevel 2 gives 6.
        Assert.Equal(Math.Max(box.fixValue, 1) * (Player.vipLevel == 1 ? 1 : 2), opened.Contents.Count);
        Assert.All(opened.Contents, entry =>
            Assert.Contains(box.listItemsNormal, loot => loot.items.bonusItemTypes == entry.bonusItemTypes)
        );
    }

    [Fact]
    public void TheButtonStaysLockedBelowStageTen()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 8));
        game.Tap("daily_events_button").RunFor(0.5f);
        Assert.False(game.Shows("daily_events_title"));
    }

    [Fact]
    public void AHeaderFoldsItsGoalsAwayAndBackInAQuarterOfASecond()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        game.Tap("daily_events_button").RunFor(0.5f);
        // The folding part sits beside the tab header under the same parent, so it is reached
        // through that parent.
        var fold = game.Find("daily-tab-Time").Parent!.Find("fold")!;
        var unfolded = fold.Size.Y;
        Assert.True(unfolded > 0);

        game.Tap("daily-tab-Time").RunFor(0.1f);
        // After 0.1 seconds the height must lie strictly between closed and open, which a fold
        // that jumps would fail.
        Assert.InRange(fold.Size.Y, 1, unfolded - 1);
        game.RunFor(0.3f);
        Assert.Equal(0, fold.Size.Y);
        game.Tap("daily-tab-Time").RunFor(0.4f);
        Assert.Equal(unfolded, fold.Size.Y, 0.5f);
    }

    /// <summary>Hands today's goals every prize of the catalogue in turn, starting at the given one.</summary>
    private static void GivePrizesFrom(int first)
    {
        Events.CheckDailyEvent();
        var prizes = Events.listPrizeDetail.listPrizeModel;
        for (var i = 0; i < Events.listDailyEventModel.Count; i++)
        {
            var row = Events.listDailyEventModel[i].eventDBModel;
            // Wraps round the end of the catalogue: with 10 prizes, three goals and first at 8,
            // the goals get prizes 8, 9 and 0.
            row.eventPrize = prizes[(first + i) % prizes.Count].id;
            Events.SaveEventDBModel(row);
        }
    }

    [Fact]
    public void EveryPrizeFitsItsCellInEveryLanguage()
    {
        List<string> languages;
        var overflowing = new List<string>();
        // The list of languages needs a running game, so a short-lived one is opened and disposed
        // before the loop starts its own.
        using (TestGame.Empty())
            languages = [.. Terms.Languages];
        try
        {
            foreach (var language in languages)
            {
                // Set before the game is created, so that the game starts in this language.
                TestGame.Language = language;
                var (prizes, goals) = (0, 0);
                var shown = new HashSet<string>();
                // The number of prizes is known only once a game has run, hence the separate test
                // for the first pass. With 10 prizes and 3 goals the passes start at 0, 3, 6 and
                // 9.
                for (var first = 0; first == 0 || first < prizes; first += goals)
                {
                    using var game = TestGame.AtHome(Saves.Mid + (() => GivePrizesFrom(first)));
                    (prizes, goals) = (Events.listPrizeDetail.listPrizeModel.Count, Events.listDailyEventModel.Count);
                    // With no goals the loop would step by zero and never end.
                    Assert.True(goals > 0, "the day has no goals");
                    game.Tap("daily_events_button").RunFor(0.5f);
                    foreach (var cell in game.Find("daily-tab-Time").Parent!.Parent!.GetAllBelow<EventCell>())
                    {
                        foreach (var label in cell.Node.GetAllBelow<Label>())
                        {
                            shown.Add(label.Text);
                            if (label.Overflows)
                                overflowing.Add($"{language}: \"{label.Text}\"");
                        }
                    }
                }
                // Guards against a pass in which few or no cells were found, where nothing could
                // overflow.
                Assert.True(shown.Count > prizes, $"{language}: only {shown.Count} texts were shown");
            }
            Assert.True(overflowing.Count == 0, "overflow their boxes: " + string.Join(", ", overflowing.Distinct()));
        }
        finally
        {
            // The language is static and would otherwise carry over into later tests, even after a
            // failed assertion.
            TestGame.Language = null;
        }
    }
}
