namespace Deadwall.Game.Tutorial;

/// <summary>
/// Leads the player to put the first hero of the line-up's list on the main slot, and adds one to the step when a slot
/// that knows of it is given a hero. On the older hero panel it leads instead through a level for the hero, its first
/// skill and that skill's upgrade. The Upgrade tab does not open it: filling the line-up would end it at once.
/// </summary>
public sealed class TutorialEquipHero : Guide
{
    // The skill popup settles before the hand is laid on its button, and the chat box goes below it.
    private const float PopupSettle = 0.5f;
    private const float BelowPopup = -560;

    private readonly CastleSlotUI? lineUp;
    private readonly HeroUIController? skillObj;
    private bool finished;

    private TutorialEquipHero(CastleSlotUI? lineUp, HeroUIController? skillPanel)
        : base(chatPos: 300) => (this.lineUp, skillObj) = (lineUp, skillPanel);

    public static TutorialEquipHero Start(CastleSlotUI lineUp)
    {
        var guide = new TutorialEquipHero(lineUp, null);
        lineUp.SlotCell(CastleManager.MainSlot).tutorialEquip = guide;
        return guide;
    }

    /// <summary>The guide's upgrade and skill steps, on the older hero panel and the hero it shows.</summary>
    public static TutorialEquipHero StartOnSkills(HeroUIController panel) => new(null, panel);

    /// <summary>The slot has been given a hero. Only a guide still on screen counts it.</summary>
    public void EquipHero()
    {
        if (finished || !Node.IsShown)
            return;
        finished = true;
        var saves = PlayerManager.GetInstance();
        saves.playerdata.Tutorial++;
        saves.SavePlayerData();
        Prefs.SetInt(SplashController.ReadyTutorialKey, 0);
        Play(FadeOut());
    }

    /// <summary>The guide's upgrade step: at step 2, armed by the older chain's flag, it counts as the next step.</summary>
    public void UpgradeHero()
    {
        var saves = PlayerManager.GetInstance();
        if (
            saves.playerdata.Tutorial != TutorialStep.BattleItems
            || Prefs.GetInt(SplashController.ReadyTutorialKey) != 1
        )
            return;
        saves.playerdata.Tutorial++;
        saves.SavePlayerData();
        Prefs.SetInt(SplashController.ReadyTutorialKey, 0);
    }

    /// <summary>The skill panel's first skill opens, and the hand moves on to the skill's upgrade.</summary>
    public void SelectSkillInfo()
    {
        spotlight.Frame(null);
        skillObj?.Node.Find("skill-1")?.Get<SkillUIController>()?.SelectSkill();
    }

    /// <summary>The skill step is done: the guide leaves without a step of its own.</summary>
    public void FinishUpgradeSkill()
    {
        if (!Node.IsShown)
            return;
        Prefs.SetInt(SplashController.ReadyTutorialKey, 0);
        Play(FadeOut());
    }

    public void ShowTabCastle() => Leave(GameTabbar.Tabbar.Research);

    public void ShowTabHero() => Leave(GameTabbar.Tabbar.Heroes);

    public void ShowTabCraft() => Leave(GameTabbar.Tabbar.Weapon);

    public void ShowTabFight() => Leave(GameTabbar.Tabbar.Fight);

    public void ShowTabShop() => Leave(GameTabbar.Tabbar.Shop);

    protected override Steps Begin() => skillObj is null ? EquipSteps(lineUp!) : SkillSteps(skillObj);

    private Steps EquipSteps(CastleSlotUI lineUp)
    {
        lineUp.SelectHeroInLineUp(CastleManager.MainSlot);
        yield return Wait.RealSeconds(0.3f);
        if (lineUp.Node.Find("hero-1") is not { } cell)
            yield break;
        var picked = false;
        yield return Wait.For(ShowTextChat("tutorial_equip_hero_pick", cell, () => picked = Pick(cell)));
        yield return Wait.Until(() => picked);
        var use = lineUp.Node.Find("ally_equip")!;
        yield return Wait.For(ShowTextChat("tutorial_equip_hero_use", use, () => lineUp.EquipMainHeroShown()));
    }

    private Steps SkillSteps(HeroUIController panel)
    {
        yield return Wait.RealSeconds(0.3f);
        var levelUp = panel.Node.Find("panel_level_up")!;
        var upgraded = false;
        yield return Wait.For(ShowTextChat("tutorial_equip_hero_level", levelUp, () =>
            {
                levelUp.Get<Button>()!.Click();
                UpgradeHero();
                upgraded = true;
            }));
        yield return Wait.Until(() => upgraded);

        // A hero whose first skill is still locked has nothing to upgrade yet.
        if (panel.Node.Find("skill-1") is not { IsShown: true } skill)
        {
            FinishUpgradeSkill();
            yield break;
        }
        var opened = false;
        yield return Wait.For(ShowTextChat("tutorial_equip_hero_skill", skill, () =>
            {
                SelectSkillInfo();
                opened = true;
            }));
        yield return Wait.Until(() => opened);
        yield return Wait.RealSeconds(PopupSettle);

        var upgrade = Scene.Find<SkillDetailUI>()?.Node.Find("skill_upgrade");
        if (upgrade is not { IsShown: true } || upgrade.Get<Button>() is not { Interactable: true } button)
        {
            FinishUpgradeSkill();
            yield break;
        }
        var done = false;
        chatBox.SlideTo(BelowPopup);
        yield return Wait.For(ShowTextChat("tutorial_equip_hero_skill_upgrade", upgrade, () =>
            {
                button.Click();
                done = true;
            }));
        yield return Wait.Until(() => done);
        FinishUpgradeSkill();
    }

    private void Leave(GameTabbar.Tabbar tab)
    {
        ShowTab(tab);
        Play(FadeOut());
    }

    private static bool Pick(Node cell)
    {
        cell.Get<HeroCellTabCastleUI>()?.SelectHero();
        return true;
    }
}
