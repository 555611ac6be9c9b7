namespace Deadwall.Game.Items;

/// <summary>A stat of a weapon.</summary>
public enum GameStatType
{
    Damage,
    FirRate,
    Crit,
}

/// <summary>A weapon's stat over two bars, of which the longer shows past the shorter what is gained or lost.</summary>
public sealed class GameStatUI : Component
{
    private const float FullCrit = 100;

    private readonly Bar bar = Kit.StatBar(Tone.Buy);

    /// <param name="asTile">Whether it stands in a row of stats, rather than in a column.</param>
    public GameStatUI(string term, string icon, bool asTile = false)
    {
        bar.Add(imgStart.Fill(imgCurrent.Node.Margin));
        this.With(new StackLayout(Axes.Y))
            .Wide()
            .Add(
                asTile
                    ? Kit.StatTile(term, icon, lblCurrent, bar)
                    : new StatRow(term, icon, lblCurrent, lblCompare, bar)
            );
    }

    public Label lblCurrent { get; } = Kit.Number();
    public Label lblCompare { get; } = Kit.Gain();
    public Image imgCurrent => bar.Filling;
    public Image imgStart { get; } = new(Kit.Art("bar", Tone.Info));

    /// <summary>Alone, the bars show what levels have added; beside another weapon, green is better and red is worse.</summary>
    public void SetItemStat(ItemModel item, GameStatType type, ItemModel? compareItem)
    {
        var row = item.GetEvolution();
        var full = type == GameStatType.Crit ? FullCrit : ValueAt(row, type, row.maxLevel);
        var own = ValueAt(row, type, item.level);
        var other = compareItem is null
            ? ValueAt(row, type, 1)
            : ValueAt(compareItem.GetEvolution(), type, compareItem.level);
        var tone =
            compareItem is null ? Tone.Buy
            : other > own ? Tone.Stop
            : Tone.Go;
        ShowBars(tone, Readout.Share(Math.Max(own, other), full), Readout.Share(Math.Min(own, other), full));
    }

    /// <summary>What the weapon's next star would make of the stat.</summary>
    public void SetItemFusion(ItemModel item, GameStatType type)
    {
        var now = ValueAt(item.GetEvolution(), type, item.level);
        var then = ValueAt(item.NextEvolution ?? item.GetEvolution(), type, item.level);
        // The preview's damage is the figure alone; its gain beside it carries the per cent.
        lblCurrent.Text = type == GameStatType.Damage ? TkHelper.FormatGameMoney(then) : Format(type, then);
        lblCompare.Text = item.NextEvolution is null
            ? Terms.Get("Max")
            : $"+{Readout.Fine(Readout.Share(then - now, now) * 100)}%";
        ShowBars(Tone.Go, 1, Readout.Share(now, then));
    }

    public static string Format(GameStatType type, float value) =>
        type switch
        {
            GameStatType.Damage => TkHelper.FormatGameMoney(value) + " %",
            GameStatType.FirRate => Readout.Fine(value),
            _ => TkHelper.FormatGameMoney(value),
        };

    private static float ValueAt(EvolutionLevel row, GameStatType type, int level)
    {
        var (first, step) = type switch
        {
            GameStatType.Damage => (row.damage, row._levelUpModel.damage),
            GameStatType.FirRate => (row.atkRate, row._levelUpModel.atkRate),
            _ => (row.crit, row._levelUpModel.crit),
        };
        return first + step * (level - 1);
    }

    private void ShowBars(Tone tone, float longer, float shorter)
    {
        bar.Tone = tone;
        (imgCurrent.FillAmount, imgStart.FillAmount) = (Math.Min(longer, 1), Math.Min(shorter, 1));
    }
}
