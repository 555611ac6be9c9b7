/*
 * Fills a strip with cells built once, one for each hero in the catalogue. ReloadListItem puts the
 * owned heroes first, in order of id, and silhouettes of the missing ones after them. Showing the
 * list raises a flag that makes the reload also scroll to the start and select the first cell,
 * while a direct call leaves both as they are.
 */
namespace Deadwall.Game.Progression;

/// <summary>A cell for every hero there is: first those that the player owns, then locked ones.</summary>
public sealed class ListHeroUI : Component
{
    private const float Height = 262;

    private readonly ScrollView strip = Kit.Strip(Height, 14);
    private bool isLoadFirstTime;

    public ListHeroUI(HeroDetailUI heroDetailUI)
    {
        var group = new ToggleGroup();
        listMainHero =
        [
            .. Catalogue.Select((_, index) => new HeroUICell(heroDetailUI, group).Named($"hero-{index + 1}")),
        ];
        strip.Content.AddAll(listMainHero);
        this.Height(Height).Wide().Add(strip);
    }

    public HeroUICell[] listMainHero { get; }

    private static List<CharacterModel> Catalogue => GameDataManager.GetInstance().listMainCharacter.listCharacters;

    public void ReloadListItem()
    {
        var player = GameDataManager.GetInstance().playerData;
        var owned = player
            .listMainCharacter.listCharacters.Where(hero => player.listMainHeroesDB.ContainsKey(hero.charID))
            .OrderBy(hero => hero.charID)
            .ToList();
        var missing = Catalogue.FindAll(hero => !player.listMainHeroesDB.ContainsKey(hero.charID));
        foreach (var (index, cell) in listMainHero.Index())
        {
            cell.SetHeroData(owned.ElementAtOrDefault(index));
            // With 3 owned heroes, cell 3 takes missing hero 0. Cells 0 to 2 give a negative
            // index, for which ElementAtOrDefault returns null.
            if (missing.ElementAtOrDefault(index - owned.Count) is { } stranger)
                cell.ShowSilhouette(stranger);
        }

        if (!isLoadFirstTime)
            return;
        // Lowered before the selection, so later reloads keep the player's choice.
        isLoadFirstTime = false;
        strip.ScrollTo(0);
        listMainHero[0].SelectHero();
    }

    protected override void Shown() => LoadListItemOnActive();

    private void LoadListItemOnActive()
    {
        isLoadFirstTime = true;
        ReloadListItem();
    }
}
