/*
 * Speaks the welcome one line per tap, with step as the index of the current line. Begin types
 * that line and then lets the player tap; Tapped either moves on to the next line or, at the last,
 * switches on the battle and fades the guide out.
 */
namespace Deadwall.Game.Tutorial;

/// <summary>The three lines of welcome. The tap after the last one starts the battle.</summary>
public sealed partial class TutorialInGameStep1 : Guide
{
    private static readonly string[] listChattext = ["tutorial_1", "tutorial_2", "tutorial_3"];

    private readonly Node[] gameController;
    private int step;

    /// <param name="gameController">The parts of the battle, all switched off.</param>
    public TutorialInGameStep1(Node[] gameController)
        : base(chatPos: -690)
    {
        this.gameController = gameController;
        BuildView();
    }

    public void NextAction()
    {
        // Raised before Begin runs, since Begin picks its line by step; the horde thus comes with
        // the second line.
        step++;
        Play(Begin());
        if (step == 1)
            ShowHorde();
    }

    public void FinishAction()
    {
        if (step != listChattext.Length - 1)
            return;
        foreach (var part in gameController)
            part.SetActive(true);
        btnNext.SetActive(false);
        chatBox.SlideTo(-Canvas.Height);
        Play(FadeOut());
    }

    protected override Steps Begin()
    {
        // Off while the line types, so a tap cannot cut it short or skip one.
        btnNext.SetActive(false);
        yield return Wait.For(ShowTextChat(listChattext[step % listChattext.Length]));
        btnNext.SetActive(true);
        hand.SetActive(step == listChattext.Length - 1);
    }

    private void Tapped()
    {
        if (step < listChattext.Length - 1)
            NextAction();
        else
            FinishAction();
    }
}
