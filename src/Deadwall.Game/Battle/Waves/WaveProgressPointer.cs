/*
 * Moves the level's pointer and picks which of its three faces is visible. Requests for a face end
 * in ShowOnly, which switches on one icon and the others off; the two bosses' faces then go
 * through Leap.
 */
namespace Deadwall.Game.Battle;

/// <summary>The face on the level's map. A boss's leaps out, and stays until an update is forced.</summary>
public sealed class WaveProgressPointer : Component
{
    private const float IconSize = 72;

    /// <summary>By <see cref="LevelType"/>, up to the big boss.</summary>
    private readonly Image[] _imgIcons =
    [
        Kit.Icon("enemies/walker/portrait", IconSize),
        Kit.Icon("skull", IconSize),
        Kit.Icon("crown", IconSize),
    ];

    public WaveProgressPointer() => this.AddAll(_imgIcons).ShowNormalIcon();

    public void SetPosition(float yPos, LevelType levelType, bool forceUpdate)
    {
        this.At(0, yPos);
        // The unforced Normal updates that come with each tick of the map just move the pointer,
        // so they do not wipe out a boss's face.
        if (forceUpdate || levelType != LevelType.Normal)
            ShowIcon(levelType);
    }

    public void ShowIcon(LevelType type)
    {
        // Types beyond these three are ignored, which keeps ShowOnly's index within the array.
        if (type == LevelType.Normal)
            ShowNormalIcon();
        else if (type == LevelType.MiniBoss)
            ShowMiniBossIcon();
        else if (type == LevelType.bigBoss)
            ShowBigBossIcon();
    }

    public void ShowNormalIcon() => ShowOnly(LevelType.Normal);

    public void ShowMiniBossIcon() => Leap(ShowOnly(LevelType.MiniBoss));

    public void ShowBigBossIcon() => Leap(ShowOnly(LevelType.bigBoss));

    private static void Leap(Image icon)
    {
        // Ends a leap still in progress, so that two do not pull at the same scale.
        icon.KillTweens();
        icon.ScaleTo(5, 0.5f).Then(icon.ScaleTo(1, 0.4f).Eased(Ease.In));
    }

    private Image ShowOnly(LevelType type)
    {
        // The type's number is the index, so the icons must stay in the order of LevelType's
        // values.
        foreach (var (index, icon) in _imgIcons.Index())
            icon.SetActive(index == (int)type);
        return _imgIcons[(int)type];
    }
}
