/*
 * Turns a share of the level into a fill that grows downwards and a pointer at its lower end. The
 * SetFillAmount overload for counts passes its share to the other, which clamps it and then moves
 * the pointer from the stored fill, so the two stay together.
 */
namespace Deadwall.Game.Battle;

/// <summary>The filled part of the level's map, with the pointer at its end.</summary>
public sealed class ProgressBarFill : Component
{
    /// <summary>How far the pointer moves for each tenth of the bar.</summary>
    private const float _pointerFactor = -WaveProgressBar.Length / 10;

    private readonly Image _imgFill = new(Picture.Solid) { FillDirection = FillDirection.Down, FillAmount = 0 };
    private readonly WaveProgressPointer _pointer = new();

    public ProgressBarFill() =>
        this.Fill().Add(_imgFill.Tinted(Palette.Bad).Fill(new Insets(12, 8)), new Node().At(Side.Top).Add(_pointer));

    /// <summary>
    /// The cast makes the division fractional: 3 of 12 gives 0.25, where whole numbers would give
    /// 0.
    /// </summary>
    public void SetFillAmount(int amount, int total, LevelType levelType, bool forceUpdate) =>
        SetFillAmount((float)amount / total, levelType, forceUpdate);

    public void SetFillAmount(float amount, LevelType levelType, bool forceUpdate)
    {
        _imgFill.FillAmount = Math.Clamp(amount, 0, 1);
        UpdatePointer(levelType, forceUpdate);
    }

    /// <summary>
    /// Offsets run down from the top, hence the negative factor: half a bar is 0.5 * -51 * 10 =
    /// -255.
    /// </summary>
    public void UpdatePointer(LevelType levelType, bool forceUpdate) =>
        _pointer.SetPosition(_imgFill.FillAmount * _pointerFactor * 10, levelType, forceUpdate);

    public void ShowIcon(LevelType type) => _pointer.ShowIcon(type);

    public void RandomFillAmount() => SetFillAmount(Rng.Value, LevelType.Normal, false);
}
