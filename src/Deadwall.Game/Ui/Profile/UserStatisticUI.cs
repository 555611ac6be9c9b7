/*
 * Lays out six captioned figures in a grid of two columns, with a heading above and a warning
 * below. The constructor makes each tile through Tile and keeps the label that it returns, and
 * Shown writes the player's numbers into those labels. The figures are read only in Shown, so a
 * number that changes while the panel is open stays as it was until the next showing.
 */
namespace Deadwall.Game.Ui;

/// <summary>The player's record in six figures.</summary>
public sealed class UserStatisticUI : Component
{
    private readonly Label langStatics = Kit.Heading();
    private readonly Label langLevelPass = Kit.Caption("level_pass");
    private readonly Label langStarCollect = Kit.Caption("star_collect");
    private readonly Label langEnemyKill = Kit.Caption("enemy_kill");
    private readonly Label langBossKill = Kit.Caption("boss_kill");
    private readonly Label langCombatPower = Kit.Caption("combat_power");
    private readonly Label langHeroesCollect = Kit.Caption("hero_collect");
    private readonly Label langWarning = Kit.Caption("account_warning");
    private readonly GridLayout tiles = Kit.Grid(2, 16);
    private readonly Label lblLevelPass;
    private readonly Label lblStar;
    private readonly Label lblEnemyKill;
    private readonly Label lblBossKill;
    private readonly Label lblCP;
    private readonly Label lblHeroCollect;

    public UserStatisticUI()
    {
        // The order of these calls is the order in which the tiles enter the grid.
        lblLevelPass = Tile(langLevelPass, "fight");
        lblStar = Tile(langStarCollect, "star");
        lblEnemyKill = Tile(langEnemyKill, "skull");
        lblBossKill = Tile(langBossKill, "crown");
        lblCP = Tile(langCombatPower, "power");
        lblHeroCollect = Tile(langHeroesCollect, "heroes");
        this.With(new StackLayout(Axes.Y) { Gap = 20 }).Wide().Add(langStatics, tiles, langWarning.Wrapping().Wide());
    }

    /// <summary>Says that the progress lives on this computer only, which a linked account's backup makes untrue.</summary>
    public void ShowWarning(bool shown) => langWarning.SetActive(shown);

    /// <summary>The title of the popup that the panel is in.</summary>
    public Label? langProfile { get; set; }

    protected override void Shown()
    {
        // The owner of the popup has to set langProfile before the showing; while it is null the
        // title is left alone.
        langProfile?.Text = Lang.getInstance().getString("profile").ToUpperInvariant();
        langStatics.Text = Lang.getInstance().getString("statistics").ToUpperInvariant();

        var (data, stats) = (GameDataManager.GetInstance(), PlayerManager.GetInstance().gameStatsDBModel);
        var player = data.playerData;
        // Stage 12 with 60 saved levels reads "12/ 60".
        lblLevelPass.Text = $"{player._playerdata.GetCurrentStage()}/ {data._listLevelSave.listLevelSaveModel.Count}";
        lblStar.SetNumber(GameStageManager.GetInstance().GetTotalStar());
        lblEnemyKill.Text = TkHelper.FormatGameMoney(stats.enemyKill);
        lblBossKill.Text = TkHelper.FormatGameMoney(stats.bossKill);
        // A stored total is shown as it stands; the squad's power is formatted only when there is
        // none.
        lblCP.Text = string.IsNullOrEmpty(stats.totalCP) ? TkHelper.FormatGameMoney(Squad.CombatPower) : stats.totalCP;
        lblHeroCollect.SetNumber(player.listMainHeroesDB.Count + player.listAllyHeroesDB.Count);
    }

    private Label Tile(Label caption, string icon)
    {
        // Has to be read before the caption is renamed "Label" below, or every tile's node would
        // get that name.
        var term = caption.Node.Name;
        var figure = Kit.Heading().LimitWidth(260);
        var words = Kit.Column(0, figure, caption.Named("Label").FontSize(30).LimitWidth(260))
            .Aligned(Side.Left)
            .Wide();
        tiles.Add(Kit.Row(18, Kit.Icon(icon, 88), words).Named(term).On(Surface.Card).Sized(420, 160));
        return figure;
    }
}
