namespace Deadwall.Game.Battle;

/// <summary>A card of the upgrade drawer: a picture in its rank's frame, a few figures and the price of the next level.</summary>
public abstract class UpgradeCell : Component
{
    private const float TextWidth = 192;

    private readonly MainHeroIngame? _mainHeroIngame;
    private (long, double, long, int) balancesShown;

    protected UpgradeCell(MainHeroIngame? slot, string name)
    {
        _mainHeroIngame = slot;
        btnUpgrade = Kit.LevelUpButton("battle_level_up", null, Upgrade).Named(name).Sized(160, 104);
        this.Sized((UpgradeDrawer.PageWidth - 8) / 2, 150)
            .On(Surface.Card)
            .Add(
                Portrait.At(Side.Left, 14, 2),
                Kit.Column(0, lblName, lblCP, lblHP).Aligned(Side.Left).At(Side.Left, 138, 4),
                btnUpgrade.At(Side.Right, -12, 3)
            );
    }

    public bool CanUpgrade { get; private set; }

    protected static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    protected Cell Portrait { get; } = Kit.Cell(size: 116);
    protected Label lblName { get; } = Kit.Heading().FontSize(32).LimitWidth(TextWidth);
    protected Label lblCP { get; } = Kit.Number().FontSize(28).Tinted(Palette.Gold).LimitWidth(TextWidth);
    protected Label lblHP { get; } = Kit.Number().FontSize(28).Tinted(Palette.Good).LimitWidth(TextWidth);
    protected PriceButton btnUpgrade { get; }

    protected abstract void Upgrade();

    protected abstract void Refresh();

    protected void ShowLevel(string? picture, int level, int stars, EvolutionLevel stage)
    {
        Portrait.Set(picture, (int)stage.itemRank, Terms.Format("battle_level", level));
        Portrait.Count.FontSize(28);
        Portrait.Stars.Set(stars, stars);
    }

    /// <summary>At the highest level the button still works, so that it can say why it does nothing.</summary>
    protected void ShowPrice(string currency, double price, bool affordable, bool isAtMax)
    {
        CanUpgrade = affordable && !isAtMax;
        btnUpgrade.ShowUpgrade(currency, price, affordable, isAtMax);
    }

    protected void Celebrate()
    {
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        Portrait.Punch();
        Refresh();
        _mainHeroIngame?.ReloadData();
    }

    // A purchase in any cell changes what the others can afford, and a weapon's changes its hero's figures.
    protected override void LateUpdate()
    {
        var balances = (Player.money, Player.token, Player.scrap, Player.diamond);
        if (balances == balancesShown)
            return;
        balancesShown = balances;
        Refresh();
    }
}
