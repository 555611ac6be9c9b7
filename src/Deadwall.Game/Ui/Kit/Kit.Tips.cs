namespace Deadwall.Game.Ui;

public static partial class Kit
{
    private const int TipCount = 8;

    /// <summary>A piece of advice, picked at random.</summary>
    public static Label Tip() => Text($"tip_{1 + (int)Rng.Cosmetic(0, TipCount - 0.01f)}").Tinted(Palette.Mist);
}
