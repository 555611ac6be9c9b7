/*
 * Counts down a boost's remaining seconds and keeps them in storage under the subclass's key.
 * Start loads the stored seconds and AddTime adds to them; both then call Resume, which shows or
 * hides the booster and starts a fresh countdown. The subclasses supply a key and an icon and
 * register themselves, while the effect on the battle is applied elsewhere by those who look at
 * the booster.
 */
namespace Deadwall.Game.Shop;

/// <summary>A boost of the endless run. It runs, and is shown with its seconds, for as long as it has any.</summary>
public abstract class EndlessBooster : SqlDBAsset, ITimedBooster
{
    /// <summary>
    /// Seconds between writes. A run left at 21 has 40 in storage, so up to 19 spent seconds can
    /// come back.
    /// </summary>
    private const int SaveEvery = 20;

    private readonly Label lblTimeCounter = Kit.Number().FontSize(30).LimitWidth(BattleHud.RailButton);

    protected EndlessBooster(string key, string icon)
    {
        saveKey = key;
        this.Sized(BattleHud.RailButton)
            .On(Surface.BrightCard)
            .Add(Kit.Icon(icon, 68).At(0, 6).Pulsing(), lblTimeCounter.Pinned(Side.Bottom, 0, 10));
    }

    public int numbTimeCounter { get; private set; }
    public bool isActiveBuff => numbTimeCounter > 0;

    public void AddTime(int addTime)
    {
        // The new total is stored at once, without waiting for the countdown's next write.
        numbTimeCounter += addTime;
        SetDataValue(numbTimeCounter);
        Resume();
    }

    protected override void Start()
    {
        // A negative stored value is raised to 0, which Resume treats as no boost.
        numbTimeCounter = Math.Max(GetWholeNumber(first: 0), 0);
        Resume();
    }

    private void Resume()
    {
        // The old countdown must stop first, or two would run together and take two seconds off
        // for each one that passes.
        StopRoutines();
        SetActive(isActiveBuff);
        if (isActiveBuff)
            Run(CountDown());
    }

    private Steps CountDown()
    {
        while (isActiveBuff)
        {
            lblTimeCounter.SetNumber(numbTimeCounter);
            yield return Wait.Seconds(1);
            // The count drops before the test, so 21 becomes 20 and is written. The last step from
            // 1 to 0 is written too, since 0 is a multiple of 20, and a spent boost does not
            // return on the next load.
            if (--numbTimeCounter % SaveEvery == 0)
                SetDataValue(numbTimeCounter);
        }
        SetActive(false);
    }
}

/// <summary>Doubles the tokens that vovades drop.</summary>
public sealed class X2TokenEndlessDBAssets() : EndlessBooster(GameConstant.X2_TOKEN_SAVE_KEY, "token")
{
    public static X2TokenEndlessDBAssets? instance => Globals.Get<X2TokenEndlessDBAssets>();

    protected override void Wake() => Globals.Set(this);
}

/// <summary>Doubles the damage of every hit.</summary>
public sealed class X2DMGEndlessDBAccess() : EndlessBooster(GameConstant.X2_DMG_SAVE_KEY, "boosters/icons/damage")
{
    public static X2DMGEndlessDBAccess? instance => Globals.Get<X2DMGEndlessDBAccess>();

    protected override void Wake() => Globals.Set(this);
}

/// <summary>Makes every hit a headshot.</summary>
public sealed class x2CritEndlessDBAccess() : EndlessBooster(GameConstant.X100_CRIT_SAVE_KEY, "boosters/icons/headshot")
{
    public static x2CritEndlessDBAccess? instance => Globals.Get<x2CritEndlessDBAccess>();

    protected override void Wake() => Globals.Set(this);
}
