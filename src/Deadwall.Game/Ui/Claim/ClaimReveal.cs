namespace Deadwall.Game.Ui;

/// <summary>
/// Deals rewards out one by one: each springs from a chest or a parcel, has its moment, and takes its slot. Every card is
/// filled, and so credited, before the first is dealt: the rewards are saved with their price, however the reveal ends.
/// </summary>
public abstract partial class ClaimReveal : Component
{
    private const float LeadSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float ClosingSeconds = 1;
    private const float LeavingSeconds = 0.2f;

    /// <summary>How long a card stays in the spotlight.</summary>
    protected abstract float SpotlightSeconds { get; }

    /// <summary>Makes the rewards come out of this chest. Call it before the reveal starts.</summary>
    public void SetChest(TreaSureModel box)
    {
        title.Label.SetTerm(box.name);
        source.SetChest(box);
    }

    protected static Card CardOf(Action<BonusItemUI> fill)
    {
        var cell = BonusItemUI.Build();
        fill(cell);
        return new Card(cell, cell.Rarity);
    }

    protected void Reveal(IEnumerable<LevelBonusItemModel> rows) =>
        Reveal(rows.Select(row => CardOf(cell => cell.SetBonusItemModel(row))));

    protected void Reveal(IEnumerable<Card> cards) => Reveal(BonusItemUI.CardSize, [.. cards]);

    protected void Reveal(Vector2 cardSize, Card[] listItemBonus)
    {
        foreach (var card in listItemBonus)
            card.Node.Inactive().Under(this);
        btnBack.SetActive(false);
        Run(DealAll(listItemBonus, LaySlots(cardSize, listItemBonus.Length), cardSize));
    }

    // The moment that this takes keeps the second half of a double click from buying what lies under the button.
    private void Leave()
    {
        btnBack.Node.IgnoresPointer = true;
        source.ScaleTo(0, LeavingSeconds).Eased(Ease.InBack).InRealTime().OnComplete(this.ClosePopup);
    }

    private Steps DealAll(Card[] listItemBonus, Node[] itemPos, Vector2 cardSize)
    {
        yield return Wait.RealSeconds(source.Rattle(LeadSeconds));
        foreach (var (card, slot) in listItemBonus.Zip(itemPos))
        {
            source.Release(card.Rarity);
            Spotlight(card.Node, cardSize);
            board.Reveal(slot);
            yield return Wait.RealSeconds(SpotlightSeconds);
            FlyTo(card.Node, slot, slot.Size.X / cardSize.X);
        }

        yield return Wait.RealSeconds(ClosingSeconds);
        btnBack.SetActive(true);
        btnBack.PopIn();
    }

    /// <summary>A card that has been filled, and how much of a fuss it deserves.</summary>
    protected readonly record struct Card(Node Node, GameItemsType Rarity);
}
