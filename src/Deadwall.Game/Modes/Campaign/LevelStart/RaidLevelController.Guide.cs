namespace Deadwall.Game.Modes;

// The hand that walks a player through a first change of squad: a slot, a hero, and the done button.
public sealed partial class RaidLevelController
{
    private readonly Spotlight hand = new Spotlight().Inactive();
    private TutorialChangeTeamControl? guide;

    /// <summary>Play is refused until the guide is over.</summary>
    public bool isOnTutorial { get; private set; }

    public Node FreeSlot => squadUI.FirstFreeSlot;

    public void ShowTutorialSquad()
    {
        isOnTutorial = true;
        squadUI.btnFinish.Interactable = false;
        btnClose.SetActive(false);
        hand.PointAt(FreeSlot);
    }

    public void ChangeTeamAction()
    {
        if (!isOnTutorial)
            return;
        // With nobody to add, or no place for them, the guide could never get past the list.
        if (squadUI.FirstSpareHero is { } spare && squadUI.HasFreeSlot)
            hand.PointAt(spare);
        else
            FinishChangeTeam();
    }

    public void FinishChangeTeam()
    {
        if (!isOnTutorial)
            return;
        hand.PointAt(squadUI.btnFinish);
        squadUI.btnFinish.Interactable = true;
    }

    public void FinishSquad()
    {
        hand.SetActive(false);
        isOnTutorial = false;
    }

    protected override void Shown()
    {
        if (IsEndless || Data.playerData._playerdata.Tutorial != TutorialStep.ChangeTeam)
            return;
        isOnTutorial = true;
        guide = new TutorialChangeTeamControl(this).Under(this);
    }

    protected override void Hidden()
    {
        if (guide.Exists())
            guide.Inactive().Node.Destroy();
        FinishSquad();
        squadUI.btnFinish.Interactable = true;
    }
}
