/*
 * Creates the skill and barrier buttons from the price table, puts their managers on the stage and
 * shares the buttons out over the HUD. Each button opens the same StockOffer when its stock runs
 * out. The castle gets its rescue from the skill manager, and the campaign and endless modes also
 * get a help control on one of the rails.
 */
namespace Deadwall.Game.Battle;

/// <summary>Puts the battle skills, the barriers and the help that comes by itself into a battle.</summary>
public static class BattleSupports
{
    public static void AddTo(BattleScene scene)
    {
        var prices = GameAssetDataManager.GetInstance().battleItemAssetData;
        // Shared: the gas tank's button is built with it and the stage holds it, so both must get
        // this same instance.
        var gasGhost = new GastankTemdControl();
        var offer = new StockOffer();
        var skills = new InGameSkillManager(scene.Castle, [.. prices.skills.Select(row => ButtonFor(row, gasGhost))]);
        var barriers = new InGameSupportManager(prices.barriers);
        scene.Stage.Add(skills, barriers, gasGhost, new GameBuffControl());
        scene.Castle.Rescue = skills.SendRescue;

        foreach (var button in skills.listSkill2.Concat<StockButton>(barriers.listBarrier))
        {
            button.RanOut += offer.Open;
            button.SetActive(button.IsInSight);
        }

        // Both skills need a row in the price table, as the code below uses their buttons without
        // a null check.
        var plane = skills.ButtonOf(SkillIds.SupplyPlane)!;
        var gasTank = skills.ButtonOf(SkillIds.GasTank)!;
        // The plane and the gas tank are left out here because they go to the right rail and among
        // the obstacles.
        scene.Hud.Items.AddAll(
            skills.listSkill2.Except([plane, gasTank]).Select(static button => button.Width(BattleHud.TrayItemWidth))
        );
        scene.Hud.Obstacles.Add(gasTank).AddAll(barriers.listBarrier);
        scene.Hud.RightRail.Add(plane.Inactive());
        scene.Hud.Hints.Add(offer);
        // The plane sits outside the tray, so it has to follow the tray's showing and hiding by
        // this event.
        scene.Hud.ItemsShown += shown => plane.SetActive(shown && plane.IsInSight);

        // The endless run's own buttons fill the right rail down to the obstacles.
        if (scene.Controller.Kind == BattleKind.Campaign)
            scene.Stage.Add(new HelpInGameControl(scene.Hud.RightRail));
        else if (scene.Controller.Kind == BattleKind.Endless)
            scene.Stage.Add(new HelpInGameControl(scene.Hud.LeftRail));
    }

    private static SkillControl ButtonFor(BattleSkillRow row, GastankTemdControl gasGhost) =>
        row.skillID switch
        {
            SkillIds.SupplyPlane => new SkillAirdropControl(row),
            SkillIds.GasTank => new SkillGastankControl(row, gasGhost),
            _ => new SkillControl(row),
        };
}
