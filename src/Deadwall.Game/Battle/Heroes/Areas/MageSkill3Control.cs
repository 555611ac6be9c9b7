/*
 * Strikes a fixed circle around the origin five times while the storm's effect and looping sound
 * are on. SetMainHero either stores a given skill for a later StartUsedSkill or, with none, starts
 * the storm itself. Either way the record is built once, as the storm starts, and serves all its
 * strikes.
 */
namespace Deadwall.Game.Battle;

/// <summary>A storm over the middle of the field, wherever its caster stands.</summary>
public sealed class MageSkill3Control : Component
{
    private const int Strikes = 5;
    private const float StrikeGap = 1;
    private const float Radius = 8;

    private readonly Particles iceParticle;
    private readonly AudioSource stormAudio = new("storm") { Loops = true, PlaysWhenShown = true };
    private CharacterModel mainHero = null!;
    private SkillModel? skillModel;

    public MageSkill3Control(string effect) =>
        this.Add(iceParticle = new Particles(effect).With(stormAudio).OnLayer(SortLayer.Effects).Inactive());

    /// <summary>With no skill given, the storm breaks at once with the hero's second.</summary>
    public void SetMainHero(CharacterModel _hero, SkillModel? _skillModel)
    {
        (mainHero, skillModel) = (_hero, _skillModel);
        if (_skillModel is null)
            StartUsedSkill();
    }

    public void StartUsedSkill() => Run(Storm(HeroDataModel.OfSkill(skillModel ?? mainHero.skillList[1], mainHero)));

    private Steps Storm(HeroDataModel record)
    {
        iceParticle.Position = Vector2.Zero;
        iceParticle.SetActive(true);
        for (var strike = 0; strike < Strikes; strike++)
        {
            Wounds.Circle(Vector2.Zero, Radius, record);
            // The wait follows the last strike too, so strikes fall at 0, 1, 2, 3 and 4 seconds
            // and the effect goes at 5.
            yield return Wait.Seconds(StrikeGap);
        }
        iceParticle.SetActive(false);
    }
}
