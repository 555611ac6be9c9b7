/*
 * Aims and burns a beam along the node's up axis. SetSkillData puts the aim line back and hides
 * the laser, Follow turns the node, and Release or FireUnaided judges the aim and, if it passes,
 * runs Burn. Burn hurts in four ticks, at 0, 0.5, 1 and 2 seconds, and switches the node off at 3.
 */
namespace Deadwall.Game.Battle;

/// <summary>An ally's laser. Letting go below it calls the shot off.</summary>
public sealed class AlliesSkillLineControl : AimedAllySkill
{
    private const float Reach = 18;
    private const float LowestTarget = -4;
    /// <summary>
    /// Centred at half the reach, so the capsule runs from the node itself to 18 units up, as far
    /// as the picture of the beam.
    /// </summary>
    private static readonly Shape _capsuleCollider = Shape.Capsule(new Vector2(0, Reach / 2), new Vector2(1.2f, Reach));

    private readonly Node lineSkill = AimMarks.Line(Palette.Sky);
    private readonly Node skillLazer = new Node("Laser").Inactive();
    private readonly AudioSource _soundEffect = new("beam") { Loops = true, PlaysWhenShown = true };
    private readonly ScrollingBeam lazerBeam = new(Content.Picture("allies/shots/beam"), Reach);
    private readonly Particles beamStart = new("allies/beam-mouth");
    private readonly Particles beamEnd = new Particles("allies/beam-mouth").At(0, Reach);
    private readonly List<Collider> found = [];

    public AlliesSkillLineControl()
    {
        skillLazer.With(_soundEffect).Add(lazerBeam, beamStart, beamEnd);
        this.OnLayer(SortLayer.Effects).Add(lineSkill, skillLazer).Inactive();
    }

    public override void SetSkillData(CharacterModel heroModel, SkillModel _skill)
    {
        // A burn still running from the last cast would otherwise go on hurting and then switch
        // the node off during the new aim.
        StopRoutines();
        skillLazer.SetActive(false);
        lineSkill.SetActive(true);
        base.SetSkillData(heroModel, _skill);
    }

    protected override void Follow(Vector2 pointer) => Node.Rotation = (pointer - Position).DirectionOrUp().Heading();

    protected override void Release(Vector2 pointer) => FireIf(pointer.Y >= Position.Y);

    /// <summary>
    /// An ally that aims itself may fire a little downwards: an enemy 3 units below passes, one 5
    /// below does not. The player's release must be level or higher.
    /// </summary>
    protected override void FireUnaided(Vector2 enemyPos) => FireIf(enemyPos.Y - Position.Y >= LowestTarget);

    private void FireIf(bool aimIsGood)
    {
        lineSkill.SetActive(false);
        if (aimIsGood)
            Run(Burn());
    }

    private Steps Burn()
    {
        skillLazer.SetActive(true);
        Sweep();
        yield return Wait.Seconds(0.5f);
        Sweep();
        yield return Wait.Seconds(0.5f);
        Sweep();
        yield return Wait.Seconds(1);
        // The last tick does not search again; it hurts those the third sweep left in the list.
        Wounds.Each(found, _skillDataModel, Position);
        yield return Wait.Seconds(1);
        skillLazer.SetActive(false);
        SetActive(false);
    }

    private void Sweep()
    {
        Overlap.Find(_capsuleCollider.Transform(Node.WorldMatrix), Layers.Enemy, found);
        Wounds.Each(found, _skillDataModel, Position);
    }
}
