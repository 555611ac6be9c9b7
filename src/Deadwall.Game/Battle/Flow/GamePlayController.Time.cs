/*
 * Keeps the time scale in step with pauses, slow motion and the player's speed. PauseGame stores
 * the scale that ContinueGame restores, while Update drives RecoverFromSlowMotion until the scale
 * is back at 1. ApplySpeedChoice then settles the final pace.
 */
namespace Deadwall.Game.Battle;

// Pausing, slow motion and the speed-up button.
public sealed partial class GamePlayController
{
    /// <summary>Seconds of real time for the time scale to climb by 1.</summary>
    private const float _slowDuration = 0.5f;
    private const float _slowMotionFactor = 0.05f;
    private const float UsualSpeedUp = 1.5f;
    private const float EndlessSpeedUp = 2;
    private const float SpeedOffAlpha = 0.5f;

    private Action? _afterSlowMotionAction;
    private float lastTimeScale = 1;

    public bool _isSlowMotion { get; private set; }
    public bool isSpeedUp { get; private set; }

    /// <summary>All but stops time, and runs the action once it is back to normal.</summary>
    public void DoSlowMotion(Action? action)
    {
        // Only one action is kept: a second call before recovery replaces the first.
        _afterSlowMotionAction = action;
        Time.Scale = _slowMotionFactor;
        _isSlowMotion = true;
    }

    /// <summary>A scale of exactly 1 means the player's own pace, so it brings the speed-up back.</summary>
    public void SetTimeScale(float timeScale)
    {
        Time.Scale = timeScale;
        if (timeScale == 1)
            ApplySpeedChoice(UsualSpeedUp);
    }

    public void PauseGame()
    {
        // A repeated pause must stop here, or it would store the 0 set by the first one as the
        // scale to restore.
        if (gameStatus == GameStatus.Pause || IsDecided)
            return;
        gameStatus = GameStatus.Pause;
        lastTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    public void ContinueGame()
    {
        // A popup that holds the battle keeps it paused, whoever asks to go on.
        if (gameStatus == GameStatus.Play || IsDecided || GamePopupInGameController.instance?.HoldsBattle == true)
            return;
        // A pause taken in slow motion may have stored 0.05; raised to 1, it lets the next Update
        // finish the recovery.
        lastTimeScale = MathF.Max(lastTimeScale, 1);
        SetTimeScale(lastTimeScale);
        gameStatus = GameStatus.Play;
        SoundManager.GetInstance().ResumeSound();
    }

    public void OnVideoAdsCallBack()
    {
        if (gameStatus != GameStatus.Pause)
            return;
        GamePopupInGameController.instance?.HidePopupPause();
        ContinueGame();
    }

    public void X2SpeedAction()
    {
        var endless = kind == BattleKind.Endless;
        var unlockLevel = RemoteSettingSaveGame.GetInstance().speedUpLevel;
        if (!endless && ReachedLevel < unlockLevel)
        {
            Toast.SayLockedUntil(unlockLevel);
            return;
        }
        isSpeedUp = !isSpeedUp;
        ApplySpeedChoice(endless ? EndlessSpeedUp : SpeedUpOf(SelectedLevel));
    }

    private static float SpeedUpOf(LevelModel? level) =>
        level?.zoneId switch
        {
            null or 1 => UsualSpeedUp,
            2 => 1.3f,
            _ => 1.2f,
        };

    private void ApplySpeedChoice(float fast)
    {
        // A running X2 boost overrides the button until the battle is decided; the button still
        // shows its own state.
        if (X2SpeedDBAccess.instance is { isX2Speed: true, IsRunning: true } && !IsDecided)
            Time.Scale = X2SpeedDBAccess.Pace;
        else
            Time.Scale = isSpeedUp ? fast : 1;
        Hud.btnSpeedUp?.Alpha = isSpeedUp ? 1 : SpeedOffAlpha;
    }

    private void RecoverFromSlowMotion()
    {
        // Real time, since game time is itself slowed: from 0.05 to 1 takes 0.95 × 0.5, about 0.48
        // seconds.
        Time.Scale += Time.RealDelta / _slowDuration;
        if (Time.Scale < 1)
            return;
        _isSlowMotion = false;
        // Runs before the pace is chosen, so if it decides the battle, the X2 boost is no longer
        // applied.
        _afterSlowMotionAction?.Invoke();
        ApplySpeedChoice(UsualSpeedUp);
    }
}
