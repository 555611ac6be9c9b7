namespace Deadwall.Game.Ui;

/// <summary>The player's record in six figures.</summary>
public sealed class UserStatisticUI : Component
{
    private readonly Label langStatics = Kit.Heading();
    private readonly GridLayout tiles = Kit.Grid(2, 16);
    private readonly Label lblLevelPass;
    private readonly Label lblStar;
    private readonly Label lblEnemyKill;
    private readonly Label lblBossKill;
    private readonly Label lblCP;
    private readonly Label lblHeroCollect;

    public UserStatisticUI()
    {
        lblLevelPass = Tile("level_pass", "fight");
        lblStar = Tile("star_collect", "star");
        lblEnemyKill = Tile("enemy_kill", "skull");
        lblBossKill = Tile("boss_kill", "crown");
        lblCP = Tile("combat_power", "power");
        lblHeroCollect = Tile("hero_collect", "heroes");
        this.With(new StackLayout(Axes.Y) { Gap = 20 })
            .Wide()
            .Add(langStatics, tiles, Kit.Caption("account_warning").Wrapping().Wide());
    }

    /// <summary>The title of the popup that the panel is in.</summary>
    public Label? langProfile { get; set; }

    protected override void Shown()
    {
        langProfile?.Text = Lang.getInstance().getString("profile").ToUpperInvariant();
        langStatics.Text = Lang.getInstance().getString("statistics").ToUpperInvariant();

        var (data, stats) = (GameDataManager.GetInstance(), PlayerManager.GetInstance().gameStatsDBModel);
        var player = data.playerData;
        lblLevelPass.Text = $"{player._playerdata.GetCurrentStage()}/ {data._listLevelSave.listLevelSaveModel.Count}";
        lblStar.SetNumber(GameStageManager.GetInstance().GetTotalStar());
        lblEnemyKill.Text = TkHelper.FormatGameMoney(stats.enemyKill);
        lblBossKill.Text = TkHelper.FormatGameMoney(stats.bossKill);
        lblCP.Text = string.IsNullOrEmpty(stats.totalCP) ? TkHelper.FormatGameMoney(Squad.CombatPower) : stats.totalCP;
        lblHeroCollect.SetNumber(player.listMainHeroesDB.Count + player.listAllyHeroesDB.Count);
    }

    private Label Tile(string term, string icon)
    {
        var figure = Kit.Heading().LimitWidth(260);
        var words = Kit.Column(0, figure, Kit.Caption(term).Named("Label").FontSize(30).LimitWidth(260))
            .Aligned(Side.Left)
            .Wide();
        tiles.Add(Kit.Row(18, Kit.Icon(icon, 88), words).Named(term).On(Surface.Card).Sized(420, 160));
        return figure;
    }
}
