/*
 * Covers choosing heroes for the wall in the stage popup and the conditions under which Play
 * starts a battle. Saves prepare the stage reached and the squad, taps change it, and the stored
 * ids are then read back slot by slot, with 0 for an empty slot. A battle counts as started when
 * the main controller reports a scene change.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class SquadTests
{
    private static int[] Saved => [.. Enumerable.Range(0, Squad.Size).Select(Squad.IdIn)];

    [Fact]
    public void HeroesFillTheOpenSlotsInOrderAndStayThere()
    {
        using var game = OpenPicker(Saves.AtStage(2, 1) + Saves.Squad(1, 2, 3) + Saves.Squad(1));
        game.Tap("slot-1").Tap("pick-1").Tap("pick-3").Tap("pick-2");
        // Tapping the filled slot 1 empties it, then heroes 1 and 3 take the two open slots in the
        // order picked. Hero 2 finds no open slot and gets the unlock message instead.
        Assert.Equal([1, 3, 0, 0], Saved);
        Assert.True(game.Says("Unlocks at stage 20"));
        Assert.False(game.CanTap("BtnPlay"));

        // Both slots are emptied, and the picker refuses to close on an empty squad.
        game.RunFor(1.3f).Tap("slot-1").Tap("slot-2").Tap("squad_done");
        Assert.True(game.Says("at least one"));

        game.Tap("pick-2").Tap("squad_done");
        Assert.True(game.CanTap("BtnPlay"));
        game.Reopen();
        Assert.Equal([2, 0, 0, 0], Saved);
    }

    [Fact]
    public void AHeroWhoIsNotOwnedIsTakenOffTheWallAndStartsNoBattle()
    {
        // Hero 9 is written straight into the first slot without being owned, a state that the
        // picker would not produce.
        using var game = OpenPicker(Saves.AtStage(1, 2) + (() => Squad.Save(0, 9))).Tap("BtnPlay");
        Assert.Equal([0, 0, 0, 0], Saved);
        Assert.False(MainController.Instance.IsChangingScene);
    }

    [Fact]
    public void TheEndlessRunNeedsThreeAndClosingItsPopupGoesBackToTheCampaign()
    {
        using var game = TestGame.AtHome(Saves.AtStage(2, 1));
        // The mode is set by hand because the popup is opened directly, not through the endless
        // entrance.
        GameDataManager.GetInstance().gamePlayType = GamePlayType.EndLess;
        GamePopupController.instance!.ShowPopupRaidLevel(null, null);
        Assert.True(game.Tap("BtnPlay").Says("at least 3"));

        game.Tap("level-start/close");
        Assert.Equal(GamePlayType.Campain, GameDataManager.GetInstance().gamePlayType);
    }

    [Fact]
    public void TheGuideHoldsPlayUntilAHeroIsAddedOrThePopupIsLeft()
    {
        using var game = OpenPicker(Saves.AtStage(2, 1) + Saves.Squad(1));
        var popup = Scene.Find<RaidLevelController>()!;
        popup.ShowTutorialSquad();
        // Play is called on the popup itself, past the input that the guide holds back. The guide
        // must still have a step to tap afterwards.
        popup.OnButtonPlayClick();
        game.TapGuide();
        Assert.False(game.CanTap("squad_done"));
        game.FollowGuide();
        Assert.False(popup.isOnTutorial);

        // The second round leaves by Back in the middle of the guide. Play works on the next visit
        // only if leaving has released the hold.
        popup.ShowTutorialSquad();
        game.TapGuide().Back().RunFor(0.6f).Tap("stage-1").Tap("BtnPlay");
        Assert.True(MainController.Instance.IsChangingScene);
    }

    private static TestGame OpenPicker(Action save) => TestGame.AtHome(save).Tap("stage-1").RunFor(0.5f);
}
