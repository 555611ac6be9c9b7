namespace Deadwall.Game.Progression;

// What the weapon and hero guides show on this tab.
public sealed partial class HomeHeroTabControl
{
    private const float SkillBeat = 0.5f;
    private const float PassiveSeconds = 3;

    private Routine? skillInfoAnimator;
    private Node? btnClosePopupEquip;
    private Node? heroPassive;

    private Spotlight Hand => field ??= new Spotlight().Under(this);

    private HeroUICell Newcomer => listHeroUI.listMainHero[1];

    public void ShowTutorialEquipWeapon() => Hand.PointAt(heroDetailUI.itemEquipWeapon!, EquipWeapon);

    public void EquipWeapon()
    {
        heroDetailUI.itemEquipWeapon!.ChangeITem();
        var popup = TutorialManagerControl.instance?.changeItemUI;
        if (popup is not { itemCompare.IsRunning: true })
        {
            // With no other weapon there is nothing to teach.
            popup?.ClosePopup();
            EndEquipGuide();
            return;
        }
        btnClosePopupEquip = popup.btnClose.Inactive();
        TutorialEquipNewWeaponControl.instance?.ShowComparison();
        var candidate = popup.itemCompare;
        After(1, () => Hand.PointAt(candidate.btnEquip!, around: candidate.Node.Parent));
    }

    public void FinishedEquipWeapon()
    {
        if (btnClosePopupEquip is not null)
            EndEquipGuide();
    }

    public void ShowTutorialSelectHero() => Hand.PointAt(Newcomer, SelectHero);

    public void SelectHero()
    {
        Newcomer.SelectHero();
        TutorialHeroInfo.instance?.ShowHeroSkillInfo();
        skillInfoAnimator = Run(ShowOffSkills());
    }

    /// <summary>Lights the bonus of the hero's favourite weapon, and then the slot that such a weapon goes in.</summary>
    public Steps ShowHeroPassive()
    {
        yield return Wait.RealSeconds(PassiveSeconds);
        // Inside the panel's empty end, where it cannot be read as a word about the stat above.
        Explain(heroDetailUI.passiveHeroObj!, "tutorial_passive_bonus", Side.Right, -110, 0);
        yield return Wait.RealSeconds(PassiveSeconds);
        skillInfoAnimator?.Stop();
        // Above the slot the tag would hide the hero's rank and class.
        Explain(heroDetailUI.itemEquipWeapon!, "tutorial_passive_slot", Side.Bottom, 0, -56);
    }

    public void FinishShowHero()
    {
        heroPassive?.DestroyNow();
        Hand.SetActive(false);
    }

    private void EndEquipGuide()
    {
        btnClosePopupEquip?.SetActive(true);
        btnClosePopupEquip = null;
        Hand.SetActive(false);
        TutorialEquipNewWeaponControl.instance?.FinishUpgradeWeapon();
    }

    private Steps ShowOffSkills()
    {
        var skills = heroDetailUI.listHeroSkillUI!;
        yield return Wait.RealSeconds(1);
        Hand.Frame(skills);
        yield return Wait.RealSeconds(1);
        for (var beat = 0; ; beat++)
        {
            skills.arrHeroSkillUI[beat % skills.arrHeroSkillUI.Length].Punch(1.2f);
            yield return Wait.RealSeconds(SkillBeat);
        }
    }

    private void Explain(Node widget, string term, Side side, float x, float y)
    {
        heroPassive?.DestroyNow();
        Hand.Frame(widget);
        heroPassive = Kit.Tag(term, Palette.Gold).Pinned(side, x, y).OnLayer(SortLayer.Guide, 1).Under(widget).PopIn();
    }
}
