namespace Deadwall.Game.Battle;

/// <summary>Every defence with the player's progress in it. Screens and the battle share these objects.</summary>
public sealed class CannonManager : ISaveStore
{
    public readonly CannonAssetData _cannonAssetData = FileUtils.LoadJsonFile<CannonAssetData>(nameof(CannonAssetData));
    public readonly List<CannonModel> listCannonModel = [];

    /// <summary>A row for each unlocked defence.</summary>
    public List<CannonDBModel> listCannonDBModel = [];

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    public CannonManager() => GetListCannonData();

    public static CannonManager GetInstance() => Globals.Ensure<CannonManager>();

    /// <summary>Builds the defences from the catalogue and the save, unless they are already in memory.</summary>
    public void GetListCannonData()
    {
        if (listCannonModel.Count > 0)
            return;

        listCannonDBModel = ds.All<CannonDBModel>();
        foreach (var definition in _cannonAssetData.listCannonModel)
        {
            var cannon = new CannonModel();
            cannon.CopyFromOther(definition);
            if (GetCannonRow(cannon.id) is { } row)
                (cannon.isUnlock, cannon.level, cannon.evolutionLevel) = (true, row.level, row.evolutionLevel);
            listCannonModel.Add(cannon);
        }
    }

    public CannonModel? GetCannon(int cannonID) => listCannonModel.Find(cannon => cannon.id == cannonID);

    /// <summary>The defence's saved row; null while it is locked.</summary>
    public CannonDBModel? GetCannonRow(int cannonID) => listCannonDBModel.Find(row => row.id == cannonID);

    /// <summary>Unlocks a defence at level 1. One that is already unlocked keeps its level.</summary>
    public void UnlockCannon(CannonModel model)
    {
        var row = GetCannonRow(model.id);
        if (row is null)
        {
            row = new CannonDBModel
            {
                id = model.id,
                name = model.name,
                level = 1,
                evolutionLevel = 1,
            };
            listCannonDBModel.Add(row);
            UpdateCannonDB(row);
        }
        (model.isUnlock, model.level, model.evolutionLevel) = (true, row.level, row.evolutionLevel);
    }

    /// <summary>Raises an unlocked defence by one level.</summary>
    public void LevelUp(CannonModel model)
    {
        var row = GetCannonRow(model.id) ?? throw new InvalidOperationException($"{model.name} is locked.");
        row.level = ++model.level;
        UpdateCannonDB(row);
    }

    /// <summary>Stores the row, and with it the player record, which has just paid for the change.</summary>
    public void UpdateCannonDB(CannonDBModel row)
    {
        ds.Save(row);
        PlayerManager.GetInstance().SavePlayerData();
    }
}
