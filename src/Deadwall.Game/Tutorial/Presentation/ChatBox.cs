namespace Deadwall.Game.Tutorial;

/// <summary>Dottie, who works the wall's radio, and the paper that her lines are typed on.</summary>
public sealed class ChatBox : Component
{
    private const float SlideSeconds = 0.4f;
    private const float BlinkEvery = 3.1f;
    private const float BlinkSeconds = 0.13f;
    private const float SyllableSeconds = 0.11f;
    private const float TalksOnFor = 0.5f;

    private readonly Label lblChat = Kit.Label(TextStyles.Speech).Named("guide-line").FontSize(42).Wrapping();
    private readonly Node eyelids = new Image("tutorial/guide/blink").Inactive();
    private readonly Node openMouth = new Image("tutorial/guide/talk").Inactive();
    private readonly Node speaker;
    private float clock;
    private float talkingUntil;

    /// <summary>It waits beside the screen, at this height.</summary>
    public ChatBox(float y)
    {
        speaker = new Image("tutorial/guide/dottie").Add(eyelids, openMouth);
        this.Named("guide-chat").Loose().Sized(1040, 270).At(-1.1f * Canvas.Width, y).OnLayer(SortLayer.Guide, 2);
        this.Add(
            Kit.Box(870, 270, lblChat.Aligned(Side.Left).Fill(new Insets(150, 30, 36, 36)))
                .On(Surface.Paper)
                .At(Side.Right),
            speaker.At(-365, 44),
            Kit.Tag("tutorial_speaker", Palette.Gold).Scaled(1.25f).At(-365, -122)
        );
        lblChat.VisibleCount = 0;
    }

    /// <summary>Whether it slides and types in real time rather than in the game's.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Characters that appear at each tick, and the seconds between ticks.</summary>
    public (int Step, float Tick) Pace { get; set; } = (5, 0.06f);

    /// <summary>Slides in, or out of the way of something that is about to be shown.</summary>
    public void SlideTo(float y)
    {
        this.KillTweens();
        var slide = this.MoveLocalTo(new Vector2(0, y), SlideSeconds).Eased(Ease.OutBack);
        if (InRealTime)
            slide.InRealTime();
    }

    public Steps Enter(float delay)
    {
        yield return After(delay);
        SlideTo(Node.LocalPosition.Y);
        yield return After(SlideSeconds);
    }

    public Steps Type(string term)
    {
        lblChat.SetTerm(term);
        speaker.Punch(1.07f);
        for (var shown = 0; shown < lblChat.CharacterCount; shown += Pace.Step)
        {
            (lblChat.VisibleCount, talkingUntil) = (shown, clock + TalksOnFor);
            SoundManager.GetInstance().PlaySound("text_sound");
            yield return After(Pace.Tick);
        }
        lblChat.VisibleCount = int.MaxValue;
    }

    private Wait After(float seconds) => InRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    protected override void Update()
    {
        clock += Time.RealDelta;
        eyelids.SetActive(clock % BlinkEvery > BlinkEvery - BlinkSeconds);
        openMouth.SetActive(clock < talkingUntil && (int)(clock / SyllableSeconds) % 2 == 0);
    }
}
