namespace Deadwall.Game.Battle;

/// <summary>The face on the level's map. A boss's leaps out, and stays until an update is forced.</summary>
public sealed class WaveProgressPointer : Component
{
    private readonly Image icon = Kit.Icon("enemies/walker/portrait", 72);

    public WaveProgressPointer() => this.Add(icon);

    public void SetPosition(float yPos, LevelType levelType, bool forceUpdate)
    {
        this.At(0, yPos);
        if (forceUpdate || levelType != LevelType.Normal)
            ShowIcon(levelType);
    }

    public void ShowIcon(LevelType type)
    {
        if (type == LevelType.Normal)
            ShowNormalIcon();
        else if (type == LevelType.MiniBoss)
            ShowMiniBossIcon();
        else if (type == LevelType.bigBoss)
            ShowBigBossIcon();
    }

    public void ShowNormalIcon() => icon.SetIcon("enemies/walker/portrait");

    public void ShowMiniBossIcon() => Leap("skull");

    public void ShowBigBossIcon() => Leap("crown");

    private void Leap(string picture)
    {
        icon.SetIcon(picture);
        icon.KillTweens();
        icon.ScaleTo(5, 0.5f).Then(icon.ScaleTo(1, 0.4f).Eased(Ease.In));
    }
}
