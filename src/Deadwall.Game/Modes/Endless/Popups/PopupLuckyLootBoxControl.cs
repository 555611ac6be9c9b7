/*
 * Runs one spin of the prize ring, from video request to payout. Draw fixes the prize in
 * curSpinItem and locks the buttons, Spin animates towards it, and ClaimPrize presents it. If the
 * popup is destroyed or the game quits first, Settle credits the prize without showing it. Both
 * ways out go through TakeSlot, so a drawn prize is paid once.
 */
namespace Deadwall.Game.Modes;

/// <summary>The prize ring: one spin for a video, between two kilometres.</summary>
public sealed partial class PopupLuckyLootBoxControl : Component
{
    private const float FirstStepSeconds = 0.15f;
    private const float FastStepSeconds = 0.06f;
    private const float StepChange = 0.01f;
    private const float RestSeconds = 0.5f;
    private const int FewestFastSteps = 51;
    private const int MostFastSteps = 69;

    private RingPrizes prizes = null!;
    private int counter;

    /// <summary>The slot that has been drawn, until its prize is paid.</summary>
    public int? curSpinItem { get; private set; }
    public bool isSpinning => curSpinItem is not null;

    public void SpinAction()
    {
        if (!isSpinning)
            video.Request();
    }

    public void CloseAction()
    {
        if (isSpinning)
            return;

        VovadeEndlessManager.Instance?.OnResumeFromLuckySpin();
        this.ClosePopup();
    }

    public void ClaimPrize()
    {
        btnClose.Interactable = true;
        if (TakeSlot() is { } slot)
            prizes.Present(slot);
    }

    protected override void Wake() => World.Current.Quitting += Settle;

    protected override void Shown()
    {
        prizes = RingPrizes.At(EndlessManager.GetInstance().endlessDBModel.numbKm);
        ShowPrizes();
        btnSpin.Interactable = btnClose.Interactable = true;
        Mark(counter = 0);
    }

    protected override void Destroyed()
    {
        World.Current.Quitting -= Settle;
        Settle();
    }

    private void Draw()
    {
        curSpinItem = RingPrizes.SlotOf(Rng.Value);
        btnSpin.Interactable = btnClose.Interactable = false;
    }

    /// <summary>The battle or the game ends in mid-spin: the prize is won all the same.</summary>
    private void Settle()
    {
        if (TakeSlot() is { } slot)
            prizes.Credit(slot);
    }

    private int? TakeSlot()
    {
        // Reading and clearing together means that whichever of ClaimPrize and Settle comes second
        // gets null and pays nothing.
        var slot = curSpinItem;
        curSpinItem = null;
        return slot;
    }

    private Steps Spin()
    {
        if (curSpinItem is not { } slot)
            yield break;

        for (var step = 0; step < RingPrizes.Slots; step++)
            yield return Advance(FirstStepSeconds - StepChange * step);
        // The bound is drawn anew before each step: the first 51 always run, and the loop ends
        // after 69 at the latest.
        for (var step = 0; step < Rng.Range(FewestFastSteps, MostFastSteps + 1); step++)
            yield return Advance(FastStepSeconds);

        // Slows down to the drawn slot, always past the next top of the ring. With counter 60 and
        // slot 3, laps is 7 + 1 = 8 and the loop runs until 67. A counter already at a multiple of
        // 8 gets one more lap.
        var laps = counter / RingPrizes.Slots + (counter % RingPrizes.Slots == 0 ? 2 : 1);
        for (var step = 0; counter < slot + RingPrizes.Slots * laps; step++)
            yield return Advance(FastStepSeconds + StepChange * step);

        Mark(slot);
        listPrizeTransform[slot].Punch(1.4f);
        SoundManager.GetInstance().PlaySound("star_explore");
        yield return Wait.RealSeconds(RestSeconds);
        ClaimPrize();
    }

    private Wait Advance(float seconds)
    {
        // Marks before counting, so the marker trails the counter by one; the final Mark(slot) in
        // Spin closes that gap.
        Mark(counter++ % RingPrizes.Slots);
        SoundManager.GetInstance().PlaySound(SoundManager.PieaceSelect);
        return Wait.RealSeconds(seconds);
    }
}
