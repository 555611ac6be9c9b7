namespace Deadwall.Game.DevTools;

/// <summary>The scenes that only a developer's game has, opened from the cheat panel.</summary>
internal static class DeveloperScenes
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(DebugSceneControl.SceneName, DebugSceneControl.Build);
        scenes.Register(DemoCurve.SceneName, DemoCurve.Build);
    }
}
