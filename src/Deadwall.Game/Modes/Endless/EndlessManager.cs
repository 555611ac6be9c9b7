namespace Deadwall.Game.Modes;

/// <summary>Keeps the endless run's one row, which every screen and the battle share.</summary>
public sealed class EndlessManager : ISaveStore
{
    public EndlessDBModel endlessDBModel = null!;

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    public EndlessManager() => GetData();

    public static EndlessManager GetInstance() => Globals.Ensure<EndlessManager>();

    public void GetData()
    {
        var stored = ds.All<EndlessDBModel>().LastOrDefault();
        endlessDBModel = stored ?? new EndlessDBModel { endlessID = 1 };
        if (stored is null)
            SaveEndlessData(endlessDBModel);
    }

    public void SaveEndlessData(EndlessDBModel row) => ds.Save(row);

    /// <summary>Starts the offline earnings afresh from now.</summary>
    public void UpdateLatestPlay()
    {
        endlessDBModel.lastTimePlayEndless = AntiCheatManager.GetInstance().TimeNowMilis_ST;
        SaveEndlessData(endlessDBModel);
    }
}
