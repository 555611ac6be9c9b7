namespace Deadwall.Game.Battle;

/// <summary>A boss's jet of fire, as long as it must be to reach the wall.</summary>
public sealed class FlameJet(Rig figure) : Component
{
    /// <summary>How far the jet's particles fly at their own size, in world units.</summary>
    private const float DrawnLength = 5;
    private const float ShortestJet = 2.5f;

    private readonly Particles jet = new("shots/jet");
    private readonly Particles blaze = new("shots/blaze");

    public static FlameJet Build(Rig figure)
    {
        var flame = new FlameJet(figure);
        return flame
            .OnLayer(SortLayer.Effects)
            .With(new AudioSource("flame") { Loops = true, PlaysWhenShown = true })
            .Add(flame.jet, flame.blaze, new Sprite("enemies/shots/flame"));
    }

    protected override void Shown() => Aim();

    protected override void Update() => Aim();

    private void Aim()
    {
        Position = figure.BonePosition("flame");
        var wall = Opponents.Castle?.Node.Position.Y + 1 ?? Position.Y;
        var length = Math.Max(ShortestJet, Position.Y - wall);
        jet.Scaled(1, length / DrawnLength);
        blaze.At(0, -length);
    }
}
