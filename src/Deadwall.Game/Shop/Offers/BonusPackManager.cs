namespace Deadwall.Game.Shop;

/// <summary>The two timers of the rotating offers: the starter packs', and the bonus packs'.</summary>
public sealed class BonusPackManager : ISaveStore
{
    private const int StarterRow = 1;

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    private BonusPackManager() => GetlistBonuspackDBModel();

    public BonusPackDBModel startPack { get; private set; } = null!;
    public BonusPackDBModel bonusPack { get; private set; } = null!;

    /// <summary>The pack last chosen by a rotating list.</summary>
    public InAppModel? curBonusModel { get; set; }

    public static BonusPackManager GetInstance() => Globals.Ensure(static () => new BonusPackManager());

    public void GetlistBonuspackDBModel()
    {
        foreach (var row in ds.All<BonusPackDBModel>())
        {
            if (row.id == StarterRow)
                startPack = row;
            else
                bonusPack = row;
        }
        if (startPack is null || bonusPack is null)
            throw new InvalidOperationException("The save has lost the rows of the rotating offers.");
    }

    public void SaveBonusPackDBModel(BonusPackDBModel row) => ds.Update(row);
}
