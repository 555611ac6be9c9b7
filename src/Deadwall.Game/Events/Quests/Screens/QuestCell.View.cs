/*
 * Lays out a quest card: title, text and progress dots on the left, then rewards and the button.
 * The cell is created first, because the button's handler is one of its methods, and With then
 * ties it to the finished row.
 */
namespace Deadwall.Game.Events;

public sealed partial class QuestCell
{
    private readonly Label _txtTitle = Kit.Heading().FontSize(38).Aligned(Side.Left).Wide();
    private readonly Label _txtContent = Kit.Text().FontSize(30).Aligned(Side.Left).Wide();
    private readonly QuestProgressionGroup _progressionGroup;
    private readonly RewardGroup _rewardGroup = new();
    private ToneButton _btnClaim = null!;

    private QuestCell(int dots) => _progressionGroup = new QuestProgressionGroup(dots);

    /// <summary>
    /// Reads through the button, so it works once Build has set _btnClaim.
    /// </summary>
    private Label _txtClaimButton => _btnClaim.Label;

    /// <param name="dots">As many as the longest quest has steps.</param>
    public static QuestCell Build(int dots)
    {
        var cell = new QuestCell(dots);
        cell._btnClaim = Kit.Button("quest_go", Tone.Info, cell.OnButton).Named("quest-button").Sized(200, 100);
        cell._btnClaim.Repeats = false;
        var words = Kit.Column(8, cell._txtTitle, cell._txtContent, cell._progressionGroup).Aligned(Side.Left).Wide();
        Kit.Row(18, words, cell._rewardGroup, cell._btnClaim).On(Surface.Card).Wide().With(cell);
        return cell;
    }
}
