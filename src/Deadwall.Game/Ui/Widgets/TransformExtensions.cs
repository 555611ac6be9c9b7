namespace Deadwall.Game.Ui;

/// <summary>Operations on a node's children.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys every child at the frame's end, where <see cref="Node.Clear"/> does so at once.</summary>
    public static void ClearChilds(this IHasNode parent)
    {
        foreach (var child in parent.Node.Children)
            child.Destroy();
    }
}
