namespace Deadwall.Game.Shop;

/// <summary>The special offers that may be drawn, and the saved row of those on show.</summary>
public sealed class SpecialOfferManager : ISaveStore
{
    private readonly DataService ds = PlayerManager.GetInstance().ds;

    private SpecialOfferManager()
    {
        listSpecialOfferModel = FileUtils.LoadJsonFile<ListSpecialOfferModel>("SpecialPack");
        Log.Debug($"Number special offer: {listSpecialOfferModel.listSpecialModel.Count}");
        specialOfferDBModel = ds.First<SpecialOfferDBModel>()
            ?? throw new InvalidOperationException("The save has lost the row of the special offers.");
    }

    public ListSpecialOfferModel listSpecialOfferModel { get; }
    public SpecialOfferDBModel specialOfferDBModel { get; }

    public static SpecialOfferManager GetInstance() => Globals.Ensure(static () => new SpecialOfferManager());

    /// <summary>Writes the row, as a new one if the save has none with its id.</summary>
    public bool SaveSpecialDBModel(SpecialOfferDBModel row)
    {
        if (ds.Find<SpecialOfferDBModel>(row.id) is null)
            ds.Insert(row);
        else
            ds.Update(row);
        return false;
    }
}
