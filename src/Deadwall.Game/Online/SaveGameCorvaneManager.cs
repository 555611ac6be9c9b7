namespace Deadwall.Game.Online;

/// <summary>The cloud save as the rest of the game sees it: told of each table that changes.</summary>
public sealed class SaveGameCorvaneManager
{
    /// <summary>The tables that have changed since the game started.</summary>
    public readonly HashSet<string> listTableDataName = [];

    public static SaveGameCorvaneManager Instance => Globals.Ensure<SaveGameCorvaneManager>();

    public void ChangeDataOnDB(string tableName) => listTableDataName.Add(tableName);

    /// <summary>Told of each finished purchase. Uploads follow logins and syncs, so a purchase starts none.</summary>
    public void CheckData() { }
}
