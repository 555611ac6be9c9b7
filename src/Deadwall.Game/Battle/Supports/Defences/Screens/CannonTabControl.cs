/*
 * Lists a cell for each defence, with an offer for the next locked one below. The constructor
 * creates the cells empty; ReloadListCannon gives them their models each time the tab is shown and
 * after an unlock. The models are CannonManager's own objects, so an unlock shows up here without
 * copying anything back.
 */
namespace Deadwall.Game.Battle;

/// <summary>The list of defences on the home screen. They are unlocked in order, by the button at its foot.</summary>
public sealed class CannonTabControl : Component
{
    private readonly List<CannonModel> models = CannonManager.GetInstance().listCannonModel;
    private readonly List<CannonCellUI> listCannonCellUI;
    private readonly ScrollView list = Kit.List();
    private readonly Image offerPicture = Kit.Icon(null, 120);
    private readonly Label offerName = Kit.Heading().Aligned(Side.Left).Wide();
    private readonly PriceButton btnUnlock;
    private readonly Node offer;

    private CannonTabControl()
    {
        listCannonCellUI = models.ConvertAll(model =>
            new CannonCellUI().Named($"defence_{model.id}").Under(list.Content)
        );
        btnUnlock = Kit.PriceButton("defence_unlock", null, UnlockCannon).Sized(420, 116);
        var words = Kit.Column(0, Kit.Caption("defence_next").Aligned(Side.Left).Wide(), offerName);
        offer = Kit.Row(20, offerPicture, words, btnUnlock).On(Surface.BrightCard);
        Kit.Column(8, list, offer).Fill(new Insets(0, 0, 0, 44)).With(this);
    }

    /// <summary>The defence on offer: the first that is locked.</summary>
    private CannonModel? _cannonModel => models.Find(static model => !model.isUnlock);

    public static CannonTabControl Build() => new();

    public void UnlockCannon()
    {
        // The model is held in a local because the property moves on to the next locked defence as
        // soon as this one is unlocked.
        if (_cannonModel is not { } model || !model.TryUnlock(inBattle: false))
            return;
        ReloadListCannon();
        // Ids count up from 1 in list order, so id 3 is the cell at index 2. A catalogue with gaps
        // or another order would reveal the wrong cell.
        var cell = listCannonCellUI[model.id - 1];
        list.Reveal(cell);
        cell.Celebrate();
    }

    public void ReloadListCannon()
    {
        // Cells were made from this same list, so pairing by position matches each with its model.
        foreach (var (cell, model) in listCannonCellUI.Zip(models))
            cell.SetCannonData(model);

        offer.SetActive(_cannonModel is not null);
        // With everything unlocked there is nothing to offer, and the card stays hidden.
        if (_cannonModel is not { } next)
            return;
        offerPicture.SetIcon(next.sprItem);
        offerName.SetTerm(next.name);
        btnUnlock.ShowUnlockPrice(next);
    }

    protected override void Shown() => ReloadListCannon();
}
