namespace Deadwall.Game.Tutorial;

/// <summary>
/// Leads the player to put the first hero of the line-up's list on the main slot, and adds one to the step when a slot
/// that knows of it is given a hero. The Upgrade tab does not open it: filling the line-up would end it at once.
/// </summary>
public sealed class TutorialEquipHero(CastleSlotUI lineUp) : Guide(chatPos: 300)
{
    private bool finished;

    public static TutorialEquipHero Start(CastleSlotUI lineUp)
    {
        var guide = new TutorialEquipHero(lineUp);
        lineUp.SlotCell(CastleManager.MainSlot).tutorialEquip = guide;
        return guide;
    }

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

    protected override Steps Begin()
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
