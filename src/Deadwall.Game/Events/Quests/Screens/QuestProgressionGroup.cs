/*
 * Shows how far a quest has come as a row of discs. The row is made once at a fixed length, and
 * UpdateProgression then gives each dot a state, which the dot turns into visibility and fill.
 * Dots beyond the quest's steps are hidden rather than removed, so the same row can serve steps
 * and quests of differing length up to its size.
 */
namespace Deadwall.Game.Events;

/// <summary>A row of dots, one for each step of a quest: the claimed ones full, the current one filling.</summary>
public sealed class QuestProgressionGroup : Component
{
    private readonly QuestProgressionDot[] _dots;

    public QuestProgressionGroup(int dots)
    {
        _dots = new QuestProgressionDot[dots];
        var row = Kit.Row(7).Aligned(Side.Left);
        for (var index = 0; index < dots; index++)
            _dots[index] = new QuestProgressionDot().Under(row);
        this.With(new StackLayout(Axes.X)).Add(row);
    }

    /// <param name="now">The step shown, from 1.</param>
    public void UpdateProgression(int now, int total, bool claimed, float progression)
    {
        // With now 3, total 5, unclaimed and progression 0.4, count is 3: dots 0 and 1 are full,
        // dot 2 is filled to 0.4, dots 3 and 4 are empty and the rest are hidden.
        var count = Math.Min(total, now);
        for (var index = 0; index < _dots.Length; index++)
        {
            var dot = _dots[index];
            // Must be tested before the next branch, which also matches this dot and would show it
            // full. Once the step is claimed, that branch takes it.
            if (index == count - 1 && !claimed)
                dot.SetState(QuestProgressionDot.DotState.Doing, Math.Min(progression, 1));
            else if (index < count)
                dot.SetState(QuestProgressionDot.DotState.Done, 1);
            else if (index < total)
                dot.SetState(QuestProgressionDot.DotState.NotYet, 0);
            else
                dot.SetState(QuestProgressionDot.DotState.Invisable, 0);
        }
    }

    public QuestProgressionDot.DotState StateOf(int index) => _dots[index].State;
}

/// <summary>One step of a quest, as a disc that fills.</summary>
public sealed class QuestProgressionDot : Component
{
    private const float Size = 26;

    private readonly Image _imgFill = new Image(Kit.Art("disc")).Tinted(Palette.Good).Fill(3);
    private readonly Image _imgBorder = new Image(Kit.Art("ring")).Tinted(Palette.Ink).Fill();

    public QuestProgressionDot()
    {
        _imgFill.FillDirection = FillDirection.Clockwise;
        this.Sized(Size).Add(new Image(Kit.Art("disc")).Tinted(Palette.Night).Fill(3), _imgFill, _imgBorder);
    }

    public enum DotState
    {
        NotYet = 0,
        Doing = 1,
        Done = 2,
        Invisable = 3,
    }

    public DotState State { get; private set; }

    /// <summary>
    /// The fill given counts only for Doing; the other states set their own.
    /// </summary>
    public void SetState(DotState state, float doneFill)
    {
        State = state;
        switch (state)
        {
            case DotState.NotYet:
                Show(0);
                break;
            case DotState.Doing:
                Show(doneFill);
                break;
            case DotState.Done:
                Show(1);
                break;
            case DotState.Invisable:
                SetActive(false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    private void Show(float fill)
    {
        // Brings back a dot that an earlier Invisable state had hidden.
        SetActive(true);
        _imgFill.FillAmount = fill;
    }
}
