namespace Deadwall.Game.Battle;

/// <summary>A beam that sweeps the field, hitting each enemy every time it passes and setting off gas tanks.</summary>
public class HeroLineSkillControl(MainHeroIngameController mainHero) : Component, ITriggerEnter, ITriggerExit
{
    private const float Length = 16;
    private const float Width = 1.3f;
    private const float SweepPeriod = 1.5f;
    private const float FadeTime = 0.15f;

    /// <summary>The height at which the beam's turning points meet the sides of the view.</summary>
    private const float TurnHeight = -1.5f;

    /// <summary>The enemies now in the beam.</summary>
    public readonly List<Enemy> listEnemy = [];
    private readonly HeroDataModel _heroDataModel = new();
    private float age;
    private float lifetime;

    public static HeroLineSkillControl Build(MainHeroIngameController hero) =>
        new HeroLineSkillControl(hero)
            .OnLayer(SortLayer.Effects)
            .With(
                Collider
                    .Box(new Vector2(Width, Length), Layers.HeroShot, new Vector2(0, Length / 2))
                    .Touching(Layers.Enemy, Layers.Obstacle),
                new AudioSource("drone") { Loops = true, PlaysWhenShown = true }
            )
            .Add(
                new Sprite("heroes/gear/beam") { Additive = true }.Scaled(4),
                new Particles("heroes/motes").At(0, Length / 2),
                new Particles("heroes/lamp")
            )
            .Inactive();

    public void UsedSkill(SkillModel skillModel)
    {
        listEnemy.Clear();
        _heroDataModel.GetDataFromSkill(skillModel, mainHero.CurHero);
        (age, lifetime) = (0, skillModel.timeAoeDuration);
        Node.Rotation = 0;
        SetActive(true);
    }

    public virtual void TriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Enemy && other.Node.Get<Enemy>() is { IsTargetable: true } enemy)
        {
            listEnemy.Add(enemy);
            OnAttackEnemy(enemy);
        }
        else if (other.Node.Tag == Tags.BombGas && other.Node.Get<GasTankControl>() is { numbAttack: > 0 } tank)
        {
            tank.numbAttack = 1;
            tank.GasAttack();
        }
    }

    public void TriggerExit(Collider other)
    {
        if (other.Node.Get<Enemy>() is { } enemy)
            listEnemy.Remove(enemy);
    }

    public void OnAttackEnemy(Enemy enemy)
    {
        SkillShots.Scorch.Play(enemy.Center);
        Wounds.Splash(enemy, enemy.AttachByHero(_heroDataModel, Vector2.UnitY, true, false, -1), Vector2.UnitY);
    }

    protected override void Update()
    {
        age += Time.Delta;

        // At an even pace, or the beam would spend most of its time off the sides of the field.
        var swing = MathF.Asin(MathF.Sin(age / SweepPeriod * MathF.Tau)) / (MathF.PI / 2);
        var side = new Vector2(swing > 0 ? Camera.View.Min.X : Camera.View.Max.X, TurnHeight);
        Node.Rotation = Math.Abs(swing) * (side - Position).Heading();
        Node.Alpha = Math.Clamp(Math.Min(age, lifetime - age) / FadeTime, 0, 1);
        SetActive(age < lifetime);
    }
}
