namespace Deadwall.Game.Online;

/// <summary>
/// The scene that brings the cloud copy back, at the player's word: it fetches every table while its bar fills, then
/// starts the game again on them. When that cannot be done it says why and offers both buttons again.
/// </summary>
public sealed partial class SynDataController : Component
{
    private const float RestartDelay = 0.5f;

    private SaveGameController _saveGameController = null!;
    private Routine? syncing;

    public bool IsSyncing => syncing is { IsRunning: true };

    public void startSynData()
    {
        btnSyn.SetActive(false);
        btnHome.SetActive(false);
        syncing = Run(LoadRemoteData());
    }

    /// <summary>Back home, with nothing fetched.</summary>
    public void restartGame() => MainController.GetInstance().goToScecen(GameDataManager.HomeScene);

    protected override void Shown()
    {
        progress.SetActive(false);
        _saveGameController = SaveGameCorvaneManager.Instance.getSaveGameController();
    }

    public Steps LoadRemoteData()
    {
        progress.SetActive(true);
        loading.SetActive(true);
        _progressBar.Value = 0;
        _txtLoading.SetTerm("sync_fetching", "");
        var restore = new CloudRestore();
        Run(restore.Run());
        var shown = 0;
        while (!restore.IsDone)
        {
            if (restore.Asked != shown)
            {
                shown = restore.Asked;
                _progressBar.Value = (float)shown / CloudRestore.TableCount;
                _txtLoading.SetTerm("sync_fetching", Terms.Get("sync_table_" + restore.CurrentTable));
                Log.Debug($"==Syn key={restore.CurrentTable} ===>progress:{shown * 100 / CloudRestore.TableCount}");
            }
            yield return Wait.NextFrame;
        }
        loading.SetActive(false);
        if (!restore.Succeeded)
        {
            progress.SetActive(false);
            lblMessage.SetTerm(restore.FailureTerm!);
            btnSyn.SetActive(true);
            btnHome.SetActive(true);
            yield break;
        }
        _progressBar.Value = 1;
        _txtLoading.SetTerm("sync_done");
        yield return Wait.For(BackToGame());
    }

    public Steps BackToGame()
    {
        yield return Wait.RealSeconds(RestartDelay);
        MainController.GetInstance().goToScecen(GameDataManager.SplashScene);
    }
}
