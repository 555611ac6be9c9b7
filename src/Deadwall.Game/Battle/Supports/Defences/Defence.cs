namespace Deadwall.Game.Battle;

/// <summary>A defence on the field. It hides itself while locked, and otherwise keeps the record that it hits with.</summary>
public abstract class Defence(CannonModel model) : Component
{
    protected const string idleAnim = "idle";
    protected const string animShootName = "shoot";

    private const double OpeningDamage = 100;

    /// <summary>Long enough for the whole squad to stand on the wall.</summary>
    private const float RefreshDelay = 4;

    public CannonModel _cannonModel { get; } = model;
    public HeroDataModel _heroDataModel { get; } = new();
    public int cannonID => _cannonModel.id;

    protected Rig _anim { get; } = new(model.cannonPrefabs.rig, idleAnim);

    /// <summary>Takes the defence's stats at its present level.</summary>
    public virtual void ReloadCannonData()
    {
        _heroDataModel.GetCannonData(_cannonModel);
        if (_cannonModel.GetEvolution().damageType != DamageType.TeamPercent)
            return;
        var teamDps = CastleIngameController._instance?.heroDPS ?? 0;
        Log.Debug($"Team DPS: {teamDps}");
        Log.Debug($"TeamPercent: {_heroDataModel.damage}");
        _heroDataModel.damage *= teamDps / 100;
    }

    protected sealed override void Shown()
    {
        if (!_cannonModel.isUnlock)
        {
            SetActive(false);
            return;
        }
        _heroDataModel.damage = OpeningDamage;
        Deploy();
    }

    protected virtual void Deploy() => After(RefreshDelay, ReloadCannonData);

    protected void PlayStrike()
    {
        _anim.Play(animShootName);
        _anim.Queue(idleAnim, loop: true);
    }
}
