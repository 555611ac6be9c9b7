/*
 * Sends the player to the Research tab and hands over to ResearchHomeTabControl, whose hand points
 * at the buy button. The purchase is recorded there, in GetNewPerk; this guide only waits for it
 * and fades out.
 */
namespace Deadwall.Game.Tutorial;

/// <summary>When the laboratory opens: has the player buy a first research.</summary>
public sealed class TutorialUnlockResearch() : Guide(chatPos: -380)
{
    private const string chatText = "tutorial_research1";
    private const string chatText1 = "tutorial_research2";

    public void SelectResearchTab()
    {
        ShowTab(GameTabbar.Tabbar.Research);
        Play(LeadToPerk());
    }

    protected override Steps Begin() =>
        ShowTextChat(chatText, TabButton(GameTabbar.Tabbar.Research), SelectResearchTab);

    private Steps LeadToPerk()
    {
        yield return Seconds(1);
        Run(ShowTextChat(chatText1));
        yield return Seconds(2);
        if (Scene.Find<ResearchHomeTabControl>() is { } tab)
        {
            spotlight.SetActive(false);
            tab.ShowTutorialResearchPeak();
            // IsGuiding is false until the hand has been started, so this wait must follow the
            // call above or it would end at once.
            yield return Wait.Until(() => !tab.IsGuiding);
        }
        yield return Wait.For(FadeOut());
    }
}
