namespace Deadwall.Game.Modes;

/// <summary>The stretch of road that leads to a stage. It is paved once the stage has been won.</summary>
public sealed class MapLineUI : Component
{
    private const float RoadWidth = 60;

    private readonly Image track = new("home/map/track") { Fit = ImageFit.Stretch };
    private readonly Image linePass = new("home/map/road") { Fit = ImageFit.Stretch };

    public MapLineUI(Vector2 from, Vector2 to) =>
        this.With(track)
            .Sized(Vector2.Distance(from, to), RoadWidth)
            .At((from + to) / 2)
            .Turned((to - from).Angle())
            .Add(linePass.Fill().Inactive());

    public void SetLineState(bool passed)
    {
        linePass.SetActive(passed);
        track.Enabled = !passed;
    }
}
