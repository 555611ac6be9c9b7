namespace Deadwall.Game.Battle;

/// <summary>Fades a piece of the HUD that stands on the field while a vovade is behind it, unless it is pointed at.</summary>
public sealed class SeeThrough : Component
{
    private const float FadedAlpha = 0.3f;
    private const float Rate = 10;

    protected override void Update()
    {
        var box = Node.WorldBox;
        var hidesVovade = Overlap.Any(Shape.Box(box.Center, box.Size), Layers.Enemy);
        var alpha = hidesVovade && !box.Contains(Pointer.Position) ? FadedAlpha : 1;
        Node.Alpha = Settle.Toward(Node.Alpha, alpha, Rate, within: 0.01f);
    }
}
