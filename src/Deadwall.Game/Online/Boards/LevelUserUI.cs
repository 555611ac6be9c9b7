namespace Deadwall.Game.Online;

/// <summary>The small badge of the player: the main hero's portrait, framed, with the level beneath.</summary>
public sealed class LevelUserUI : Component
{
    private const float Size = 150;

    private readonly Avatar imgAvatar = new(Size);
    private readonly Label lblLevel = Kit.Number().FontSize(36);

    public static LevelUserUI Build()
    {
        var badge = new LevelUserUI();
        var level = Kit.Row(6, Kit.Icon("fight", 44), badge.lblLevel).Padded(14, 4).On(Surface.Card);
        return badge.Add(Kit.Column(-18, badge.imgAvatar, level)).Named("level-badge");
    }

    protected override void Shown()
    {
        imgAvatar.ShowPlayer();
        var player = PlayerManager.GetInstance().playerdata;
        lblLevel.Text = TkHelper.FormatGameMoney(player.zoneID * 10 + player.stageID - 10);
    }
}
