namespace Deadwall.Game.Ui;

/// <summary>One tab of the home screen. It makes its content when it is shown.</summary>
public sealed class HomeTabUI(Func<IHasNode>? template) : Component
{
    public Node? tabOBj { get; private set; }

    /// <summary>Throws the content away whenever the tab is hidden.</summary>
    public bool destroyTab { get; init; }

    protected override void Shown() => tabOBj ??= template?.Invoke().Node.Under(this);

    protected override void Hidden()
    {
        if (!destroyTab)
            return;
        tabOBj?.SetActive(false);
        tabOBj?.Destroy();
        tabOBj = null;
    }
}
