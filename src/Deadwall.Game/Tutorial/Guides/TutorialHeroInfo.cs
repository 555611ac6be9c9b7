/*
 * Takes the player to the Heroes tab, has a hero selected there and explains the hero's panel in
 * two timed messages. After LeadToHero the guide rests until ShowHeroSkillInfo is called, which
 * plays Explain. The close button then ends it through FinishShowHeroInfo, which stores the next
 * step.
 */
namespace Deadwall.Game.Tutorial;

/// <summary>After the second hero has joined: shows where a hero's skills and favourite weapon are found.</summary>
public sealed class TutorialHeroInfo : Guide
{
    private const string chatText = "tutorial_hero_info1";
    private const string chatText2 = "tutorial_hero_info2";
    private const string chatText3 = "tutorial_hero_info3";
    private const string chatText4 = "tutorial_hero_info4";

    private readonly Node btnClose;

    public TutorialHeroInfo()
        : base(chatPos: -280) => this.Add(btnClose = CloseButton("tutorial_got_it", FinishShowHeroInfo).At(0, -830));

    public static TutorialHeroInfo? instance => Globals.Get<TutorialHeroInfo>();

    private static HomeHeroTabControl Tab => HomeHeroTabControl.Instance!;

    public void SelectHeroTab()
    {
        ShowTab(GameTabbar.Tabbar.Heroes);
        Play(LeadToHero());
    }

    public void ShowHeroSkillInfo() => Play(Explain());

    public void FinishShowHeroInfo()
    {
        TutorialStep.Store(TutorialStep.ChangeTeam);
        // Tab is read here, before the fade, so the Heroes tab must still exist when the button is
        // pressed.
        Play(FadeOut(faded: Tab.FinishShowHero));
    }

    protected override void Wake() => Globals.Set(this);

    protected override Steps Begin() => ShowTextChat(chatText, TabButton(GameTabbar.Tabbar.Heroes), SelectHeroTab);

    private Steps LeadToHero()
    {
        yield return Wait.For(ShowTextChat(chatText2, delayTime: 1));
        spotlight.SetActive(false);
        Tab.ShowTutorialSelectHero();
    }

    private Steps Explain()
    {
        chatBox.SlideTo(-600);
        // Started without waiting, so the six seconds run from the start of the message and not
        // from its end.
        Run(ShowTextChat(chatText3, delayTime: 1));
        yield return Seconds(6);
        Run(Tab.ShowHeroPassive());
        yield return Wait.For(ShowTextChat(chatText4, delayTime: 1));
        yield return Seconds(5);
        // Comes last, so the button is revealed no sooner than 11 seconds in, after both pauses.
        Reveal(btnClose);
    }
}
