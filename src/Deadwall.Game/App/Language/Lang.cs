namespace Deadwall.Game.App;

/// <summary>A second way to the term table, for screens whose keys may have no text.</summary>
public sealed class Lang
{
    public static Lang getInstance() => Globals.Ensure<Lang>();

    /// <summary>The term's text or, if it has none, the term itself.</summary>
    public string getString(string name)
    {
        if (!Terms.Has(name))
            Log.Warning($"The specified string does not exist: {name}");
        return Terms.Get(name);
    }
}
