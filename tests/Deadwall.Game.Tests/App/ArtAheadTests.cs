/*
 * Tours the home screens and the battles with a Watch attached, and checks that each sheet which
 * waits for its screen was expected well before it was first drawn. Follow hooks the Watch to the
 * game's Stepped event, so each step runs Look, which notes newly expected sheets and then draws
 * the world. The game has to be made with the Watch's own content library, or the expectations
 * would be read from another one. Late only collects during the tour, and the tests read it at the
 * end.
 */
namespace Deadwall.Game.Tests.App;

public sealed class ArtAheadTests
{
    /// <summary>The least time between a screen saying that it will draw a sheet and drawing it: a tab's fade.</summary>
    private const int LeadFrames = 10;

    [Fact]
    public void HomeSaysAheadWhichMapsAndVovadesItDrawsAndNoneOfTheBattles()
    {
        var watch = new Watch();
        using var game = watch.Follow(TestGame.Empty(Saves.Mid, content: watch.Content)).Launch().LeaveOpening();
        foreach (var tab in (string[])["shop", "weapon", "heroes", "upgrade", "endless", "fight"])
            game.OpenTab(tab).RunFor(1);
        game.Tap("next").Tap("next").RunFor(1.5f).Tap("previous").RunFor(1.5f);
        game.OpenHuntLobby().Back().RunUntil(() => game.CanTap("fight"));

        Assert.Empty(watch.Late);
        Assert.Contains("maps/3", watch.Drawn);
        Assert.Contains("enemies/stone-golem", watch.Drawn);
        Assert.DoesNotContain(watch.Content.Art.SheetNames, IsBattlesOwn(watch.Content));
    }

    [Fact]
    public void EveryBattleSaysAheadWhatItOpensWith()
    {
        var watch = new Watch();
        using var game = watch.Follow(TestGame.Empty(Saves.Mid, content: watch.Content)).Launch().LeaveOpening();
        game.Tap("fight")
            .Tap("BtnPlay")
            .RunUntil(() => game.SceneName == BattleScene.Campaign && !MainController.Instance.IsCovered)
            .RunFor(4);
        // A tour that drew nothing would leave Late empty too, so this proves that a battle was
        // really drawn.
        Assert.True(watch.Drawn.Contains("battle/hud"), string.Join(" ", watch.Drawn));

        GoHome(game).StartRun().RunFor(4);
        GoHome(game).OpenTab("fight").OpenHuntLobby();
        game.Tap("hunt_play").RunUntil(() => !MainController.Instance.IsCovered).RunFor(4);
        Assert.Empty(watch.Late);
    }

    private static TestGame GoHome(TestGame game) =>
        game.Tap("pause")
            .Tap("battle_home")
            .RunUntil(() => game.SceneName == GameDataManager.HomeScene && !MainController.Instance.IsCovered);

    /// <summary>
    /// Matches an expected sheet under "fields/" or "battle/", except "fields/hunt" and
    /// "fields/air", which home may announce.
    /// </summary>
    private static Predicate<string> IsBattlesOwn(ContentLibrary content) =>
        sheet =>
            content.Art.IsExpected(sheet)
            && (
                sheet.StartsWith("fields/", StringComparison.Ordinal)
                || sheet.StartsWith("battle/", StringComparison.Ordinal)
            )
            && sheet is not "fields/hunt" and not "fields/air";

    /// <summary>Draws every frame, and notes each sheet that waits for its screen and was not said soon enough.</summary>
    private sealed class Watch
    {
        private readonly Dictionary<string, int> expectedAt = [];
        private readonly DrawList list = new();
        private int frame;

        public ContentLibrary Content { get; } = new(ContentLibrary.Locate());
        public HashSet<string> Drawn { get; } = [];
        public List<string> Late { get; } = [];

        public TestGame Follow(TestGame game)
        {
            game.Stepped += () => Look(game);
            return game;
        }

        private void Look(TestGame game)
        {
            frame++;
            // Runs before the drawing, so a sheet first expected in the frame that draws it has a
            // lead of 0. TryAdd keeps the first frame, whatever is said later.
            foreach (var sheet in Content.Art.SheetNames)
            {
                if (Content.Art.IsExpected(sheet))
                    expectedAt.TryAdd(sheet, frame);
            }

            game.World.Draw(list);
            foreach (var run in list.Runs)
            {
                foreach (var quad in list.QuadsOf(run))
                {
                    var sheet = ArtLibrary.SheetOf(quad.Picture.Key);
                    // Add returns false for a sheet seen before, so each is judged once, at its
                    // first drawing.
                    if (!ArtAhead.WaitsForItsScreen(sheet) || !Drawn.Add(sheet))
                        continue;
                    // Said in frame 40 and drawn in frame 47 gives 7, which is late. A sheet that
                    // was never said gets -1 and is late too.
                    var lead = expectedAt.TryGetValue(sheet, out var said) ? frame - said : -1;
                    if (lead < LeadFrames)
                        Late.Add($"{sheet} in {game.SceneName}, {lead} frames after it was said");
                }
            }
        }
    }
}
