/*
 * Keeps a pool of hero cells in a scrolling strip and tracks which one is selected. A reload asks
 * the subclass for its heroes, fills one cell per hero in that order, switches off the surplus
 * cells and then settles the selection. Each cell is given SelectHero as its callback, which moves
 * the selection and passes the hero on to the card. The subclasses differ in which heroes they
 * return, how a cell is filled and how it is named.
 */
namespace Deadwall.Game.Progression;

/// <summary>A sideways strip of hero cells, one of them selected, that feeds a card with the selected hero.</summary>
public abstract class LineUpList : Component
{
    public const float Height = 270;

    private readonly ScrollView strip = Kit.Strip(Height, 12);
    private readonly ToggleGroup group = new();
    private readonly List<HeroCellTabCastleUI> listCell = [];
    private readonly Action<CharacterModel>? onSelect;

    protected LineUpList(Action<CharacterModel>? onSelect)
    {
        this.onSelect = onSelect;
        this.Height(Height).Wide().Add(strip);
    }

    /// <summary>A hero of the list is picked up.</summary>
    public Action<CharacterModel>? onDrag { get; set; }

    public HeroCellTabCastleUI? currentCell { get; private set; }
    /// <summary>
    /// A subclass may set this inside Heroes() to choose the hero that a reload selects.
    /// </summary>
    public CharacterModel? curHero { get; protected set; }
    public IReadOnlyList<HeroCellTabCastleUI> Cells => listCell;

    /// <summary>Fills the cells afresh and keeps the selected hero selected, or else selects the first.</summary>
    public void ReloadList()
    {
        var heroes = Heroes();
        // The pool only grows. With 5 cells and 3 heroes nothing is built, and the last two cells
        // are switched off below.
        while (listCell.Count < heroes.Count)
        {
            var cell = new HeroCellTabCastleUI(group, SelectHero).Under(strip.Content);
            // The hero is read when the drag starts, so a refilled cell reports the hero it shows
            // by then.
            cell.DragStarted += picked => onDrag?.Invoke(picked.curHero!);
            listCell.Add(cell);
        }
        // Cleared while curHero stays, so that the loop can look for the hero again. If that hero
        // has left the list, this remains null and the first cell is selected instead.
        currentCell = null;
        foreach (var (index, cell) in listCell.Index())
        {
            var hero = heroes.ElementAtOrDefault(index);
            cell.SetActive(hero is not null);
            if (hero is null)
                continue;
            Fill(cell, hero);
            cell.Named(CellName(hero));
            if (hero == curHero)
                (currentCell = cell).SelectHero(true);
        }
        if (currentCell is null && heroes.Count > 0)
            listCell[0].SelectHero();
        else if (currentCell is not null)
            onSelect?.Invoke(currentCell.curHero!);
    }

    /// <summary>Selects the cell that shows this hero, if any does.</summary>
    public void Show(CharacterModel hero)
    {
        // A switched-off cell can still hold a hero from an earlier fill, hence the test for
        // active cells.
        if (listCell.Find(cell => cell.Node.IsActive && cell.curHero == hero) is { } cell)
        {
            cell.SelectHero();
            strip.Reveal(cell.Node);
        }
    }

    public void SelectHero(HeroCellTabCastleUI cell)
    {
        if (currentCell != cell)
            currentCell?.SelectHero(false);
        (currentCell, curHero) = (cell, cell.curHero);
        if (curHero is not null)
            onSelect?.Invoke(curHero);
    }

    protected abstract List<CharacterModel> Heroes();

    /// <summary>
    /// Must leave the cell's curHero set to this hero, since selecting, dragging and Show read it
    /// from there.
    /// </summary>
    protected abstract void Fill(HeroCellTabCastleUI cell, CharacterModel hero);

    protected abstract string CellName(CharacterModel hero);
}

/// <summary>The allies that the player owns: those in the line-up first, then the rarer before the commoner.</summary>
public sealed class ListAlliesUI(Action<CharacterModel>? onSelect) : LineUpList(onSelect)
{
    /// <summary>Every owned ally that has a row, at the row's level.</summary>
    public static List<CharacterModel> ShownAllies()
    {
        var player = GameDataManager.GetInstance().playerData;
        var allies = new List<CharacterModel>();
        foreach (var ally in player.listSupportCharacter.listCharacters)
        {
            if (!player.listAllyHeroesDB.TryGetValue(ally.index, out var row))
                continue;
            // Writes to the player's own model, so the level is brought up to date for other
            // holders of that object too.
            ally.level = row.level;
            allies.Add(ally);
        }
        // The sort is stable: allies equal in both keys keep the order of the player's list.
        return [.. allies.OrderByDescending(ally => ally.equip).ThenByDescending(ally => ally.gameItemType)];
    }

    public void ReloadListAllies() => ReloadList();

    protected override List<CharacterModel> Heroes() => ShownAllies();

    protected override void Fill(HeroCellTabCastleUI cell, CharacterModel hero) => cell.SetHeroData(hero);

    protected override string CellName(CharacterModel hero) => $"ally-{hero.index}";
}

/// <summary>The main heroes that the player owns.</summary>
public sealed class ListMainHeroTabCastleUI(Action<CharacterModel>? onSelect) : LineUpList(onSelect)
{
    public void ReloadListHero() => ReloadList();

    protected override List<CharacterModel> Heroes()
    {
        var player = GameDataManager.GetInstance().playerData;
        var leader = player._playerdata.mainHero;
        var heroes = player.listMainCharacter.listCharacters.FindAll(hero =>
            player.listMainHeroesDB.ContainsKey(hero.charID)
        );
        foreach (var hero in heroes)
        {
            // Set on each hero at every reload, so a former leader loses the mark.
            hero.equip = hero.charID == leader;
            hero.level = player.listMainHeroesDB[hero.charID].level;
        }
        // Applies only while nothing has been selected; later reloads keep the player's choice.
        curHero ??= heroes.Find(hero => hero.equip);
        return heroes;
    }

    protected override void Fill(HeroCellTabCastleUI cell, CharacterModel hero) => cell.SetMainHeroData(hero);

    protected override string CellName(CharacterModel hero) => $"hero-{hero.charID}";
}
