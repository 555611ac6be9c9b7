namespace Deadwall.Game.App;

public sealed partial class MainController
{
    private const float CoverArrival = 0.8f;
    private const float SwapDelay = 0.1f;
    private const float SettlingTime = 1.5f;
    private const float HomeSettlingTime = 1;
    private const float CoverLingering = 1.5f;

    private Routine? _LoadSceneCover;
    private CoverSceneController? coverScenePopup;

    public bool IsChangingScene => _LoadSceneCover is { IsRunning: true };

    /// <summary>Whether the cover is on screen, which it still is for a second after a change.</summary>
    public bool IsCovered => coverScenePopup is { IsRunning: true };

    /// <summary>Changes scene behind the cover. A request made during another change is dropped.</summary>
    public void goToScecen(string scene)
    {
        CloseCurrentPopup();
        if (!IsChangingScene)
            _LoadSceneCover = Run(LoadSceneCover(scene));
    }

    /// <summary>The back key's first stage: closes one popup, and says whether the press is used up.</summary>
    public bool CloseCurrentPopup()
    {
        var data = Globals.Get<GameDataManager>();
        if (data is { onTutorial: true })
            return true;
        if (data is { canDissmissPopup: false })
        {
            data.canDissmissPopup = true;
            return true;
        }

        if (IsCovered)
            return true;
        if (Node.Children.FirstOrDefault(static child => child.IsActive) is not { } own)
            return PopupManager.Instance.CloseTop();
        own.SetActive(false);
        return true;
    }

    private Steps LoadSceneCover(string sceneName)
    {
        var load = Scene.Load(sceneName, hold: true);

        // Always a new cover: the last one may still be lifting, and is already due to be destroyed.
        var cover = coverScenePopup = Scene.Keep(CoverSceneController.Build());
        cover.ShowCoverScene(true);
        yield return Wait.Seconds(CoverArrival + SwapDelay);

        load.Held = false;
        Log.Debug($"Entering {sceneName}");
        yield return Wait.Seconds(SettlingTime);
        if (sceneName == GameDataManager.HomeScene)
            yield return Wait.Seconds(HomeSettlingTime);

        cover.ShowCoverScene(false);
        cover.Node.Destroy(CoverLingering);
    }
}
