namespace Deadwall.Game.Progression;

/// <summary>Ties the player's saved castle to its entry in the castle catalogue.</summary>
public sealed partial class CastleManager : ISaveStore
{
    /// <summary>The player's castle row. Screens change it in place and pass it to <see cref="UpdateCastle"/>.</summary>
    public CastleDBModel? curCastleDBModel;
    public CastleModel? curCastleModel;

    // The allies on the support slots 1 to 4. Their saved form is the castle row.
    public readonly Dictionary<int, CharacterModel?> listSupportHero = [];
    public readonly Dictionary<int, CharacterModel?> listSupportHeroTutorial = [];

    public ListCastle listCastle { get; } = FileUtils.LoadJsonFileWithtextAsset<ListCastle>(GameTextAssets.gameCastle);

    private static DataService ds => PlayerManager.GetInstance().ds;

    public static CastleManager GetInstance() => Globals.Ensure<CastleManager>();

    public ListCastle GetlistCastle() => listCastle;

    public Dictionary<int, CharacterModel?> GetListSupportHero() => listSupportHero;

    public Dictionary<int, CharacterModel?> GetListSupportHeroTutorial() => listSupportHeroTutorial;

    /// <summary>Loads the castle row, once.</summary>
    public void GetCastleData()
    {
        if (curCastleDBModel is not null || ds.All<CastleDBModel>().LastOrDefault() is not { } row)
            return;
        curCastleDBModel = row;
        curCastleModel = listCastle.listCastle.Find(castle => castle.castleId == row.id);
        curCastleModel?.level = row.level;
        curCastleModel?.slotCastle = row.heroes;
        LoadLineUp();
    }

    public void UpdateCastle(CastleDBModel row)
    {
        if (ds.Update(row))
            SaveGameCorvaneManager.Instance.ChangeDataOnDB(nameof(CastleDBModel));
    }

    /// <summary>Back to level 1 with the starting squad. The next <see cref="GetInstance"/> is a new manager.</summary>
    public void ResetData()
    {
        GetCastleData();
        if (curCastleDBModel is { } row)
        {
            row.level = 1;
            row.heroes = "";
            row.leftHero1 = row.leftHero2 = row.rightHero1 = row.rightHero2 = 0;

            // A reset deletes the heroes too, and the wall must not name any that are gone.
            (row.mainHero1, row.mainHero2, row.mainHero3, row.mainHero4) = (1, 0, 0, 0);
            UpdateCastle(row);
        }
        listSupportHero.Clear();
        Globals.Set<CastleManager>(null);
    }
}
