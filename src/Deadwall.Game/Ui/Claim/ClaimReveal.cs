namespace Deadwall.Game.Ui;

/// <summary>
/// Deals rewards out one by one: each springs from a chest or a parcel, has its moment, and takes its slot. Dealing a
/// card is what credits it, so a reveal that is cut short deals the rest unseen.
/// </summary>
public abstract partial class ClaimReveal : Component
{
    private const float LeadSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float ClosingSeconds = 1;
    private const float LeavingSeconds = 0.2f;

    private readonly Queue<Func<Card>> undealt = [];

    /// <summary>How long a card stays in the spotlight.</summary>
    protected abstract float SpotlightSeconds { get; }

    /// <summary>Makes the rewards come out of this chest. Call it before the reveal starts.</summary>
    public void SetChest(TreaSureModel box)
    {
        title.Label.SetTerm(box.name);
        source.SetChest(box.treasureType);
    }

    protected void Reveal(IEnumerable<Action<BonusItemUI>> fills) =>
        Reveal(BonusItemUI.CardSize, [.. fills.Select(fill => (Func<Card>)(() => Deal(fill)))]);

    protected void Reveal(IEnumerable<LevelBonusItemModel> rows) =>
        Reveal(rows.Select(row => (Action<BonusItemUI>)(cell => cell.SetBonusItemModel(row))));

    protected void Reveal(Vector2 cardSize, Func<Card>[] deals)
    {
        foreach (var deal in deals)
            undealt.Enqueue(deal);
        btnBack.SetActive(false);
        Run(DealAll(LaySlots(cardSize, deals.Length), cardSize));
    }

    // Quitting is heard first, while everything that crediting needs is still there.
    protected override void Shown() => World.Current.Quitting += CreditTheRest;

    protected override void Hidden()
    {
        World.Current.Quitting -= CreditTheRest;
        CreditTheRest();
    }

    private static Card Deal(Action<BonusItemUI> fill)
    {
        var cell = BonusItemUI.Build();
        fill(cell);
        return new Card(cell, cell.Rarity);
    }

    private void CreditTheRest()
    {
        while (undealt.TryDequeue(out var deal))
            deal();
    }

    // The moment that this takes keeps the second half of a double click from buying what lies under the button.
    private void Leave()
    {
        btnBack.Node.IgnoresPointer = true;
        source.ScaleTo(0, LeavingSeconds).Eased(Ease.InBack).InRealTime().OnComplete(this.ClosePopup);
    }

    private Steps DealAll(Node[] itemPos, Vector2 cardSize)
    {
        yield return Wait.RealSeconds(source.Rattle(LeadSeconds));
        foreach (var slot in itemPos)
        {
            var card = undealt.Dequeue()();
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
