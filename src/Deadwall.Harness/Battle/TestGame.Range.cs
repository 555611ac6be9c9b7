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

    /// <summary>A vovade that stands still and outlasts any test.</summary>
    public Enemy PlaceDummy(float x, float y) =>
        Place(1, x, y, static model => (model.blood, model.speed) = (1_000_000, 0));
}
