namespace Deadwall.Game.Ui;

/// <summary>A setting that is on or off: a knob that slides along a groove and fills it with green.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 38;
    private const float SlideRate = 22;

    private readonly Bar groove = Kit.Bar(Tone.Go, 64);
    private readonly Image knob = new(Kit.Art("knob"));
    private float slide;

    public Switch() => this.Sized(152, 88).Add(groove, knob);

    protected override void Shown() => Show(IsOn ? 1 : 0);

    protected override void LateUpdate() => Show(Settle.Toward(slide, IsOn ? 1 : 0, SlideRate, within: 0.01f));

    private void Show(float position)
    {
        groove.Value = slide = position;
        knob.At(float.Lerp(-Travel, Travel, slide), 0);
    }
}
