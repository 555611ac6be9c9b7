namespace Deadwall.Game.Platform;

/// <summary>The few seconds that stand in for an advert. Closing it early forfeits the reward.</summary>
public sealed partial class VideoInterlude : SystemSheet
{
    public const float Seconds = 3;

    private float elapsed;

    public bool IsPaused { get; set; }

    /// <param name="ended">Told whether the interlude was watched to its end.</param>
    public static VideoInterlude Play(Action<bool> ended)
    {
        var interlude = new VideoInterlude();
        interlude.Present(interlude.BuildView(), ended);
        interlude.ShowProgress(0);
        return interlude;
    }

    protected override void Update()
    {
        if (IsPaused)
            return;
        elapsed += Time.RealDelta;
        ShowProgress(elapsed / Seconds);
        if (elapsed >= Seconds)
            Dismiss(accepted: true);
    }

    private void ShowProgress(float share)
    {
        progress.Value = share;
        countdown.SetNumber((int)MathF.Ceiling(Seconds - elapsed));
        van.At(float.Lerp(-VanTravel, VanTravel, share), VanHeight);
    }
}
