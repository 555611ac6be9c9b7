/*
 * Previews one ally star by star inside a popup. Build attaches the control, SetAlliesData makes a
 * tab for each row of the ally's evolution list and starts on star 1, and a tap goes through
 * OnSelectAlliesStar, which hands an altered copy to the detail card.
 */
namespace Deadwall.Game.Progression;

/// <summary>An ally at each of its stars, one star at a time, as a preview. The owned ally is never changed.</summary>
public sealed class PopupAlliesDetailControl : Component
{
    private readonly HeroSupportDetailUI heroSupportDetailUI = new(null);
    private readonly Node stars = Kit.Row(10);
    private readonly ToggleGroup group = new();

    public CharacterModel? curAllies { get; private set; }
    public int curEvolution { get; private set; } = 1;

    public static PopupAlliesDetailControl Build()
    {
        var popup = new PopupAlliesDetailControl();
        Kit.Popup("allies_detail", popup.ClosePopup, popup.stars, popup.heroSupportDetailUI)
            .Named("allies-detail")
            .Node.Attach(popup);
        return popup;
    }

    public void SetAlliesData(CharacterModel _allies)
    {
        curAllies = _allies;
        stars.Clear();
        for (var star = 1; star <= _allies.evolutionList.Count; star++)
        {
            // A for loop has one variable for all its passes, so each tab's action captures a copy
            // of its own.
            var shown = star;
            var tab = Kit.Tab("", group, () => OnSelectAlliesStar(shown), "star", compact: true).Named($"star-{star}");
            tab.Label.SetNumber(star);
            stars.Add(tab);
        }
        stars.GetBelow<Tab>()!.IsOn = true;
        OnSelectAlliesStar(1);
    }

    public void OnSelectAlliesStar(int star)
    {
        if (curAllies is null)
            return;
        curEvolution = star;
        // Star and index are set on the copy; the line-up reads index 0 as no ally.
        var preview = curAllies.Copy();
        (preview.index, preview.evolutionLevel) = (0, star);
        heroSupportDetailUI.SetHeroData(preview, star);
    }
}
