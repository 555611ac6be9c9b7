namespace Deadwall.Game.Battle;

/// <summary>The red that wells up around the wall when the castle is hit.</summary>
public sealed class DamageWarning : Component
{
    private const float _timeCastleToHitColor = 0.5f;
    private const float _timeCastleToDefaultColor = 0.5f;
    private const Ease _easeCastleToHit = Ease.OutCubic;
    private const Ease _easeCastleToDefault = Ease.Linear;

    private readonly GameColorSetting colors = GameAssetDataManager.GetInstance()._colorSettings;
    private readonly Image _imgCastleTakeDmg = new("battle/hud/warning") { Fit = ImageFit.Stretch };

    // The wall is struck many times a minute, so the blink's two tweens are made once and played again.
    private Tween? welling;
    private Tween? fading;

    public DamageWarning() => this.Fill().Add(_imgCastleTakeDmg.Fill().Inactive());

    /// <summary>A blink that is under way runs its course.</summary>
    public void Blink()
    {
        if (_imgCastleTakeDmg.Node.IsActive)
            return;
        _imgCastleTakeDmg.Tinted(colors._castleTakeDmgDefaultColor).SetActive(true);
        if (welling is null)
            welling = _imgCastleTakeDmg
                .TintTo(colors._castleTakeDmgHitColor, _timeCastleToHitColor)
                .Eased(_easeCastleToHit)
                .OnComplete(Fade);
        else
            welling.Replay();
    }

    private void Fade()
    {
        if (fading is null)
            fading = _imgCastleTakeDmg
                .TintTo(colors._castleTakeDmgDefaultColor, _timeCastleToDefaultColor)
                .Eased(_easeCastleToDefault)
                .OnComplete(Clear);
        else
            fading.Replay();
    }

    public void Clear()
    {
        _imgCastleTakeDmg.KillTweens();
        _imgCastleTakeDmg.SetActive(false);
    }
}
