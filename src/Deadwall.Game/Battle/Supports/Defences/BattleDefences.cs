/*
 * Builds a defence for each cannon model, puts it on the stage and gives it an entry in the
 * upgrade drawer. Build chooses the class by the model's kind, and turrets also pass through
 * Mount, which places them and adds the component that fires them. Endless battles get one more
 * control over the same defences and their drawer tab.
 */
namespace Deadwall.Game.Battle;

/// <summary>Sets the defences up in a battle, with their page of the upgrade drawer.</summary>
public static class BattleDefences
{
    public static void AddTo(BattleScene scene, BattleKind kind)
    {
        var listCannonIngame = new Node("Defences").Under(scene.Stage);
        var page = Kit.Grid(2, 8);
        foreach (var model in CannonManager.GetInstance().listCannonModel)
        {
            var defence = Build(model).Named($"defence_{model.id}").Under(listCannonIngame);
            // The castle keeps its own reference to the barrier; if several models were barriers,
            // the last would be the one kept.
            if (defence is StrikeBarrierControl strikeBarrier)
                scene.Castle._strikeBarrierControl = strikeBarrier;
            page.Add(new CannonInGameUI(defence));
        }
        var tab = scene.Hud.Drawer.AddPage("section_defences", page);
        if (kind == BattleKind.Endless)
            scene.Stage.Add(new EndlessCannonUIControl(listCannonIngame, tab));
    }

    private static Defence Build(CannonModel model) =>
        model.cannonPrefabs.kind switch
        {
            DefenceKind.ElectricTrap => new ElectricTrapControl(model),
            DefenceKind.StrikeBarrier => new StrikeBarrierControl(model),
            DefenceKind.FlameTurret => Mount(
                new TurretFireFlameControl(model),
                ListEnemyOnRange.Around(TurretFireFlameControl.Reach)
            ),
            _ => Mount(new TurretControl(model), null),
        };

    /// <summary>
    /// The model's bastion picks the place, so it must be a valid key of TurretPlaces. With a null
    /// ownRange, AutoGunShot falls back on the shared enemy list.
    /// </summary>
    private static TurretControl Mount(TurretControl turretControl, ListEnemyOnRange? ownRange) =>
        turretControl
            .At(Arena.TurretPlaces[turretControl._cannonModel.cannonPrefabs.bastion])
            .With(new AutoGunShot(turretControl, ownRange))
            .Add(ownRange);
}
