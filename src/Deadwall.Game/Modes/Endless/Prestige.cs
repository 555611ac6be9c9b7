namespace Deadwall.Game.Modes;

/// <summary>Trading a long run for research points. The home tab, the battle and a season's end all do it.</summary>
public static class Prestige
{
    public static int OpensAtKm => RemoteSettingSaveGame.GetInstance().endlessLevelPrestige;
    public static bool IsOpen => Row.numbKm >= OpensAtKm;

    /// <summary>What the run is worth now, research included.</summary>
    public static long Points
    {
        get
        {
            var points = EndlessAssetData.GetInstance().GetNewRPPrestige(Row.numbKm, Owned.GetTotalEndlessLevel());
            var percent = ReSearchSkillManager.GetInstance().GetValue(ReSearchSkillType.ReasearchPointPrestige);
            return (long)(points + points * Math.Max(percent, 0) / 100);
        }
    }

    public static string PointsText => $"{TkHelper.FormatGameMoney(Points)} <sprite=2>";

    private static EndlessDBModel Row => EndlessManager.GetInstance().endlessDBModel;
    private static PlayerModel Owned => GameDataManager.GetInstance().playerData;

    /// <summary>Pays the points, if the run has come far enough for any, and starts over.</summary>
    public static void CashIn()
    {
        PlayerManager.GetInstance().playerdata.IncreaseReSearchPoint(Points, CurrencyDestination.Ingame);
        StartOver();
    }

    /// <summary>Back to kilometre 0, with no tokens, no points and every hero at endless level 1.</summary>
    public static void StartOver()
    {
        var saves = PlayerManager.GetInstance();
        saves.playerdata.token = 0;
        Wallet.Save();

        var row = Row;
        row.levelToken = row.totalToken = row.endlessPoint = row.numbKm = row.levelWave = 0;
        EndlessManager.GetInstance().SaveEndlessData(row);

        foreach (var hero in Owned.listMainHeroesDB.Values)
        {
            hero.enlessLevel = 1;
            saves.SaveMainHeroes(hero);
        }
    }
}
