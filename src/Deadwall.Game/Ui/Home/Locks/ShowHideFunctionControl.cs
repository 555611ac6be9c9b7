namespace Deadwall.Game.Ui;

/// <summary>Hides its node until a stage has been won.</summary>
public sealed class ShowHideFunctionControl(int zoneID = 1, int stageID = 1) : Component
{
    public bool isLock { get; private set; }

    protected override void Shown()
    {
        isLock = !new Milestone { zoneID = zoneID, stageID = stageID }.IsReached();
        SetActive(!isLock);
    }
}
