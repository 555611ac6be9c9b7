namespace Deadwall.Harness;

// Doing as the guides say.
public sealed partial class TestGame
{
    /// <summary>Whether a guide has the screen. It may be talking, with nothing to tap yet.</summary>
    public bool IsGuided => Shows(Spotlight.BlockerName);

    /// <summary>Waits until the guide wants something tapped, and taps it.</summary>
    public TestGame TapGuide() => AwaitGuide().Tap(Spotlight.TargetName);

    public TestGame AwaitGuide() => RunUntil(() => CanTap(Spotlight.TargetName), seconds: 40);

    /// <summary>Taps whatever is pointed at until no guide has the screen. Without a guide it does nothing.</summary>
    public TestGame FollowGuide()
    {
        while (RunUntil(() => !IsGuided || CanTap(Spotlight.TargetName), seconds: 40).IsGuided)
            Tap(Spotlight.TargetName);
        return this;
    }
}
