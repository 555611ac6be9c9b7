namespace Deadwall.Game.Battle;

/// <summary>Levels a hero up in battle: for coins, or for tokens in the endless run, where it has a level apart.</summary>
public sealed class HeroIngameCellUI(MainHeroIngame slot) : UpgradeCell(slot, "UpgradeHero")
{
    private CharacterModel curHero = null!;
    private MainHeroesDBModel _heroDBModel = null!;
    private bool isEndless;

    private static IEndlessRun? EndlessRun => Globals.Get<IEndlessRun>();
    private static PlayerModel Owned => GameDataManager.GetInstance().playerData;
    private bool IsAtMax => !isEndless && curHero.level >= curHero.GetEvolution().maxLevel;
    private double Balance => isEndless ? Player.token : Player.money;

    public void SetHero(CharacterModel characterModel)
    {
        curHero = characterModel;
        isEndless = GameDataManager.GetInstance().gamePlayType == GamePlayType.EndLess;
        if (!curHero.isSupport)
        {
            _heroDBModel = Owned.listMainHeroesDB[curHero.charID];
            curHero.level = isEndless ? _heroDBModel.enlessLevel : _heroDBModel.level;
        }
        ReloadHeroData();
    }

    public void ReloadHeroData()
    {
        var icon = GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIconSprite(curHero.charID);
        ShowLevel(icon, curHero.level, curHero.evolutionLevel, curHero.GetEvolution());
        lblName.Text = Terms.Has(curHero.name) ? Terms.Get(curHero.name) : curHero.name;

        var price = Discounted(isEndless ? Price() : Math.Truncate(Price()));
        ShowPrice(isEndless ? "token" : "coin", price, Discounted(Price()) <= Balance, IsAtMax);

        var stats = HeroData.Of(curHero);
        var factor = isEndless ? EndlessRun?.GetHeroDamageFactor(curHero.level) ?? 1 : 1;
        lblCP.SetTerm("battle_dps", TkHelper.FormatGameMoney(stats.GetHeroDamage() * stats.GetHeroAtkRate() * factor));
        lblHP.SetTerm("battle_hp", TkHelper.FormatGameMoney(stats.GetHeroBlood()));
    }

    public void UpgradeHero()
    {
        var stage = curHero.GetEvolution();
        var price = Discounted(Price());
        var gems = stage.gemLvUp > 0 ? curHero.level / 10 * 5 + curHero.level * stage.gemLvUp : 0;
        if (IsAtMax)
            Refuse("alert_hero_max_level");
        else if (Player.diamond < gems)
            Refuse("alert_no_cash_unlock");
        else if (price > Balance)
            Refuse(isEndless ? "alert_no_token_upgrade" : "alert_no_coins_upgrade");
        else
            LevelUp(price, gems);
    }

    protected override void Upgrade() => UpgradeHero();

    protected override void Refresh() => ReloadHeroData();

    private static double Discounted(double price) => ReSearchSkillManager.GetInstance().GetCoinsLevelUpHero(price);

    private double Price()
    {
        var (first, level) = (curHero.GetEvolution().goldLvUp, curHero.level);
        if (!isEndless || EndlessRun is not { } run)
            return LevelPrice.Of(first, level);
        if (!run.ScalesHeroes)
            return LevelPrice.Of(first, level, run.PowerUpgrade);

        // Stats leap every tenth level, and the step onto the leap is priced to match.
        var price = Math.Truncate(Math.Pow(1.07, level - 1) * first) * Math.Pow(2, (level + 1) / 10);
        return level % 9 == 0 ? price * 10 : price;
    }

    private void LevelUp(double price, int gems)
    {
        if (isEndless)
            Player.DecreaseToken(price, CurrencyDestination.UpgradingHero);
        else
            Player.DecreaseMoney(price, CurrencyDestination.UpgradingHero);
        Player.DecreaseDiamond(gems, CurrencyDestination.UpgradingHero);
        curHero.level++;
        Saves.SaveCurrentUpgradeQuest(
            curHero.isSupport ? QuestModel.UpgradeQuestTarget.Allies : QuestModel.UpgradeQuestTarget.Heroes,
            1
        );
        Saves.SavePlayerData();
        SaveLevel();
        Celebrate();
    }

    private void SaveLevel()
    {
        if (curHero.isSupport)
        {
            var ally = Owned.listAllyHeroesDB[curHero.index];
            ally.level = curHero.level;
            Saves.SaveAllyHeroes(ally);
            return;
        }

        if (isEndless)
            _heroDBModel.enlessLevel = curHero.level;
        else
            _heroDBModel.level = curHero.level;
        Saves.SaveMainHeroes(_heroDBModel);
    }
}
