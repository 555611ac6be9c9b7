namespace Deadwall.Game.Persistence;

/// <summary>
/// Marks a global that keeps saved rows in memory and loads them on first use. When the tables change behind its
/// back, as in a full reset, <see cref="GameSave.DropStores"/> forgets it.
/// </summary>
public interface ISaveStore;
