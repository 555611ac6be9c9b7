/*
 * Runs the castle screen: it loads the castle, draws its current level and raises it by one on
 * request. Shown must run first, since it sets the model and the saved record that the other
 * methods read. An upgrade is free at level 1 and paid for after that; either way Raise updates
 * model and record together, saves, redraws and rests the button. Update watches the balances and
 * redraws the prices when they change.
 */
namespace Deadwall.Game.Progression;

/// <summary>Shows the castle with its stats and skills, and sells its next level.</summary>
public sealed partial class CastleController : Component
{
    private const int FreeFromLevel = 1;
    private const int FirstAlly = 1;

    /// <summary>How long a new level takes to go up. The button rests meanwhile, so a double click buys one level.</summary>
    private const float BuildingSeconds = 0.6f;

    private CastleModel castle = null!;
    private CastleDBModel record = null!;
    private (long Coins, int Gems) shownBalances;
    private bool isBuilding;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    /// <summary>
    /// Levels count from 1 and rows from 0, so the current level is the index of the next row. With
    /// 10 rows, level 3 gives rows[3], the fourth level, and level 10 gives null, the top.
    /// </summary>
    private CastleLevelupModel? Next => castle.listLevelUp.ElementAtOrDefault(castle.level);

    public void UpgradeCastle()
    {
        if (isBuilding || Next is not { } next)
            return;
        // No price is looked at here, whatever the row lists.
        if (castle.level == FreeFromLevel)
        {
            GrantFirstAlly();
            Raise(next);
        }
        else if (Pay(next))
        {
            Raise(next);
        }
    }

    /// <summary>The free first upgrade, without its ally.</summary>
    public void UpgradeCastleTutorial()
    {
        // Needs no check of isBuilding: after one Raise the level is 2 and this test fails.
        if (castle.level == FreeFromLevel && Next is { } next)
            Raise(next);
    }

    public void ShowSkillShieldData() => Explain(shield, "castle_skill_shield");

    public void ShowSkillLarvarTrapData() => Explain(lavaTrap, "castle_skill_lava");

    protected override void Shown()
    {
        var store = CastleManager.GetInstance();
        // Must come before the two current values are read.
        store.GetCastleData();
        (castle, record) = (store.curCastleModel!, store.curCastleDBModel!);
        // Drops a rest left over from an earlier visit, so the button answers at once.
        isBuilding = false;
        LoadCastleInfo();
    }

    protected override void Hidden() => bubble.SetActive(false);

    protected override void Update()
    {
        // Compares with the balances last drawn, so money gained or spent elsewhere also recolours
        // the prices.
        if (shownBalances != (Player.money, Player.diamond))
            ShowPrice();
    }

    private static bool Pay(CastleLevelupModel row)
    {
        // Both currencies are checked before either is taken, so a player with enough coins but
        // too few gems loses nothing.
        if (!Wallet.CanPay(MoneyType.Gem, row.gemUpgrade) || !Wallet.CanPay(MoneyType.Coin, row.coinUpgrade))
            return false;

        Wallet.Pay(MoneyType.Coin, row.coinUpgrade, CurrencyDestination.Castle);
        Wallet.Pay(MoneyType.Gem, row.gemUpgrade, CurrencyDestination.Castle);
        return true;
    }

    private static void GrantFirstAlly()
    {
        var data = GameDataManager.GetInstance();
        // A player who already has any ally row gets neither the ally nor the popup.
        if (data.playerData.listAllyHeroesDB.Count == 0 && data.GetAlliesHeroWithID(FirstAlly) is { } ally)
        {
            Rewards.GrantAllies(FirstAlly, 1);
            MainController.GetInstance().ShowPopupAlliesReward(ally, 1);
        }
    }

    /// <summary>A stat that no level of the catalogue gives is left off the screen.</summary>
    private void ShowStat(StatRow stat, Func<CastleLevelupModel, float> of)
    {
        var rows = castle.listLevelUp;
        // The last row serves as the best value. With 25 now and 2500 there, the share is 0.01 and
        // its root gives 0.1.
        var (now, best) = (of(rows[castle.level - 1]), of(rows[^1]));
        var gain = Next is { } next && of(next) > now ? Readout.Gain(of(next) - now) : "";
        stat.SetActive(best > 0);

        // Stats multiply from level to level: in plain proportion the first few would not show at all.
        stat.Set(Readout.Fine(now, "#,0.#"), gain, MathF.Sqrt(Readout.Share(now, best)));
    }

    private void Raise(CastleLevelupModel row)
    {
        // The increment comes first, so record and model get the same new level. The row is passed
        // in because Next already points one further from here on.
        record.level = ++castle.level;
        castle.slot = row.slot;
        CastleManager.GetInstance().UpdateCastle(record);
        PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Castle, 1);

        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        LoadCastleInfo();
        picture.Celebrate(castle.level);
        isBuilding = true;
        AfterReal(BuildingSeconds, () => isBuilding = false);
    }

    private void LoadCastleInfo()
    {
        lblName.SetTerm(castle.name);
        lblLevel.Text = Readout.Level(castle.level);
        stars.Set(castle.level, castle.listLevelUp.Count);
        lblDescription.SetTerm(castle.listLevelUp[castle.level - 1].description);
        picture.Show(castle.level);
        ShowStat(blood, static row => row.blood);
        ShowStat(armor, static row => row.armor);
        ShowStat(regain, static row => row.regain);
        // The rows hold no shield time; it is worked out from each row's level by the battle's own
        // function.
        ShowStat(shieldTime, static row => CastleIngameController.ShieldSeconds(row.level));
        shield.Show(castle.level);
        lavaTrap?.Show(castle.level);
        ShowPrice();
    }

    private void ShowPrice()
    {
        // Noted at each drawing, or Update would redraw the prices on every call.
        shownBalances = (Player.money, Player.diamond);
        var next = Next;
        // At level 1 both prices are passed as 0, which hides them; the same happens at the top
        // level, where there is no next row.
        var isFree = castle.level == FreeFromLevel;
        btnUpgrade.Interactable = next is not null;
        btnUpgrade.Tone = isFree ? Tone.Go : Tone.Buy;
        btnUpgrade.Label.SetTerm(
            next is null ? "max_level"
            : isFree ? "castle_free_upgrade"
            : "upgrade"
        );
        ShowCost(coinPrice, isFree ? 0 : next?.coinUpgrade ?? 0, Player.money);
        ShowCost(gemPrice, isFree ? 0 : next?.gemUpgrade ?? 0, Player.diamond);
    }

    /// <summary>
    /// A price of 0 hides the whole plate. A balance equal to the price counts as enough: 500
    /// against 500 is white, 499 is not.
    /// </summary>
    private static void ShowCost(Label label, long price, long balance)
    {
        label.Node.Parent!.SetActive(price > 0);
        label.Text = TkHelper.FormatGameMoney(price);
        label.Color = balance >= price ? Color.White : Palette.Bad;
    }

    private void Explain(CastleSkillTile? tile, string term)
    {
        // The lava tile is null for a castle with a single skill.
        if (tile is null)
            return;
        lblBubble.SetTerm(term);

        // Showing it afresh restarts its timer.
        bubble.SetActive(false);
        bubble.SetActive(true);
        bubble.MoveTo(tile.BubbleAnchor, 0.1f);
    }
}
