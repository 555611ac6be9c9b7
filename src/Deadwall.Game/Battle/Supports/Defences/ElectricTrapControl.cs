/*
 * Shocks the enemies inside a box around the rail at a fixed interval, using the damage record
 * kept by the base class. The pulse starts with the first ReloadCannonData, so a newly shown trap
 * is idle until the delayed reload or an earlier upgrade.
 */
namespace Deadwall.Game.Battle;

/// <summary>The live rail before the wall, which shocks whatever is on it twice a second.</summary>
public sealed class ElectricTrapControl : Defence
{
    private const float PulseSeconds = 0.5f;

    private static readonly Vector2 collider2dSize = new(11.25f, 1.6f);
    private static readonly Effect Shock = new("defences/shock", "zap") { Most = 10 };

    private readonly List<Collider> caught = [];

    public ElectricTrapControl(CannonModel model)
        : base(model) => this.At(0, Arena.WallFace + 1.4f).OnLayer(SortLayer.Ground).Add(_anim);

    public override void ReloadCannonData()
    {
        base.ReloadCannonData();
        // Each upgrade reloads again; without this stop a second pulse would run beside the first
        // and double the shocks. The half-second wait starts afresh.
        StopRoutines();
        Run(Pulse());
    }

    private Steps Pulse()
    {
        while (true)
        {
            yield return Wait.Seconds(PulseSeconds);
            // The loop keeps running while play is halted, but skips its discharge.
            if (GamePlayController.IsPlaying)
                Discharge();
        }
    }

    private void Discharge()
    {
        foreach (var collider in Overlap.Find(Shape.Box(Position, collider2dSize), Layers.Enemy, caught))
        {
            if (collider.Node.Tag != Tags.Enemy || collider.Node.Get<Enemy>() is not { } enemy)
                continue;
            PlayStrike();
            Shock.Play(enemy.Center);
            enemy.AttachByHero(_heroDataModel, isSkill: true, isRocket: false);
        }
    }
}
