namespace Deadwall.Game.DevTools;

/// <summary>
/// For developers: every hero and ally in the older panels, each with its debug panel, beside the player's gem and
/// coin totals. It lists the whole catalogue, or only what the player owns.
/// </summary>
public sealed partial class DebugSceneControl : Component
{
    public const string SceneName = "DebugScene";

    public bool isDebug = true;

    public HeroUIController[] listHeroUI { get; private set; } = [];
    public HeroSupportDetailUI[] listAlliesUI { get; private set; } = [];

    public void CloseAction() => MainController.GetInstance().goToScecen(GameDataManager.HomeScene);

    /// <summary>Lists the whole catalogue, or only what the player owns.</summary>
    public void ShowAll(bool all)
    {
        isDebug = all;
        ShowHeroes();
        ShowAllies();
    }

    protected override void Start()
    {
        ShowHeroes();
        ShowCounters();
        ShowAllies();
    }

    private void ShowHeroes()
    {
        var heroes = isDebug
            ? GameDataManager.GetInstance().GetListMainCharacter().listCharacters
            : GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters;
        for (var index = 0; index < listHeroUI.Length; index++)
        {
            var shown = index < heroes.Count;
            listHeroUI[index].Node.SetActive(shown);
            if (shown)
                listHeroUI[index].SetHeroData(heroes[index]);
        }
    }

    private void ShowCounters()
    {
        lblTotalGem.Text = TkHelper.FormatGameMoney(Prefs.GetInt("totalDiamond"));
        lblTotalGemUsed.Text = TkHelper.FormatGameMoney(Prefs.GetInt("diamondUsed"));
        lblTotalCoins.Text = TkHelper.FormatGameMoney(Prefs.GetInt("totalCoins"));
        lblTotalCoinsUsed.Text = TkHelper.FormatGameMoney(Prefs.GetInt("totalCoinsUsed"));
    }

    /// <summary>The catalogue's allies at level 1, as copies, or the player's allies at the level their rows hold.</summary>
    private void ShowAllies()
    {
        var player = GameDataManager.GetInstance().playerData;
        var allies = new List<CharacterModel>();
        if (isDebug)
        {
            foreach (var definition in GameDataManager.GetInstance().GetlistSupportCharacter().listCharacters)
            {
                var ally = definition.Copy();
                ally.level = 1;
                allies.Add(ally);
            }
        }
        else
        {
            foreach (var ally in player.listSupportCharacter.listCharacters)
            {
                if (!player.listAllyHeroesDB.TryGetValue(ally.index, out var row))
                    continue;
                ally.level = row.level;
                allies.Add(ally);
            }
        }
        for (var index = 0; index < listAlliesUI.Length; index++)
        {
            var shown = index < allies.Count;
            listAlliesUI[index].Node.SetActive(shown);
            if (shown)
                listAlliesUI[index].SetHeroData(allies[index], 0);
        }
    }
}
