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

    /// <summary>Whether one of the game's popups lies over the scene, or has closed itself on this frame's back key.</summary>
    public bool HasPopupOverScene =>
        PopupManager.Instance.HasOpenPopup
        || keptPopups.Values.Any(static popup => popup.IsOpen)
        || Globals.Get<GameDataManager>() is { canDissmissPopup: false };

    /// <summary>Changes scene behind the cover. A request made during another change is dropped.</summary>
    /// <param name="additive">Makes no difference: the new scene always replaces the old.</param>
    public void goToScecen(string scene, bool additive = false)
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

        // The framework's popups lie over this controller's own, which open them for prices and rewards.
        if (PopupManager.Instance.CloseTop())
            return true;
        if (
            Node.Children.LastOrDefault(static child => child.IsActive && child.Get<PopupController>() is not null)
            is not { } top
        )
            return false;
        top.SetActive(false);
        return true;
    }

    // In real time and with the back key locked: neither scene can hold the cover up, nor be paused beneath it.
    private Steps LoadSceneCover(string sceneName)
    {
        var load = Scene.Load(sceneName, hold: true);
        World.Current.Input.BackLocks++;

        // Always a new cover: the last one may still be lifting, and is already due to be destroyed.
        var cover = coverScenePopup = Scene.Keep(CoverSceneController.Build());
        cover.ShowCoverScene(true);
        yield return Wait.RealSeconds(CoverArrival + SwapDelay);

        load.Held = false;
        Log.Debug($"Entering {sceneName}");
        yield return Wait.RealSeconds(SettlingTime);
        if (sceneName == GameDataManager.HomeScene)
            yield return Wait.RealSeconds(HomeSettlingTime);

        World.Current.Input.BackLocks--;
        cover.ShowCoverScene(false);
        cover.Node.Destroy(CoverLingering);
    }
}
