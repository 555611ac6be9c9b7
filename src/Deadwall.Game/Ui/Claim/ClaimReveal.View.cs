/*
 * Lays out the claim popup and moves its cards. LaySlots makes one placeholder slot per card and
 * sizes the board; for each card in turn, Spotlight then lifts it out of the source and FlyTo
 * carries it to its slot. The movements run in real time, as do the waits in DealAll that pace
 * them.
 */
namespace Deadwall.Game.Ui;

public abstract partial class ClaimReveal
{
    private const float BoardWidth = 1060;
    private const float TallestBoard = 684;
    private const float LoneCardHeight = 540;
    private const float SlotGap = 18;
    private const float RiseSeconds = 0.35f;
    private const float SpotlightHeight = 450;

    protected readonly Ribbon title = Kit.Ribbon("claim_title");
    protected readonly PrizeSource source = PrizeSource.Build();

    private ScrollView board = null!;
    private ToneButton btnBack = null!;

    protected static T Build<T>(T body)
        where T : ClaimReveal
    {
        body.board = Kit.List();
        body.btnBack = Kit.Button("claim_done", Tone.Go, body.Leave).Sized(460, 132);
        var stage = Kit.Box(BoardWidth, 830, body.source.At(0, -180), body.title.At(Side.Top));
        var column = Kit.Column(14, stage, Kit.Box(BoardWidth, 0, body.board.Fill()), Kit.Box(460, 160, body.btnBack));
        return body.Fill().Add(Kit.Dim().Fill(-600).Faded(0.85f), column);
    }

    /// <summary>The fewer the cards, the larger they lie. More than two rows scroll.</summary>
    private Node[] LaySlots(Vector2 cardSize, int count)
    {
        // Four cards fall to the last case and fill one row of four. A lone card 304 high is
        // enlarged to 540, about 1.78 times.
        var (columns, zoom) = count switch
        {
            <= 1 => (1, LoneCardHeight / cardSize.Y),
            <= 3 => (3, 1.35f),
            5 or 6 => (3, 1),
            _ => (4, 1),
        };
        var size = cardSize * zoom;
        Node[] slots =
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => Kit.Box(size.X, size.Y, Kit.Icon("help", 84).Faded(0.2f)).On(Surface.Inset)),
        ];
        board.Content.Add(Kit.Grid(columns, SlotGap).AddAll(slots).Padded(0, 12));

        // Rounds up: 5 cards in 3 columns make (5 + 2) / 3 = 2 rows. At 304 high that needs 2 *
        // 322 + 36 = 680, just under the limit of 684, while a third row would need 1002 and so
        // scrolls.
        var rows = (count + columns - 1) / columns;
        board.Node.Parent!.Height(MathF.Min(rows * (size.Y + SlotGap) + 36, TallestBoard));
        return slots;
    }

    private void Spotlight(Node card, Vector2 cardSize)
    {
        card.SetActive(true);
        card.Scaled(0.1f).Turned(-20);
        // The card must be at the source before the next line reads LocalPosition, as the rise of
        // 240 is measured from there.
        card.Position = source.Position;
        card.MoveLocalTo(card.LocalPosition + new Vector2(0, 240), RiseSeconds).Eased(Ease.OutBack).InRealTime();
        card.ScaleTo(SpotlightHeight / cardSize.Y, RiseSeconds).Eased(Ease.OutBack).InRealTime();
        card.RotateTo(0, RiseSeconds).Eased(Ease.OutBack).InRealTime();
    }

    // It joins the board only on landing, as the board would clip it on the way.
    private static void FlyTo(Node card, Node slot, float zoom)
    {
        // DealAll does not wait for the landing, so the next card springs up while this one is in
        // flight. The zoom is set again on landing, once the card has its new parent.
        card.ScaleTo(zoom, FlightSeconds).InRealTime();
        card.MoveTo(slot.Position, FlightSeconds).InRealTime().OnComplete(() => card.Under(slot).At(0, 0).Scaled(zoom));
    }
}
