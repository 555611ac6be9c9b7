namespace Deadwall.Game.Shop;

/// <summary>One automatic hand. Its fingertip is its position, and it taps there five times a second.</summary>
public sealed class HandAutoTabControl(TouchSkillUIControl touchSkillUIControl, int autoID) : Component
{
    private const float TapSeconds = 0.2f;

    private readonly Sprite glove = new Sprite(PictureOf(autoID)).Turned(18);

    public static string PictureOf(int autoID) => $"boosters/icons/hand-{autoID}";

    protected override void Wake() => this.Add(glove);

    protected override void Shown() => Run(Tap());

    private Steps Tap()
    {
        while (true)
        {
            yield return Wait.Seconds(TapSeconds);
            touchSkillUIControl.OnAutoClickScene(Position, autoID);
            if (GamePlayController.IsPlaying)
                glove.Scaled(0.82f).ScaleTo(1, TapSeconds * 0.8f);
        }
    }
}
