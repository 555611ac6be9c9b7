/*
 * Build makes one flare and one beam for each eye bone, plus a shared impact effect.
 * GolemUsedSkillLazerEyes clears any earlier cast and starts the UsedSkill routine, which shows
 * the flares, then the beams, and calls Aim each frame until the time is up. StopUsedSkillLazeEyes
 * can break it off at any stage.
 */
namespace Deadwall.Game.Battle;

/// <summary>Beams from a boss's eyes to the castle. They are only a sight: the boss deals the damage.</summary>
public sealed class BossSkillLaser : Component
{
    private const float Duration = 3;
    private const float BeamWidth = 44;

    /// <summary>
    /// Runs parallel to fireBeam: Aim starts beam i at flare i, so both must keep the order of the
    /// eye bones.
    /// </summary>
    private Sprite[] startBeam = [];
    private Line[] fireBeam = [];
    private Particles fireBeamImpact = null!;
    private Routine? _usedSkill;

    public static BossSkillLaser Build(Rig figure, params string[] eyeBones)
    {
        var beam = Content.Picture("enemies/shots/beam");
        var laser = new BossSkillLaser
        {
            startBeam =
            [
                .. eyeBones.Select(bone => new Sprite("enemies/shots/flare").With(new BoneFollower(figure, bone))),
            ],
            fireBeam = [.. eyeBones.Select(_ => new Line(beam, BeamWidth))],
            fireBeamImpact = new Particles("shots/scorch"),
        };
        return laser
            .OnLayer(SortLayer.Effects)
            .AddAll(laser.fireBeam)
            .AddAll(laser.startBeam)
            .Add(laser.fireBeamImpact);
    }

    public void GolemUsedSkillLazerEyes()
    {
        StopUsedSkillLazeEyes();
        // The target is fixed when the cast begins, one unit above the castle's position. Without
        // a castle nothing is shown.
        if (Opponents.Castle is { } castle)
            _usedSkill = Run(UsedSkill(castle.Node.Position + Vector2.UnitY));
    }

    public void StopUsedSkillLazeEyes()
    {
        _usedSkill?.Stop();
        Show(startBeam, false);
        Show(fireBeam, false);
        fireBeamImpact.SetActive(false);
    }

    private static void Show(Component[] parts, bool shown)
    {
        foreach (var part in parts)
            part.SetActive(shown);
    }

    private Steps UsedSkill(Vector2 target)
    {
        yield return Wait.NextFrame;
        Show(startBeam, true);
        yield return Wait.Seconds(0.1f);
        Show(fireBeam, true);
        fireBeamImpact.SetActive(true);
        SoundManager.GetInstance().PlaySoundAtPoint("laser", this);
        // Counted from when the beams appear, so the flares are lit about 0.1 seconds longer.
        for (var left = Duration; left > 0; left -= Time.Delta)
        {
            Aim(target);
            yield return Wait.NextFrame;
        }

        // Switches off the whole component and leaves its parts as they are; the next cast hides
        // them through StopUsedSkillLazeEyes before it begins.
        SetActive(false);
    }

    private void Aim(Vector2 target)
    {
        fireBeamImpact.Position = target;
        for (var i = 0; i < fireBeam.Length; i++)
        {
            fireBeam[i].Set(startBeam[i].Position, target);
            // Redrawn each frame between 35.2 and 52.8, which makes the beam flicker.
            fireBeam[i].Width = BeamWidth * Rng.Cosmetic(0.8f, 1.2f);
        }
    }
}
