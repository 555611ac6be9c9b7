namespace Deadwall.Game.Events;

/// <summary>Which star rewards have been claimed. A tier gets its row the first time a screen looks at it.</summary>
public sealed class StarRewardManager
{
    private readonly DataService? ds = PlayerManager.GetInstance().ds;
    private readonly List<StarRewardDBModel> listStarRewardDBModels = [];

    private StarRewardManager() => initData();

    public static StarRewardManager GetInstance() => Globals.Ensure(static () => new StarRewardManager());

    public StarRewardDBModel GetStarRewardDBModel(int rewardID)
    {
        if (listStarRewardDBModels.Find(row => row.starRewardID == rewardID) is { } known)
            return known;
        var row = new StarRewardDBModel { counterID = rewardID, starRewardID = rewardID };
        if (ds?.Insert(row) != true)
            Log.Warning($"GetStarRewardDBModel ex==>the row of {rewardID} was not written");
        listStarRewardDBModels.Add(row);
        return row;
    }

    /// <summary>Marks a tier claimed; false, with nothing changed, if it was already or could not be saved.</summary>
    public bool ClaimStarReward(int rewardId)
    {
        if (listStarRewardDBModels.Find(row => row.starRewardID == rewardId) is not { } row)
        {
            Log.Warning("[Checkpoint]ClaimStarReward Ex===>NULL DB");
            return false;
        }
        if (row.isClaim == 1)
        {
            Log.Warning($"[Checkpoint]ClaimStarReward==>{rewardId}==>Error Claimed!");
            return false;
        }
        row.isClaim = 1;
        if (ds?.Update(row) == true)
            return true;

        // Left marked, the tier would show as claimed for the rest of the run with nothing paid.
        row.isClaim = 0;
        Log.Warning($"[Checkpoint]ClaimStarReward==>{rewardId}==>Update Ex:the row was not written");
        return false;
    }

    /// <summary>The index of the first tier not yet claimed, or the number of rows when all are.</summary>
    public int GetCurrentStarReward()
    {
        var lowest = int.MaxValue;
        foreach (var row in listStarRewardDBModels)
        {
            if (row.isClaim == 0)
                lowest = Math.Min(lowest, row.starRewardID);
        }
        var current = lowest is int.MaxValue or 0 ? listStarRewardDBModels.Count : lowest - 1;
        return Math.Max(current, 0);
    }

    private void initData()
    {
        if (ds is not null)
            listStarRewardDBModels.AddRange(ds.All<StarRewardDBModel>());
    }
}
