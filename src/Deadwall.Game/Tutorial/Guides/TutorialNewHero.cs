/*
 * Shows the gift hero cheering above a dimmed screen, with a ribbon for the name. Wake fades the
 * whole card in while Begin plays the message, and the button that closes it is revealed last. The
 * class stores no tutorial step itself.
 */
namespace Deadwall.Game.Tutorial;

/// <summary>Presents the second hero, over the win screen.</summary>
public sealed class TutorialNewHero : Guide
{
    private const string chatText = "tutorial_hero_info1";

    private readonly Node btnTab;

    public TutorialNewHero()
        : base(chatPos: -400)
    {
        var hero = GameDataManager.GetInstance().GetMainHeroWithId(PopupWinController.GiftHero)!;
        // Character ids count from 1 and the list from 0, so charID 1 takes entry 0.
        var figure = new Rig(GamePrefabsManager.GetInstance().listMainDataAssets[hero.charID - 1], loop: "cheer");
        this.Add(
            Kit.Dim(),
            Kit.Rays(Palette.Gold, 1100).At(0, 240),
            new Node("figure").At(0, -60).Add(figure.Scaled(1.4f)),
            Kit.Ribbon(hero.name).At(0, 700),
            btnTab = CloseButton("tutorial_welcome", ClosePopup).At(0, -680)
        );
    }

    public void ClosePopup() => Play(FadeOut());

    protected override void Wake() => Timed(this.Faded(0).FadeTo(1, 0.3f));

    protected override Steps Begin()
    {
        yield return Wait.For(ShowTextChat(chatText));
        yield return Seconds(2);
        Reveal(btnTab);
    }
}
