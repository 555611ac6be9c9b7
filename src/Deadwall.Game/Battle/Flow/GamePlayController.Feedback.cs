namespace Deadwall.Game.Battle;

// What the battle shows over its actors.
public sealed partial class GamePlayController
{
    private readonly Dictionary<string, Template<Particles>> buffEffects = [];

    private static Pool _particlePool => Pools.Effects;
    private BuffDebuffUIController _buffController => Hud.Buffs;

    public void ShowTextDamage(double damage, bool isCrit, Vector2 pos) => TextDamage.ShowAt(damage, isCrit, pos);

    public void ShowTextDamage(string content, bool isCrit, Vector2 pos) => TextDamage.ShowAt(content, isCrit, pos);

    /// <param name="hero">Who cast the buff; none for a battle skill.</param>
    public void MainHeroTakeBuff(Node target, SkillModel skill, CharacterModel? hero)
    {
        if (!string.IsNullOrEmpty(skill.prefabPath))
            SpawnParticle(skill.prefabPath.RemoveRedundantResourceLink(), target);

        Log.Debug($"MainHeroTakeBuff: {skill.name}");
        _buffController.AddBuff(skill, hero);
    }

    /// <summary>Plays an effect on a node, which it then follows.</summary>
    public void SpawnParticle(string effect, Node parent)
    {
        if (!buffEffects.TryGetValue(effect, out var template))
            buffEffects[effect] = template = new(() => new Particles(effect));
        var particles = _particlePool.Spawn(template, parent.Position, parent: parent);
        Pool.Return(particles, particles.Length);
    }
}
