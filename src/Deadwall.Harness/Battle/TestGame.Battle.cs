namespace Deadwall.Harness;

public sealed partial class TestGame
{
    /// <summary>A campaign battle, as its squad has just been placed, for a player who has come as far as that stage.</summary>
    /// <param name="squad">The heroes on the wall, if not the ones that such a player has.</param>
    /// <param name="save">Further changes to the save.</param>
    public static TestGame Battle(
        int zone = 1,
        int stage = 1,
        int[]? squad = null,
        Action? save = null,
        int seed = 1,
        bool developer = false
    ) =>
        Empty(
                Saves.AtStage(zone, stage) + (squad is null ? null : Saves.Squad(squad)) + save,
                seed,
                developer: developer
            )
            .Fight(zone, stage);

    /// <summary>Goes straight into a stage, whatever is on screen.</summary>
    public TestGame Fight(int zone, int stage)
    {
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.GetLevel(zone, stage);
        return EnterBattle(BattleScene.Campaign);
    }

    /// <summary>Loads any battle scene and waits for its squad.</summary>
    public TestGame EnterBattle(string scene)
    {
        var load = Scene.Load(scene);
        return RunUntil(() => load.IsDone && CastleIngameController._instance is { isFinishLoad: true });
    }
}
