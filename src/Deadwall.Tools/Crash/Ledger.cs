using System.Reflection;
using System.Text;
using SQLite;

namespace Deadwall.Tools.Crash;

/// <summary>
/// What the player holds, in money and in goods, in one line: the balances, and every row of what was bought with
/// them. A finished frame's line must be what its save reads back, so that no price stands without its goods.
/// </summary>
internal static class Ledger
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public static string Now()
    {
        var purse = Player._playerdata;
        var treasures = VovadeSaveGameManager.instance._treasureSaveData;
        var line = new StringBuilder(
            $"coins={purse.money} gems={purse.diamond} research={purse.reSearchPoint} scrap={purse.scrap} tokens={purse.token}"
        );
        Add(line, "heroes", Player.listMainHeroesDB.Values);
        Add(line, "items", Player.listAllItemsDB.Values);
        Add(line, "cards", VovadeSaveGameManager.instance._userData.listHeroCardModel);
        Add(line, "research", VovadeSaveGameManager.instance._userData.listReSearchSkillSave);
        Add(line, "charges", SkillManager.GetInstance().listSkillItemDBModel);
        var castle = CastleManager.GetInstance();
        castle.GetCastleData();
        Add(line, "castle", [castle.curCastleDBModel]);
        line.Append($" chests={Pairs(treasures.numbOpenTreaSure)} keys={Pairs(treasures.treasureKey)}");
        return line.ToString();
    }

    /// <summary>The stored columns of each row, in an order that does not depend on how the rows were loaded.</summary>
    private static void Add<T>(StringBuilder line, string name, IEnumerable<T?> rows)
        where T : class
    {
        var columns = typeof(T)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(column => column.CanWrite && column.GetCustomAttribute<IgnoreAttribute>() is null)
            .ToArray();
        var shown = rows.OfType<T>()
            .Select(row => string.Join(',', columns.Select(column => column.GetValue(row))))
            .Order(StringComparer.Ordinal);
        line.Append($" {name}=[{string.Join(';', shown)}]");
    }

    private static string Pairs(Dictionary<int, int> counts) =>
        string.Join(
            ',',
            counts.Where(pair => pair.Value != 0).OrderBy(pair => pair.Key).Select(p => $"{p.Key}:{p.Value}")
        );
}
