namespace Deadwall.Engine.Rigs;

/// <summary>
/// The picture in each of a figure's slots, or none, and what drawing reads of the slots that hold one, worked out
/// when the pictures are put in. A crowd's figures of a kind wear one of these between them, so that writing their
/// quads reads one short array, not every slot, its picture and the picture's bounds, scattered over the heap.
/// </summary>
internal sealed class SlotPictures
{
    private readonly Slot[] slots;
    private readonly FilledSlot[] filled;
    private readonly FilledSlot[] shownAtRest;
    private int filledCount;

    public SlotPictures(Picture?[] pictures, Slot[] slots)
    {
        Pictures = pictures;
        this.slots = slots;
        filled = new FilledSlot[slots.Length];
        shownAtRest = new FilledSlot[slots.Length];
        Refill();
    }

    /// <summary>One for each slot. Only a figure's own may be changed, and then <see cref="Refill"/> called.</summary>
    public Picture?[] Pictures { get; }

    public int SlotCount => slots.Length;

    /// <summary>The slots that hold a picture, in their order.</summary>
    public ReadOnlySpan<FilledSlot> Filled => filled.AsSpan(0, filledCount);

    /// <summary>The slots that show while no clip moves an alpha, when each slot shows at its own, in their order.</summary>
    public ReadOnlySpan<FilledSlot> ShownAtRest => shownAtRest.AsSpan(0, QuadsAtRest);

    /// <summary>How many quads the figure shows while no clip moves an alpha.</summary>
    public int QuadsAtRest { get; private set; }

    /// <summary>Whether every slot that shows while no clip moves an alpha shows in the figure's own colour.</summary>
    public bool OpaqueAtRest { get; private set; }

    /// <summary>The same slots, holding other pictures.</summary>
    public SlotPictures Holding(Picture?[] pictures) => new(pictures, slots);

    /// <summary>Works out again what drawing reads, from the pictures as they are now.</summary>
    public void Refill()
    {
        (filledCount, QuadsAtRest, OpaqueAtRest) = (0, 0, true);
        for (var i = 0; i < slots.Length; i++)
        {
            if (Pictures[i] is not { } picture)
                continue;
            ref readonly var slot = ref slots[i];
            filled[filledCount++] = new FilledSlot(
                picture,
                picture.Number,
                picture.Bounds.Min.X,
                picture.Bounds.Max.Y,
                picture.Bounds.Width,
                -picture.Bounds.Height,
                i,
                slot.Bone,
                slot.Alpha,
                slot.Additive
            );
            // As a figure's alpha is worked out when its clips add nothing to it: the slot's own, at most 1.
            var alpha = Math.Min(slot.Alpha, 1);
            if (!Rig.IsShown(alpha))
                continue;
            shownAtRest[QuadsAtRest++] = filled[filledCount - 1];
            OpaqueAtRest &= alpha == 1 && !slot.Additive;
        }
    }
}

/// <summary>
/// A slot that holds a picture, with the picture's number and bounds and what the slot says of how it is drawn. The
/// number is kept here beside the rest, since reading it from the picture waited on memory at every quad a figure
/// writes; it stays the picture's while the slot holds it. The bounds are kept as the quad's sums read them: the left
/// edge, the top, the width and the way down (the height, negated).
/// </summary>
internal readonly record struct FilledSlot(
    Picture Picture,
    int PictureNumber,
    float Left,
    float Top,
    float Width,
    float Down,
    int Slot,
    int Bone,
    float Alpha,
    bool Additive
);
