/*
 * Keeps one cell for each skill in a dictionary, which both prevents duplicates and tells when a
 * skill may be shown again. Cells of active skills blink and remove themselves; the others stay.
 */
namespace Deadwall.Game.Battle;

/// <summary>The buffs that the squad has, a cell for each skill.</summary>
public sealed class BuffDebuffUIController : Component
{
    private const float BlinkSeconds = 2;
    private const int Blinks = 5;

    private readonly Dictionary<SkillModel, BuffInfoUI> _dicBuffDebuff = [];

    public BuffDebuffUIController() => this.Named("Buffs").With(new GridLayout(8) { Gap = 6, CentersLastRow = true });

    /// <summary>
    /// A skill already shown is ignored: adding it again neither restarts nor lengthens its time.
    /// </summary>
    public void AddBuff(SkillModel skill, CharacterModel? hero)
    {
        if (_dicBuffDebuff.ContainsKey(skill))
            return;
        var cell = _dicBuffDebuff[skill] = new BuffInfoUI().Under(this);
        cell.Init(skill, hero);
        if (skill.Kind == SkillKind.Active)
            Run(Expire(skill, cell));
    }

    /// <summary>
    /// With a duration of 10 the cell waits 8 seconds, then fades in 5 loops of 0.4 seconds.
    /// Removing the entry lets the skill be added anew.
    /// </summary>
    private Steps Expire(SkillModel skill, BuffInfoUI cell)
    {
        yield return Wait.Seconds(skill.duaration - BlinkSeconds);
        cell.FadeTo(0, BlinkSeconds / Blinks).Looped(Blinks);
        yield return Wait.Seconds(BlinkSeconds);
        cell.Node.Destroy();
        _dicBuffDebuff.Remove(skill);
    }
}
