namespace Deadwall.Game.Shop;

/// <summary>Under a hero's cards: how many the hero holds against what its next evolution needs, counting up.</summary>
public sealed class HeroLootboxOpenInfo : Component
{
    private readonly Label lblEvo = Kit.Heading().FontSize(34);
    private readonly Label lblNumbCard = Kit.Number().FontSize(32);
    private readonly Label lblMsg = Kit.Caption().FontSize(28);
    private readonly Bar sliderCard = Kit.Bar(Tone.Go, 40);
    private readonly Image imgUp = Kit.Icon("arrow-up", 56).Bobbing(6, 0.8f);
    private int need;

    public static HeroLootboxOpenInfo Build()
    {
        var info = new HeroLootboxOpenInfo();
        var bar = Kit.Box(520, 40, info.sliderCard.Fill(), info.lblNumbCard, info.imgUp.Pinned(Side.Right, 10, 0));
        Kit.Column(8, info.lblEvo, bar, info.lblMsg).Padded(24).Width(600).On(Surface.Paper).With(info);
        return info;
    }

    /// <summary>False when the panel has nothing to say: the player does not own the hero, or holds none of its cards.</summary>
    public bool ShowHeroInfo(LevelBonusItemModel row)
    {
        Stop();
        var numCard = Rewards.ToCount(row.numbBonus);
        var heroId = Rewards.ToCount(row.bonusValue);
        var hero = GameDataManager.GetInstance().playerData.GetMainHeroWithId(heroId);
        var saves = VovadeSaveGameManager.instance;
        if (hero is null || saves.GetHeroCardOnly(heroId) <= 0)
            return false;

        // The row was credited as the opening began, so the cards held before it are the count less the row.
        var current = Math.Max(saves.GetHeroCard(heroId) - numCard, 0);
        imgUp.SetActive(false);
        if (hero.evolutionLevel >= hero.evolutionList.Count)
        {
            lblEvo.SetTerm("loot_max_evolution");
            lblMsg.SetTerm("loot_max_evolution_msg");
            lblNumbCard.Text = "";
            sliderCard.Value = 1;
            return true;
        }

        need = hero.evolutionList[hero.evolutionLevel].numbCardEvolution;
        lblEvo.SetTerm("loot_evolution_level", hero.evolutionLevel + 1);
        if (numCard + current < need)
            lblMsg.SetTerm("loot_need_cards", need - (numCard + current));
        else
        {
            lblMsg.SetTerm("loot_ready_to_evolve");
            imgUp.SetActive(true);
        }

        ShowCount(current);
        Run(CountUp(current, current + numCard));
        return true;
    }

    public void Stop() => StopRoutines();

    private void ShowCount(int count)
    {
        sliderCard.Value = need > 0 ? Math.Min((float)count / need, 1) : 1;
        lblNumbCard.Text = $"{count}/{need}";
    }

    private Steps CountUp(int from, int to)
    {
        yield return Wait.Seconds(0.3f);
        var step = to - from < 10 ? 1 : (to - from) / 10;
        for (var shown = from; shown < to; shown += step)
        {
            ShowCount(shown);
            Node.Parent?.Punch(1.03f);
            yield return Wait.Seconds(0.04f);
        }

        ShowCount(to);
    }
}
