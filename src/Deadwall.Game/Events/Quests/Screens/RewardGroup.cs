namespace Deadwall.Game.Events;

/// <summary>What a quest step pays, as a row of small cells.</summary>
public sealed class RewardGroup : Component
{
    private readonly StackLayout row = Kit.Row(10);
    private readonly List<RewardCell> cells = [];

    public RewardGroup() => this.With(new StackLayout(Axes.X)).Add(row);

    /// <summary>Cells are made as a step needs them, and kept for the next.</summary>
    public void UpdateData(List<QuestBonusItem> rewards)
    {
        while (cells.Count < rewards.Count)
            cells.Add(RewardCell.Build().Under(row));
        for (var index = 0; index < cells.Count; index++)
        {
            cells[index].SetActive(index < rewards.Count);
            if (index < rewards.Count)
                cells[index].Init(rewards[index]);
        }
    }
}

/// <summary>One reward of a quest step.</summary>
public sealed class RewardCell : Component
{
    private readonly Cell _imgItem = Kit.Cell(size: 104);

    private RewardCell() { }

    private Label _txtAmount => _imgItem.Count;

    public QuestBonusItem? _reward { get; private set; }

    public static RewardCell Build()
    {
        var cell = new RewardCell();
        return cell.Named("reward").Sized(104).Add(cell._imgItem);
    }

    public void Init(QuestBonusItem reward)
    {
        _reward = reward;
        var look = PrizeLook.Of(Prize.Of(reward.items.Copy(reward.numb)));
        _imgItem.Set(null, look?.Frame ?? 0);
        _imgItem.Picture.SetPicture(look?.Picture);
        _txtAmount.Text = "x" + TkHelper.FormatGameMoney(reward.numb);
    }
}
