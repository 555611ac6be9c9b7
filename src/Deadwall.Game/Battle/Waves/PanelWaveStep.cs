/*
 * Shows two banners, a wide band for the stage and a ribbon for waves and other news, through the
 * same routine, Announce. It hides the banner, waits, fades it in while it shrinks to size, holds
 * it, fades it out and switches it off. ShowStage and ShowWave word their text and pass it on to
 * ShowTitle and ShowNews. The ribbon's routine is kept so that newer news can interrupt it.
 */
namespace Deadwall.Game.Battle;

/// <summary>The banners that announce the stage and each wave.</summary>
public sealed class PanelWaveStep : Component
{
    private const float _stageShowDuration = 0.8f;
    private const float StageDelay = 1.5f;
    private const float FadeSeconds = 0.5f;

    private readonly Label _txtStage = Kit.Title().FontSize(96).Tinted(Palette.Gold);
    private readonly Label _txtStageContent = Kit.Heading().LimitWidth(760);
    private readonly Ribbon _imgWaveFrame = Kit.Ribbon();
    private readonly Node _imgStageFrame;
    private Routine? _ShowWaveIEnum;

    public PanelWaveStep()
    {
        _imgStageFrame = new Image("battle/hud/band") { Fit = ImageFit.Stretch }
            .Sized(Canvas.Width, 250)
            .Add(_txtStage.At(0, 34), _txtStageContent.At(0, -60));
        // The stage's own banner goes over the first wave's, with which it shares the stage's first seconds.
        this.Add(
            _imgWaveFrame.Named("WaveBanner").At(0, 400).Inactive(),
            _imgStageFrame.Named("StageBanner").At(0, 130).Inactive()
        );
    }

    public void ShowStage(int stage, string? content) => ShowTitle(Terms.Format("battle_stage", stage), content);

    private Label _txtWave => _imgWaveFrame.Label;

    /// <param name="content">The stage's title, as its level file holds it.</param>
    public void ShowTitle(string title, string? content)
    {
        _txtStage.Text = title;
        _txtStageContent.Text = StageTitle.Translate(content ?? "");
        // The band waits 1.5 seconds, takes 0.8 to appear, stands for another 0.8 and fades in
        // 0.5, so it is gone after 3.6.
        Run(Announce(_imgStageFrame, StageDelay, _stageShowDuration, 2 * _stageShowDuration));
    }

    /// <summary>
    /// Wave 3 of 10 reads as 3/10 in the calm tone; wave 10 of 10 gets the final wave's text, tone
    /// and alarm.
    /// </summary>
    public void ShowWave(int wave, int total) =>
        ShowNews(
            wave == total ? Terms.Get("final_wave") : $"{Terms.Get("wave")} {wave}/{total}",
            isAlarm: wave == total
        );

    public void ShowNews(string text, bool isAlarm)
    {
        _txtWave.Text = text;
        _imgWaveFrame.Tone = isAlarm ? Tone.Stop : Tone.Info;
        if (isAlarm)
            SoundManager.GetInstance().PlaySound("wave_alarm");
        // An older routine left running would fade and switch off the ribbon in the middle of the
        // new text.
        _ShowWaveIEnum?.Stop();
        _ShowWaveIEnum = Run(Announce(_imgWaveFrame, 0, FadeSeconds, 1));
    }

    private static Steps Announce(Node banner, float delay, float fadeIn, float stay)
    {
        // Tweens left from an interrupted run would otherwise work against the fade and scale set
        // next.
        banner.KillTweens();
        banner.Faded(0).Scaled(1.25f).SetActive(true);
        yield return Wait.Seconds(delay);
        banner.FadeTo(1, fadeIn);
        banner.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
        // Counted from the start of the fade-in, not its end: news with a stay of 1 is fully
        // visible for half a second.
        yield return Wait.Seconds(stay);
        banner.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        banner.SetActive(false);
    }
}
