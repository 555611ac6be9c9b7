namespace Deadwall.Game.Persistence;

/// <summary>Trouble with the save that the player must hear of: a term, and the path or reason shown under it.</summary>
public sealed record SaveNotice(string Term, string Detail)
{
    public static SaveNotice SaveDamaged(string movedTo) => new("save_damaged", movedTo);

    public static SaveNotice WriteFailed(string reason) => new("save_write_failed", reason);
}
