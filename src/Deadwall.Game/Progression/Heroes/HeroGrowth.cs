using static Deadwall.Game.Events.QuestModel;

namespace Deadwall.Game.Progression;

/// <summary>What a hero's next level and next star cost.</summary>
public static class HeroGrowth
{
    extension(CharacterModel hero)
    {
        public bool IsAtLevelCap => hero.level >= hero.GetEvolution().maxLevel;

        /// <summary>Research may leave a fraction, which the player must have but does not pay.</summary>
        public double LevelUpCoins =>
            ReSearchSkillManager
                .GetInstance()
                .GetCoinsLevelUpHero((long)LevelPrice.Of(hero.GetEvolution().goldLvUp, hero.level));

        public int LevelUpGems =>
            hero.GetEvolution().gemLvUp is >= 1 and var gems ? hero.level / 10 * 5 + hero.level * gems : 0;

        /// <summary>The row of the next star; none at the last.</summary>
        public EvolutionLevel? NextEvolution => hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel);

        public int Cards => VovadeSaveGameManager.instance.GetHeroCard(hero.charID);

        public bool CanEvolve => hero.NextEvolution is { } next && hero.Cards >= next.numbCardEvolution;

        /// <summary>Adds a level that has been paid for, counts it for the quests, and saves it.</summary>
        /// <param name="inEndlessRun">There a hero, but not an ally, has a level apart.</param>
        public void GainLevel(bool inEndlessRun = false)
        {
            var (saves, owned) = (PlayerManager.GetInstance(), GameDataManager.GetInstance().playerData);
            hero.level++;
            saves.SaveCurrentUpgradeQuest(hero.isSupport ? UpgradeQuestTarget.Allies : UpgradeQuestTarget.Heroes, 1);
            if (hero.isSupport)
            {
                var ally = owned.listAllyHeroesDB[hero.index];
                ally.level = hero.level;
                saves.SaveAllyHeroes(ally);
            }
            else if (inEndlessRun)
            {
                var record = owned.listMainHeroesDB[hero.charID];
                record.enlessLevel = hero.level;
                saves.SaveMainHeroes(record);
            }
            else
            {
                owned.UpdateMainHero(hero);
            }
        }
    }

    /// <summary>Writes the hero's cards, out of those that the next star needs, on a bar.</summary>
    public static void ShowCards(this Bar bar, CharacterModel hero)
    {
        bar.Tone =
            hero.CanEvolve ? Tone.Go
            : hero.NextEvolution is null ? Tone.Rare
            : Tone.Info;
        if (hero.NextEvolution is { } next)
            bar.Set(hero.Cards, next.numbCardEvolution);
        else
            (bar.Value, bar.Label.Text) = (1, Terms.Get("Max"));
    }
}
