namespace Deadwall.Game.Battle;

/// <summary>Keeps the defences out of the endless run unless the remote settings let them in.</summary>
public sealed class EndlessCannonUIControl(params Node[] listCannonObj) : Component
{
    protected override void Start()
    {
        foreach (var node in listCannonObj)
            node.SetActive(!RemoteSettingSaveGame.GetInstance().hideCannonEndless);
    }
}
