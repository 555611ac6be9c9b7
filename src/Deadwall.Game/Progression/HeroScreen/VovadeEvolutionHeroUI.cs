/*
 * Plays a timed sequence that spends a hero's cards to raise its evolution by one. EvolutionHero
 * resets the stage, fills every panel from the hero as it stands, and starts Ceremony only if the
 * hero can evolve. The rows receive their before and after stats at that point, so the bars can
 * rise later without reading the hero again. Nothing is saved until Evolve runs, after 5 seconds
 * of waits.
 */
namespace Deadwall.Game.Progression;

/// <summary>
/// The ceremony in which a hero's cards become a star. It asks nothing; closed before the star is earned, it has cost
/// nothing.
/// </summary>
public sealed partial class VovadeEvolutionHeroUI : Component
{
    private const float GatherSeconds = 2;
    private const float ChargeSeconds = 2;
    private const float BurstSeconds = 1;
    private const float BarSeconds = 0.5f;
    private const float Beat = 0.2f;
    private const float AdmireSeconds = 2;

    private HeroDetailUI? homeHeroUI;

    private static SoundManager Sound => SoundManager.GetInstance();

    public void EvolutionHero(CharacterModel hero, HeroDetailUI? homeHeroUI)
    {
        this.homeHeroUI = homeHeroUI;
        StopRoutines();
        ResetStage();
        heroDetailUI.SetHeroData(hero, null);
        cards.ShowCards(hero);
        lblRankUpgrade.ShowRank(hero.GetEvolution().itemRank);
        Compare(hero);
        // A hero that can evolve gets its close button only at the end of Ceremony; any other hero
        // has it at once.
        btnClose.SetActive(!hero.CanEvolve);
        fxEffect.SetActive(hero.CanEvolve);
        if (hero.CanEvolve)
            Run(Ceremony(hero));
    }

    public void CloseAction()
    {
        homeHeroUI?.ReloadData(updateAnim: false);
        GamePopupController.instance?.ClosePopup();
    }

    private void Compare(CharacterModel hero)
    {
        // The copy is deep, so raising its star leaves the real hero alone. At the last star
        // GetEvolution clamps the copy back to the same row, and both sides compare equal.
        var nextEvolutionHero = hero.Copy();
        nextEvolutionHero.evolutionLevel++;
        var (_heroData, _evolutionData) = (HeroData.Of(hero), HeroData.Of(nextEvolutionHero));
        foreach (var row in rows)
            row.Compare(_heroData, _evolutionData);
    }

    private Steps Ceremony(CharacterModel hero)
    {
        yield return Wait.Seconds(GatherSeconds);
        Sound.PlaySound(SoundManager.EvolutionSound);
        ShowCharge();
        yield return Wait.Seconds(ChargeSeconds);
        ShowBurst();
        yield return Wait.Seconds(BurstSeconds);
        Evolve(hero);
        yield return Wait.Seconds(Beat);
        Sound.PlaysoundStarExplore();
        ShowNewRank(hero);

        foreach (var row in rows)
        {
            // The first bar shares the sound of the new star, and the level cap follows the headshot without a pause.
            var isFirst = row.Line.Bar == imgBloodPrgress;
            var rises = row.Rise(BarSeconds);
            if (rises && !isFirst)
                Sound.PlaysoundStarExplore();
            if (rises)
                yield return Wait.Seconds(BarSeconds);
            if (isFirst || (rises && row.Line.Bar != imgCritProgress))
                yield return Wait.Seconds(Beat);
        }

        yield return Wait.Seconds(AdmireSeconds);
        btnClose.SetActive(true);
        btnClose.PopIn();
    }

    private void Evolve(CharacterModel hero)
    {
        var saves = PlayerManager.GetInstance();
        if (!hero.CanEvolve || saves.GetMainHeroWithID(hero.charID) is not { } record)
            return;
        hero.evolutionLevel++;
        (record.level, record.evolutionLevel) = (hero.level, hero.evolutionLevel);
        saves.SaveMainHeroes(record);
        saves.SaveCurrentEvovleQuest(QuestModel.DevEvolveQuestTarget.Heroes, 1);
        PlayerManager.TellQuestPanel(QuestType.Developement);
        // The price must be read after evolutionLevel has risen, since a row holds the cost of
        // entering it. Going from 2 to 3, GetEvolution now returns rows[2], the row that CanEvolve
        // checked as NextEvolution.
        VovadeSaveGameManager.instance.AddHeroCard(-hero.GetEvolution().numbCardEvolution, hero.charID);

        // The panel beneath learns of it now, so that it is right however the popup is closed.
        heroDetailUI.ReloadData(updateAnim: false);
        homeHeroUI?.ReloadData(updateAnim: false);
        cards.ShowCards(hero);
    }
}
