namespace Deadwall.Game.Tutorial;

/// <summary>On the level-start popup: tells of the free place on the wall, and leaves the rest to the popup's hand.</summary>
public sealed class TutorialChangeTeamControl(RaidLevelController popup) : Guide(chatPos: 300)
{
    private const string chatText = "tutorial_change_team";

    protected override float Pause => 0.5f;

    protected override Steps Begin()
    {
        spotlight.Frame(popup.FreeSlot);
        yield return Wait.For(ShowTextChat(chatText));
        yield return Seconds(2);
        popup.ShowTutorialSquad();
        TutorialStep.Store(TutorialStep.AwaitResearch);
        yield return Wait.For(FadeOut());
    }
}
