namespace Deadwall.Game.DevTools;

/// <summary>For balancing: the damage dealt, the last reported damage a second, and the seconds since the first hit.</summary>
public sealed class HeroDPSDebug : Component
{
    private readonly Label lbTotalDamage = Kit.Number("0").Named("TotalDamage");
    private readonly Label lblDPS = Kit.Number("0");
    private readonly Label lblTime = Kit.Number("0s").Named("DamageTime");
    private int couterTime;
    private bool isStartCounter;

    public HeroDPSDebug() =>
        this.Add(
            Kit.Column(
                    4,
                    Kit.IconLabel("damage", lbTotalDamage),
                    Kit.IconLabel("fire-rate", lblDPS),
                    Kit.IconLabel("clock", lblTime)
                )
                .Aligned(Side.Left)
                .On(Surface.Inset)
        );

    /// <summary>Absent unless a developer has put one in the scene.</summary>
    public static HeroDPSDebug? GetInstance() => Globals.Get<HeroDPSDebug>();

    public void UpgradeHeroDps(double dps) => lblDPS.SetNumber(dps, "G");

    protected override void Start()
    {
        Globals.Set(this);
        HeroStatManager.GetInstance().totolDamage = 0;
    }

    protected override void Update()
    {
        var total = HeroStatManager.GetInstance().totolDamage;
        lbTotalDamage.SetNumber(total, "0");
        if (total <= 0 || isStartCounter)
            return;
        isStartCounter = true;
        Repeat(1, 1, () => lblTime.Text = $"{++couterTime}s");
    }
}
