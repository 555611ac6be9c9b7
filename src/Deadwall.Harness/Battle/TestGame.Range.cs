namespace Deadwall.Harness;

public sealed partial class TestGame
{
    /// <summary>A battle of any kind with no waves and no shots from the heroes, for trying what else fights.</summary>
    public TestGame EnterFiringRange(BattleKind kind = BattleKind.Campaign)
    {
        const string scene = "FiringRange";
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.GetLevel(1, 9);
        World.Scenes.Register(scene, () => new BattleScene(kind).Node);
        return EnterBattle(scene).Tap("battle_auto_fire").RunFor(2);
    }
}
