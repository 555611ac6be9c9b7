/*
 * Turns a skill's id into its effect on the battle and passes new charges on to the skill buttons.
 * UsedSkill picks the cast: planes and rockets are spawned through Launch and then set going by
 * their own call, while healing and the critical boost act through the castle controller. Wake
 * registers the manager in Globals, where other code, such as the drone's offer, finds it through
 * instance. Charges go through InCreaseItemSkill, or through ReladDada when the stock was changed
 * directly.
 */
namespace Deadwall.Game.Battle;

/// <summary>Casts the battle skills, and hands their charges to the buttons.</summary>
public sealed class InGameSkillManager(
    CastleIngameController castleIngameController,
    IReadOnlyList<SkillControl> buttons
) : Component
{
    private const float HealPercent = 25;
    private static readonly Template<AirPlaneSupply> airPlaneSupply = new(static () => new());
    private static readonly Template<AirPlaneBombControl> airPlaneBombming = new(static () => new());
    private static readonly Template<RocketLauncher> tomahawkSpawn = new(static () => new());
    private static readonly Template<AirPlaneNuclearBomb> airPlaneNuclear = new(static () => new());
    private static readonly Effect recoverHPPrefabs = new("supports/mend", "heal") { Most = 2 };
    private static readonly Vector2 Airfield = new(0, -14);

    /// <summary>
    /// Null until a manager has woken, so callers must allow for its absence or be sure that the
    /// battle is running.
    /// </summary>
    public static InGameSkillManager? instance => Globals.Get<InGameSkillManager>();

    /// <summary>Every skill button of the battle.</summary>
    public IReadOnlyList<SkillControl> listSkill2 => buttons;

    public static InGameSkillManager? GetInstance() => instance;

    /// <summary>
    /// Null when the battle has no button for the skill; InCreaseItemSkill relies on that to choose
    /// its way.
    /// </summary>
    public SkillControl? ButtonOf(int skillID) => buttons.FirstOrDefault(button => button.skillID == skillID);

    /// <summary>The gas tank is not cast from here: its button places it.</summary>
    public void UsedSkill(int skillID)
    {
        // An id without a case gives null and casts nothing. Charges are not touched here, so a
        // new skill needs a case of its own to have an effect.
        Action? cast = skillID switch
        {
            SkillIds.SupplyPlane => () => CallAirPlaneSupply(ordered: true),
            SkillIds.Heal => () => HealthCastle(HealPercent),
            SkillIds.Nuke or SkillIds.HeavyNuke => CallAirPlaneNuclear,
            SkillIds.CriticalBoost => BoostCriticals,
            SkillIds.Bomber => CallAirPlaneBombming,
            SkillIds.Rockets => SpawmTomahawk,
            _ => null,
        };
        cast?.Invoke();
    }

    public void InCreaseItemSkill(int skillID, int numb)
    {
        // A button takes the charges itself, so that its count keeps up; a skill without one in
        // this battle still gets its charges through Rewards.
        if (ButtonOf(skillID) is { } button)
            button.InCreaseSkillNumb(numb);
        else
            Rewards.GrantCharges(skillID, numb);
    }

    /// <summary>Shows charges that were put into the stock behind the buttons' backs.</summary>
    public void ReladDada()
    {
        foreach (var button in buttons)
            button.UpgradeSkillData();
        // Barrier buttons belong to InGameSupportManager and are not among the skill buttons.
        // Without that manager the empty list makes this loop do nothing.
        foreach (var button in InGameSupportManager._instance?.listBarrier ?? [])
            button.UpgradeSkillData();
    }

    /// <summary>
    /// Takes a percentage, not a fraction: the heal skill passes 25 and the drone's offer 50.
    /// </summary>
    public void HealthCastle(float pecent)
    {
        castleIngameController.HealFromHero(pecent);
        recoverHPPrefabs.Play(Arena.CastleOrigin);
    }

    /// <summary>The plane that a battered castle calls for by itself.</summary>
    /// <returns>Whether it took off: it does not while another pickup is on screen.</returns>
    public bool SendRescue()
    {
        // Only crates and drones count here. A carrier bird is a Pickup but no AirdropUI, so it
        // doesn't hold the plane back.
        if (AirdropUI.isShown)
            return false;
        CallAirPlaneSupply(ordered: false);
        return true;
    }

    public void CallAirPlaneSupply(bool ordered) => Launch(airPlaneSupply).CallAirPlane(ordered);

    public void CallAirPlaneNuclear() => Launch(airPlaneNuclear).CallAirPlaneNuclear();

    public void CallAirPlaneBombming() => Launch(airPlaneBombming).CallAirPlane();

    public void SpawmTomahawk() => Launch(tomahawkSpawn).SpawnRocket();

    protected override void Wake() => Globals.Set(this);

    /// <summary>
    /// Spawns from the shared item pool at the airfield, at Y = -14. It starts nothing, so each
    /// caller must follow it with the call that sends the plane or rockets on their way.
    /// </summary>
    private static T Launch<T>(Template<T> template)
        where T : IHasNode => Pools.Items.Spawn(template, Airfield);

    private void BoostCriticals()
    {
        var boost = new SkillModel
        {
            skillID = SkillIds.CriticalBoost,
            critBuf = 100,
            duaration = 30,
            targetType = SkillTarget.Hero,
            Kind = SkillKind.Active,
            skillTypes = SkillType.BulfAll,
        };
        // The boost is built afresh for each cast and handed to the castle controller, which is
        // left to apply it; nothing here keeps track of it or ends it.
        castleIngameController.BulfFromSkill(boost, null);
        SupportFx.EagleEye.Play(new Vector2(0, -1.5f));
    }
}
