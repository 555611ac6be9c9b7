/*
 * Checks the developers' tools inside a running battle or endless run: the cheat panel, the curve
 * demo, the damage meter, screen captures and the endless debug panel. The tools appear when the
 * game is started with the developer flag, and the first test proves that a player's battle goes
 * without them. Fill types into the endless panel's boxes, and StillCamera stands in for the real
 * screen so that captures can be counted.
 */
using Deadwall.Game.Tests.Modes;

namespace Deadwall.Game.Tests.DevTools;

public sealed class BattleDevToolsTests : EndlessTest
{
    [Fact]
    public void APlayersBattleHasNoneOfTheDevelopersTools()
    {
        using var game = TestGame.Battle();

        Assert.False(game.Shows("cheat"));
        Assert.Null(Scene.Find<TestCapture>());
        Assert.Null(HeroDPSDebug.GetInstance());
        Assert.False(game.World.Scenes.Has(DemoCurve.SceneName));
    }

    [Fact]
    public void TheCurveDemoDrawsOneSmoothLineThroughItsMarkersInOrder()
    {
        using var game = TestGame.Battle(developer: true).Hold("cheat", 1.6f).Tap("cheat_curve_demo");
        game.RunUntil(() => Scene.Find<DemoCurve>() is { Curve: not null });

        var curve = Scene.Find<DemoCurve>()!.Curve;
        Vector2 first = game.Find("Point1").Position,
            last = game.Find("Point5").Position;
        // Five markers make four spans of 25 points each, plus the starting point: 101 in all. The
        // third marker closes the second span and so sits at index 2 * 25 = 50.
        Assert.Equal(1 + 4 * 25, curve.Points.Count);
        Assert.Equal((first, last), (curve.Points[0], curve.Points[^1]));
        Assert.Equal(game.Find("Point3").Position, curve.Points[50]);

        game.Tap("close").RunUntil(() => game.SceneName == GameDataManager.HomeScene);
    }

    [Fact]
    public void TheDamageMeterCountsTheSecondsFromTheFirstHit()
    {
        using var game = TestGame.Battle(developer: true);

        // Waiting for damage first puts the start of the count at the first hit, not at the start
        // of the battle. The half second keeps the reading well between 3 and 4, and it is cut
        // down to 3.
        game.RunUntil(() => HeroStatManager.GetInstance().totolDamage > 0).RunFor(3.5f);

        Assert.Equal("3s", game.Text("DamageTime"));
    }

    [Fact]
    public void TheCheatButtonOpensItsPanelOnlyAfterAFullHoldAndThePanelReadiesEverySkill()
    {
        using var game = TestGame.Battle(squad: [1, 2], developer: true);
        var skills = GamePlayController.instance!.Hud.HeroSkills.listSkillIngameControl;

        // The two holds close in on the threshold: 1.4 seconds is too short and 1.55 is enough.
        game.Hold("cheat", 1.4f);
        Assert.False(game.Shows("CheatCanvas"));
        game.Hold("cheat", 1.55f);
        Assert.True(game.Shows("CheatCanvas"));

        Assert.NotEmpty(skills);
        Assert.All(skills, skill => Assert.False(skill.IsReady));
        game.Tap("cheat_reset_skills");
        Assert.All(skills, skill => Assert.True(skill.IsReady));
        game.Tap("CheatCanvas/close");
        Assert.False(game.Shows("CheatCanvas"));
        // Back is used up by the open panel and must not reach the pause menu as well; the next
        // Back, with the panel gone, opens it.
        game.Hold("cheat", 1.55f).Back().Step();
        Assert.False(game.Shows("CheatCanvas"));
        Assert.False(game.Shows("PauseMenu"));
        game.Back().RunFor(0.5f);
        Assert.True(game.Shows("PauseMenu"));
    }

    [Fact]
    public void EachCaptureIsShownUntilTheNextPressPutsItAway()
    {
        using var game = TestGame.Battle(developer: true);
        var camera = new StillCamera();
        // Has to be in place before the first capture, which would otherwise go to the real
        // screen.
        Globals.Set<IScreenCapture>(camera);
        var capture = Scene.Find<TestCapture>()!;
        // The size starts at 0 by 0, so the test fills in the camera's own before it captures.
        Assert.Equal((0, 0), (capture.resWidth, capture.resHeight));
        (capture.resWidth, capture.resHeight) = camera.ScreenSize;

        // Three presses follow: capture, put away, capture again by key. The count of 2 at the end
        // shows that putting a picture away takes no new one. The steps between give each press
        // time to finish.
        capture.CaptureOrClose();
        game.Step(2);
        capture.CaptureOrClose();
        game.Step(2);
        Assert.False(capture._captured);
        game.Type("v").Step(2);

        Assert.True(capture._captured);
        Assert.Equal(2, camera.Taken);
        Assert.Contains("--- After:", game.Text("Capture"));
    }

    /// <summary>
    /// A blank box changes nothing: the run stays at kilometre 5 and the gains are 0. Scrap is paid
    /// in whole pieces, so 40.9 gives 40, while the run's tokens keep their fraction at 250.5.
    /// </summary>
    [Theory]
    [InlineData("12", "", "", "", 12, 0, 0)]
    [InlineData("", "250.5", "40.9", "7", 5, 40, 7)]
    public void TheEndlessPanelJumpsTheRunAndPaysWhatIsTyped(
        string km,
        string tokens,
        string scrap,
        string research,
        int kmAfter,
        long scrapGained,
        long researchGained
    )
    {
        using var game = TestGame.AtHome(Saves.EndlessOpen + Saves.RingSeen + Saves.RunAt(5), developer: true);
        game.StartRun().Tap("pause");
        var (scrapBefore, researchBefore) = (Player.scrap, Player.reSearchPoint);

        Fill(game, km, tokens, scrap, research);
        game.Tap("debug_apply").RunFor(1);

        Assert.Equal(kmAfter, Row.numbKm);
        Assert.Equal(
            (scrapGained, researchGained),
            (Player.scrap - scrapBefore, Player.reSearchPoint - researchBefore)
        );
        if (tokens != "")
            Assert.Equal(250.5, Run.curMoney);
        Assert.False(game.Shows("PauseMenu"));
    }

    /// <summary>
    /// A word in one box stops the whole request, and the pause menu stays open with the message so
    /// that the entry can be corrected.
    /// </summary>
    [Fact]
    public void TheEndlessPanelRefusesWhatIsNoNumberAndChangesNothing()
    {
        using var game = TestGame.AtHome(Saves.EndlessOpen + Saves.RingSeen + Saves.RunAt(5), developer: true);
        game.StartRun().Tap("pause");

        Fill(game, "ten", "", "", "");
        game.Tap("debug_apply");

        Assert.Equal(5, Row.numbKm);
        Assert.True(game.Shows("PauseMenu"));
        Assert.True(game.Says("Type numbers"));
    }

    /// <summary>
    /// Takes four values in the order of the boxes; fewer would run past the end of the array. The
    /// 24 backspaces clear what a box already holds, and the line break ends the entry.
    /// </summary>
    private static void Fill(TestGame game, params string[] values)
    {
        string[] boxes = ["txtNumKm", "txtToken", "txtScrap", "txtRp"];
        for (var index = 0; index < boxes.Length; index++)
        {
            game.Tap(boxes[index]);
            game.Type(new string('\b', 24) + values[index] + "\n");
        }
    }

    private sealed class StillCamera : IScreenCapture
    {
        public int Taken { get; private set; }

        public (int Width, int Height) ScreenSize => (320, 180);

        public Picture Capture(int width, int height)
        {
            Taken++;
            return Picture.Solid;
        }
    }
}
