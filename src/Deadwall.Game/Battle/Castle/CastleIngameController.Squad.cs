namespace Deadwall.Game.Battle;

// Placing the squad on the wall.
public sealed partial class CastleIngameController
{
    private const int DefaultLoanHero = 3;
    private const int LoanWeapon = 5;
    private const int LoanLevel = 35;
    private const int LoanStars = 3;
    private const float PlacingSeconds = 0.5f;
    private const int ItemGuideStage = 3;

    private static readonly int[] LoanSkillLevels = [40, 30, 40];

    /// <summary>The placed heroes' damage a second, summed.</summary>
    public double heroDPS { get; private set; }
    public bool isFinishLoad { get; private set; }

    /// <summary>This is the battle in which the player learns to use battle skills.</summary>
    public bool isTutorialItem { get; private set; }

    /// <summary>A strong copy of the hero on trial. Neither the catalogue nor the player's own heroes are touched.</summary>
    private static CharacterModel LoanHero()
    {
        var hero = (Data.GetMainHeroWithId(Data.trialTestHero) ?? Data.GetMainHeroWithId(DefaultLoanHero)!).Copy();
        (hero.level, hero.evolutionLevel) = (LoanLevel, LoanStars);
        foreach (var (skill, level) in hero.skillList.Zip(LoanSkillLevels))
            skill.level = level;
        hero.loanWeapon = Data.GetItemWithId(LoanWeapon)!.Copy();
        (hero.loanWeapon.level, hero.loanWeapon.evolutionLevel) = (1, 1);
        return hero;
    }

    /// <summary>The heroes of the four positions. One that the player does not own leaves its position empty.</summary>
    public static CharacterModel?[] SavedSquad(CastleDBModel? row)
    {
        var player = Data.playerData;
        int[] ids = row is null ? [0, 0, 0, 0] : [row.mainHero1, row.mainHero2, row.mainHero3, row.mainHero4];
        return [.. ids.Select(id => player.listMainHeroesDB.ContainsKey(id) ? player.GetMainHeroWithId(id) : null)];
    }

    private static bool IsItemGuideDue() =>
        Data.curLevelSelect is { id: ItemGuideStage }
        && PlayerManager.GetInstance().playerdata.Tutorial == TutorialStep.BattleItems
        && GameStageManager.GetInstance().GetGameStage(1, ItemGuideStage) is { numbStar: 0 };

    private Steps LoadHero(CharacterModel?[] squad)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(isTutorial ? 0.1f : 1.1f);

        var listHeroPos = new Queue<Vector2>(Arena.HeroPlaces);
        for (var position = 0; position < squad.Length; position++)
        {
            if (squad[position] is { } hero)
                yield return Wait.For(Place(hero, position, listHeroPos.Dequeue()));
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(PlacingSeconds);

        isFinishLoad = true;
        enemyWaveManager?.SetActive(true);
        isTutorialItem = !isTutorial && IsItemGuideDue();
    }

    private Steps Place(CharacterModel hero, int position, Vector2 place)
    {
        var slot = slots[position];
        slot.Node.Position = place;
        wall.ShowArrival(place);
        yield return Wait.Seconds(PlacingSeconds);

        // The cells come first: they put the hero at the level that it has in this mode.
        if (!isTutorial)
            hud.Drawer.ShowHero(hero, slot);
        slot.SetActive(true);
        slot.SetMainHero(hero);
        yield return Wait.EndOfFrame;

        var stats = HeroData.Of(hero);
        curBlood = blood += stats.GetHeroBlood();
        heroDPS += stats.GetHeroDamage() * stats.GetHeroAtkRate();
        ShowBlood();
        hud.HeroSkills.SetSkill(hero, slot, position);
        Run(HeroSkillBuffCheck(hero));
    }

    /// <summary>Waits for the whole squad, so that a hero's passive skills reach every one of them.</summary>
    private Steps HeroSkillBuffCheck(CharacterModel hero)
    {
        yield return Wait.Seconds(3);
        while (!isFinishLoad)
            yield return Wait.Seconds(5);
        yield return Wait.Seconds(3);
        foreach (var skill in hero.skillList)
            if (skill.Kind == SkillKind.Passive && skill.characterEvolution <= hero.evolutionLevel)
                BulfFromSkill(skill, hero);
    }

    /// <summary>The heroes fought at their endless levels, which the home screen must not take for their own.</summary>
    private void RestoreCampaignLevels()
    {
        foreach (var hero in slots.Select(static slot => slot.Hero).OfType<CharacterModel>())
            hero.level = Data.playerData.listMainHeroesDB[hero.charID].level;
    }
}
