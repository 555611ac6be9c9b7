namespace Deadwall.Game.Tutorial;

/// <summary>The laboratory's part in the research guide: a hand on the button that buys one.</summary>
public sealed class ResearchHomeTabControl(Button btnGetPerk) : Component
{
    private Spotlight? handPerk;

    public bool IsGuiding => handPerk is { IsRunning: true };

    public static void GetPerkInfo() => GamePopupController.instance?.ShowPopupResearchSkill();

    public void ShowTutorialResearchPeak() => (handPerk ??= new Spotlight().Under(this)).PointAt(btnGetPerk);

    public void GetNewPerk()
    {
        if (!IsGuiding)
            return;
        handPerk!.SetActive(false);
        TutorialStep.Store(TutorialStep.Finished);
    }

    protected override void Wake() => btnGetPerk.Clicked += GetNewPerk;
}
