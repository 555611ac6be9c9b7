namespace Deadwall.Game.Persistence;

// A queued save holds the record itself, not a copy: what is stored is the record as the frame leaves it.
public sealed partial class PlayerManager
{
    /// <summary>
    /// Runs the save at the frame's end, after those queued before it and before the commit; not while saves are held.
    /// </summary>
    public static void Enqueue(Action save) =>
        World.Current.Post(() =>
        {
            if (!GameSave.Current.SavesHeld)
                save();
        });

    public void SavePlayerData() =>
        Enqueue(() =>
        {
            if (_playerdata is not null)
                MarkIf(ds.Update(_playerdata), _playerdata);
        });

    /// <summary>Stores the given values in the named columns of the player's row, and leaves the others.</summary>
    /// <exception cref="ArgumentException">A name is not a column of the player record.</exception>
    public void SavePlayerData(IReadOnlyDictionary<string, object?> _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        var changes = _data.ToArray();
        foreach (var (column, _) in changes)
        {
            if (typeof(PlayerDataModel).GetProperty(column) is not { CanWrite: true })
                throw new ArgumentException($"The player record has no column \"{column}\".", nameof(_data));
        }

        Enqueue(() =>
        {
            if (_playerdata is null)
                return;
            foreach (var (column, value) in changes)
                ds.Execute($"update PlayerDataModel set \"{column}\" = ? where id = ?", value, _playerdata.id);
        });
    }

    public void SavePlayerSaveLoginDBModel() => Enqueue(() => UpdateIfLoaded(_playerSaveLoginDBModel));

    public void SaveGameStats() => Enqueue(() => UpdateIfLoaded(_gameStatsDBModel));

    public void SaveMainHeroes(MainHeroesDBModel hero) => QueueSave(hero);

    public void SaveAllyHeroes(AllyHeroesDBModel ally) =>
        Enqueue(() =>
        {
            ally.evolutionLevel = Math.Max(ally.evolutionLevel, 1);
            MarkIf(ds.Save(ally), ally);
        });

    public void SaveItems(ItemsDBModel item) => QueueSave(item);

    /// <summary>Stores a stack that has shrunk, deleting its row when nothing is left.</summary>
    public void RemoveItems(ItemsDBModel item) =>
        Enqueue(() => MarkIf(item.numb > 0 ? ds.Update(item) : ds.Delete(item), item));

    public void SaveCraft(CraftDBModel craft) => QueueSave(craft);

    public void RemoveCraft(CraftDBModel craft) => MarkIf(ds.Delete(craft), craft);

    private void QueueSave(object row) => Enqueue(() => MarkIf(ds.Save(row), row));

    private void UpdateIfLoaded(object? record)
    {
        if (record is not null)
            ds.Update(record);
    }

    private static void MarkIf(bool written, object row)
    {
        if (written)
            SaveGameCorvaneManager.Instance.ChangeDataOnDB(row.GetType().Name);
    }
}
