using System.Globalization;

namespace Deadwall.Game.Progression;

/// <summary>
/// Evolves an ally by giving up to two copies of its own kind. Each copy adds a chance by how far its stars lie below
/// the new star; the copies are used up either way, and a failure costs the ally a star, though never its first.
/// </summary>
public sealed partial class AlliesEvolutionControl : Component
{
    private const float GreenAbove = 80;
    private const float OrangeAbove = 40;
    private const float FullChance = 100;

    private HeroCellTabCastleUI? currentCell;
    private CharacterModel? mat1HeroModel;
    private CharacterModel? mat2HeroModel;

    /// <summary>The chosen ally as it would be with one more star; empty while none is chosen.</summary>
    public CharacterModel nextHeroUpgrade { get; private set; } = new();

    /// <summary>The chance of the attempt, in percent.</summary>
    public float totalPecent { get; private set; }

    /// <summary>Bonus points, meant for a watched video. No video is offered, so it stays 0.</summary>
    public float pecentAdd { get; private set; }

    public static AlliesEvolutionControl? GetInstance() => Scene.Find<AlliesEvolutionControl>();

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    private CharacterModel? Chosen => currentCell?.curHero;

    /// <summary>The chance that one copy adds for a new star of <paramref name="target"/> stars.</summary>
    public static float GetPecentEvo(CharacterModel? matHeroModel, int target) =>
        matHeroModel is null
            ? 0
            : (target - matHeroModel.evolutionLevel) switch
            {
                <= 0 => 100,
                1 => 50,
                2 => 20,
                3 => 10,
                4 => 4,
                _ => 0,
            };

    public float GetPecentEvo(CharacterModel? matHeroModel) =>
        GetPecentEvo(matHeroModel, nextHeroUpgrade.evolutionLevel);

    /// <summary>Every owned ally that has a row, in the line-up first, then from the highest kind down.</summary>
    public static List<CharacterModel> ListAllies() =>
        [.. ListAlliesUI.ShownAllies().OrderByDescending(ally => ally.equip).ThenByDescending(ally => ally.charID)];

    /// <summary>The copies that may be given for an ally: its kind, not itself, and not in the line-up.</summary>
    public static List<CharacterModel> ListMaterials(CharacterModel target) =>
        ListAlliesUI
            .ShownAllies()
            .FindAll(ally =>
                ally.charID == target.charID
                && ally.index != target.index
                && CastleManager.GetInstance().SlotOf(ally.index) == 0
            );

    public void SelectHero(HeroCellTabCastleUI cellSelect)
    {
        if (cellSelect == currentCell || cellSelect.curHero is not { } ally)
            return;
        if (ally.evolutionLevel >= ally.evolutionList.Count)
        {
            cellSelect.SelectHero(false);
            currentCell?.SelectHero(true);
            Toast.Say("allies_max_evolution");
            return;
        }

        currentCell?.SelectHero(false);
        currentCell = cellSelect;
        cellSelect.SelectHero(true);
        nextHeroUpgrade = ally.Copy();
        nextHeroUpgrade.index = ally.index;
        nextHeroUpgrade.evolutionLevel = Math.Max(ally.evolutionLevel, 1) + 1;
        ResetHeroMat1();
        ResetHeroMat2();
        LoadMaterials(ally);
        ShowTarget();
        UpgradeRateEvo();
    }

    public void SelectHeroMat(HeroCellTabCastleUI cellSelect)
    {
        var mat = cellSelect.curHero;
        if (mat is null || (mat1HeroModel is not null && mat2HeroModel is not null))
        {
            cellSelect.SelectHero(mat == mat1HeroModel || mat == mat2HeroModel);
            return;
        }
        if (mat == mat1HeroModel || mat == mat2HeroModel)
        {
            cellSelect.SelectHero(true);
            return;
        }
        if (mat1HeroModel is null)
            mat1HeroModel = mat;
        else
            mat2HeroModel = mat;
        cellSelect.SelectHero(true);
        ShowMaterials();
        UpgradeRateEvo();
    }

    public void ResetHeroMat1() => ResetMaterial(ref mat1HeroModel);

    public void ResetHeroMat2() => ResetMaterial(ref mat2HeroModel);

    public void UpgradeRateEvo()
    {
        totalPecent = Math.Min(GetPecentEvo(mat1HeroModel) + GetPecentEvo(mat2HeroModel) + pecentAdd, FullChance);
        lblSuccessRate.Text = Chosen is null
            ? "--|--"
            : $"{totalPecent.ToString("0.##", CultureInfo.InvariantCulture)}%";
        lblSuccessRate.Color =
            totalPecent > GreenAbove ? Palette.Good
            : totalPecent > OrangeAbove ? Palette.Gold
            : Palette.Bad;
        imgProgress.Value = totalPecent / FullChance;
        btnEvolve.Interactable = Chosen is not null && totalPecent > 0;
    }

    /// <summary>The evolve button: at a full chance it evolves at once, else it asks first.</summary>
    public void EvolutionHeroAction()
    {
        if (totalPecent <= 0 || (mat1HeroModel is null && mat2HeroModel is null) || !CanPay())
            return;
        if (totalPecent >= FullChance)
            EvolitionHero();
        else
            MainController
                .GetInstance()
                .ShowPopupConfirm("", Terms.Format("allies_evo_alert", Readout.Fine(totalPecent)), "", EvolitionHero);
    }

    /// <summary>Pays, uses up the copies and draws the outcome. Everything is saved as it changes.</summary>
    public void EvolitionHero()
    {
        if (Chosen is not { } ally || totalPecent <= 0 || (mat1HeroModel is null && mat2HeroModel is null) || !CanPay())
            return;
        var row = Row();
        var wallet = PlayerManager.GetInstance().playerdata;
        wallet.DecreaseMoney(row.goldEvolution, CurrencyDestination.Castle);
        wallet.DecreaseDiamond(row.gemEvolution, CurrencyDestination.Castle);
        Wallet.Save();
        pecentAdd = 0;

        var succeeded = Rng.Value <= totalPecent / FullChance;
        ConsumeMaterials();
        ally.evolutionLevel = succeeded ? ally.evolutionLevel + 1 : Math.Max(ally.evolutionLevel - 1, 1);
        SaveEvolved(ally);
        ShowOutcome(succeeded);
        ResetAll();
        LoadAllies();
    }

    /// <summary>Chooses an ally, as its cell would.</summary>
    public void Choose(CharacterModel ally)
    {
        LoadAllies();
        if (allyCells.Find(cell => cell.Node.IsActive && cell.curHero == ally) is { } cell)
        {
            SelectHero(cell);
            allies.Reveal(cell.Node);
        }
    }

    /// <summary>Shows the allies again after a purchase has brought new ones.</summary>
    public void ReloadListAlliesFromBuyNew() => LoadAllies();

    public void BuyMoreAllies() => MainController.GetInstance().showPopupAlliesPack();

    protected override void Shown()
    {
        ResetAll();
        LoadAllies();
    }

    protected override void Hidden()
    {
        GameDataManager.GetInstance().listNewAlliesID.Clear();
        Scene.Find<CastleSlotUI>()?.Reload();
    }

    private EvolutionLevel Row() => nextHeroUpgrade.evolutionList[nextHeroUpgrade.evolutionLevel - 1];

    private bool CanPay()
    {
        if (Chosen is null)
            return false;
        var row = Row();
        return Wallet.CanPay(MoneyType.Gem, row.gemEvolution) && Wallet.CanPay(MoneyType.Coin, row.goldEvolution);
    }

    private void ConsumeMaterials()
    {
        foreach (var mat in new[] { mat1HeroModel, mat2HeroModel })
        {
            if (mat is null || !Player.listAllyHeroesDB.Remove(mat.index, out var record))
                continue;
            PlayerManager.GetInstance().RemoveAllyHeroes(record, mat);
            GameDataManager.GetInstance().RemoveAlliesHero(mat);
            GameDataManager.GetInstance().listNewAlliesID.Remove(mat.index);
        }
    }

    /// <summary>Writes the new star into the ally's row, making the row first if it has none.</summary>
    private static void SaveEvolved(CharacterModel ally)
    {
        if (!Player.listAllyHeroesDB.TryGetValue(ally.index, out var record))
        {
            record = new AllyHeroesDBModel
            {
                charID = ally.charID,
                level = ally.level,
                items = "",
                skillLevel = "1",
                indexHero = Player.listSupportCharacter.GetNewHeroIndex(),
            };
            ally.index = record.indexHero;
            Player.listAllyHeroesDB[record.indexHero] = record;
            Player.listSupportCharacter.AddNewCharacterModel(ally);
            GameDataManager.GetInstance().listNewAlliesID.Add(record.indexHero);
        }
        record.evolutionLevel = ally.evolutionLevel;
        PlayerManager.GetInstance().SaveAllyHeroes(record);
    }

    private void ResetMaterial(ref CharacterModel? mat)
    {
        var gone = mat;
        if (gone is not null && materialCells.Find(cell => cell.curHero == gone) is { } cell)
            cell.SelectHero(false);
        mat = null;
        ShowMaterials();
        UpgradeRateEvo();
    }

    private void ResetAll()
    {
        (mat1HeroModel, mat2HeroModel) = (null, null);
        currentCell?.SelectHero(false);
        currentCell = null;
        nextHeroUpgrade = new CharacterModel();
        LoadMaterials(null);
        ShowTarget();
        ShowMaterials();
        UpgradeRateEvo();
    }
}
