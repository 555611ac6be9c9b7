/*
 * Holds the loot-box catalogue and one record of missed-tier counters per box. The constructor
 * loads the saved records into a dictionary by box ID. A draw takes its record from GetCounters,
 * changes it in place and hands it to SaveLootBoxDbModel.
 */
namespace Deadwall.Game.Shop;

/// <summary>The loot-box catalogue, and the saved counters that make a missed tier likelier.</summary>
public sealed class LootBoxManager : ISaveStore
{
    private readonly DataService ds = PlayerManager.GetInstance().ds;
    private readonly Dictionary<int, LootBoxDBModel> listLootBoxDBModel;

    /// <summary>
    /// Field initializers run before this body, so ds is already set when the records are read.
    /// </summary>
    private LootBoxManager() => listLootBoxDBModel = GetlistLootBoxDbModel();

    public ListTreaSureModelSave listLootBoxes { get; } =
        FileUtils.LoadJsonFileWithtextAsset<ListTreaSureModelSave>(GameTextAssets.TreasureBox);

    public static LootBoxManager GetInstance() => Globals.Ensure(static () => new LootBoxManager());

    public ListTreaSureModelSave GetListLootBoxes() => listLootBoxes;

    public TreaSureModel? GetTreaSureModelWithID(int id) => listLootBoxes.listTreaSureModel.Find(box => box.id == id);

    /// <summary>
    /// Each call counts as an opening: it moves the box's counters and saves them.
    /// </summary>
    public TreasureItemModel GetItemLootBox(TreaSureModel box) => box.GetItemLootBox();

    /// <summary>A box's counters; all 0 for one that was never opened.</summary>
    public LootBoxDBModel GetCounters(int boxId)
    {
        // A new record lives only in memory until it is saved.
        if (!listLootBoxDBModel.TryGetValue(boxId, out var record))
            listLootBoxDBModel[boxId] = record = new LootBoxDBModel { id = boxId };
        return record;
    }

    public void SaveLootBoxDbModel(LootBoxDBModel record) => ds.Save(record);

    public void ResetData()
    {
        // Records are zeroed in place, so references handed out by GetCounters stay valid.
        foreach (var record in listLootBoxDBModel.Values)
        {
            record.numbOpen = record.numbMediumOpen = record.numbHardOpen = record.numbSuperHardOpen = 0;
            SaveLootBoxDbModel(record);
        }
    }

    private Dictionary<int, LootBoxDBModel> GetlistLootBoxDbModel() =>
        ds.All<LootBoxDBModel>().ToDictionary(row => row.id);
}
