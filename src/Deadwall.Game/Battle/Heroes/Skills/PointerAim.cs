namespace Deadwall.Game.Battle;

/// <summary>Something that follows the pointer from when it is shown until the pointer is let go.</summary>
public abstract class PointerAim : Component
{
    /// <summary>Whether it is following.</summary>
    protected bool isUsedSkill;
    private long shownInFrame;

    /// <summary>Whether a skill is waiting for the player to say where it goes.</summary>
    public static bool IsAwaited => Globals.Get<PointerAim>() is { IsRunning: true, isUsedSkill: true };

    /// <summary>Whether it is a mere marker. Anything more starts to follow at <see cref="BeginAim"/> and stays afterwards.</summary>
    protected virtual bool IsShownOnlyToAim => true;

    protected abstract void Follow(Vector2 pointer);

    protected abstract void Release(Vector2 pointer);

    protected void BeginAim()
    {
        (isUsedSkill, shownInFrame) = (true, Time.Frame);
        Globals.Set<PointerAim>(this);
    }

    protected override void Shown()
    {
        if (IsShownOnlyToAim)
            BeginAim();
    }

    protected override void Update()
    {
        if (!isUsedSkill || Time.Scale == 0)
            return;
        Follow(Pointer.Position);

        // Neither the tap that showed it nor a tap on another button is an aim.
        if (!Pointer.WentUp || Time.Frame == shownInFrame || Pointer.PressBeganOnUi)
            return;
        isUsedSkill = false;
        SetActive(!IsShownOnlyToAim);
        Release(Pointer.Position);
    }
}
