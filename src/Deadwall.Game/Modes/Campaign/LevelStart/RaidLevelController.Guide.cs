namespace Deadwall.Game.Modes;

// The hands that walk a player through a first change of squad: a slot, a hero, and the done button.
public sealed partial class RaidLevelController
{
    private readonly Node handChangeteam = Kit.Hand().Inactive();
    private readonly Node handSelectHero = Kit.Hand().Inactive();
    private readonly Node handFinish = Kit.Hand().Inactive();

    /// <summary>Play is refused until the guide is over.</summary>
    public bool isOnTutorial { get; private set; }

    public void ShowTutorialSquad()
    {
        isOnTutorial = true;
        squadUI.btnFinish.Interactable = false;
        btnClose.SetActive(false);
        Point(handChangeteam, squadUI.FirstFreeSlot);
    }

    public void ChangeTeamAction()
    {
        if (!isOnTutorial)
            return;
        // With nobody left to add, the guide could never get past the list.
        if (squadUI.FirstSpareHero is { } spare)
            Point(handSelectHero, spare);
        else
            FinishChangeTeam();
    }

    public void FinishChangeTeam()
    {
        if (!isOnTutorial)
            return;
        Point(handFinish, squadUI.btnFinish);
        squadUI.btnFinish.Interactable = true;
    }

    public void FinishSquad()
    {
        HideHands();
        isOnTutorial = false;
    }

    protected override void Hidden()
    {
        FinishSquad();
        squadUI.btnFinish.Interactable = true;
    }

    private void Point(Node hand, Node target)
    {
        HideHands();
        Layout.Flush();
        hand.Position = target.Position;
        hand.SetActive(true);
        hand.KillTweens();
        hand.Scaled(1).ScaleTo(1.15f, 0.3f).BackAndForth();
    }

    private void HideHands() =>
        Array.ForEach([handChangeteam, handSelectHero, handFinish], static hand => hand.SetActive(false));
}
