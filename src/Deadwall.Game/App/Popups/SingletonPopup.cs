namespace Deadwall.Game.App;

/// <summary>A framework popup whose type picks its body from <see cref="PopupBodies"/>.</summary>
public abstract class SingletonPopup<T> : BasePopup
    where T : BasePopup, new()
{
    /// <summary>The name of the label, if the body has one, that <see cref="Show(string)"/> writes to.</summary>
    public const string ContentLabel = "content";

    /// <summary>The one that is open, or else a new one that is not yet shown.</summary>
    public static T Instance =>
        Globals.Ensure(static () => Scene.Find<T>() ?? PopupManager.Instance.CreateNewInstance<T>());

    /// <summary>Shows it over the open popups. An empty text leaves the body's own.</summary>
    public void Show(string content)
    {
        if (content.Length > 0)
            Write(ContentLabel, content);
        Show(null, overlay: true, null);
    }

    protected void Write(string label, string text) => Node.Find(label)?.Get<Label>()?.Text = text;
}
