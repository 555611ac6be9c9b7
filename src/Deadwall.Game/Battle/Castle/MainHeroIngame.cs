namespace Deadwall.Game.Battle;

/// <summary>A hero's place on the wall. The castle, the automatic gun and the HUD reach the hero through it.</summary>
public sealed class MainHeroIngame : Component
{
    public MainHeroIngame() => this.With(new MainHeroAuto { _mainHeroIngame = this });

    /// <summary>None until the castle has placed a hero here.</summary>
    public MainHeroIngameController? _mainHeroController { get; private set; }
    public CharacterModel? Hero { get; private set; }

    /// <summary>The auto-skill switch. The endless run remembers it from one visit to the next.</summary>
    public static void OnChangeAuto(bool _autoSkill)
    {
        AutoSkillEndlessDBAccess.SetAutoSkill(_autoSkill);
        Prefs.SetInt(GamePlayController.AutoSkillKey, _autoSkill ? 1 : 0);
    }

    public void SetMainHero(CharacterModel _hero)
    {
        Hero = _hero;
        _mainHeroController = PrefabsInGame.GetMainHero(_hero.charID).Build().Under(this);
        _mainHeroController.SetMainHero(_hero);
        _mainHeroController._spawnPoolBullet = Pools.Bullets;
    }

    /// <summary>The automatic gun's shot, which yields to the player's own aim and to a skill.</summary>
    public void Attack(Enemy enemy)
    {
        if (InGameAreaClick.instance is not { isHoldDown: true } && _mainHeroController is { isUsedSkill: false } actor)
            actor.Attack(enemy);
    }

    public void TakeHit(double damage, float stun, Enemy? enemy) =>
        _mainHeroController?.EnemyAttack(damage, stun, enemy);

    public void TakeBuffFromSkill(SkillModel skill, CharacterModel? hero) =>
        _mainHeroController?.UsedPassiveSkill(skill, hero);

    public void BulfFromAlly(SkillModel skill) => TakeBuffFromSkill(skill, null);

    public void SkillBulfActiveFromAllies(SkillModel skill) => _mainHeroController?.UsedSkillBulfActive(skill);

    public void UsedSkillBulf(HeroDataModel _skillBulfData) => _mainHeroController?.UsedSkillBulf(_skillBulfData);

    public void StunHero(float time) => _mainHeroController?.StunHero(time);

    public void TiedUpHero(float time) => _mainHeroController?.TiedUpHero(time);

    public void RecoverHP(float percent) => _mainHeroController?.RecoverHP(percent);

    public void ReloadData() => _mainHeroController?.RealoadData();
}
