/*
 * Fires bolts at random entries of StrikePoints and wounds the enemies around each landing.
 * UsedSkill fires the smaller volley at once, while StartUsedSkill shows the gathering effect and
 * EndUsedSkill fires the larger one. Both volleys go through Launch, which builds one record for
 * all their bolts; LaunchAt flies a bolt, and Burst pools it, shows the blast and deals the
 * damage. SetMainHero must come before either volley, as the record is built from that hero.
 */
namespace Deadwall.Game.Battle;

/// <summary>A volley of bolts that fly to random points of the field and burst there.</summary>
public sealed class MageSkill2Control : Component
{
    private const int AllyBolts = 7;
    private const int MageBolts = 10;
    private const float BoltSpeed = 15;
    private const float BoltShrinksTo = 0.8f;
    private const float BurstGrowsTo = 1.2f;
    private const float BurstTime = 2;

    private static readonly IReadOnlyList<Vector2> listRandomPos = StrikePoints.All;
    private static readonly Element Ice = new("allies/shots/icicle", Palette.Sky, "blasts/ice");
    private static readonly Element Fire = new("allies/shots/fireball", Palette.Bad, "blasts/explosion");

    private readonly Element element;
    private readonly Particles startSkillObj = new Particles("areas/gathering").Inactive();
    private CharacterModel mainHero = null!;

    private MageSkill2Control(Element element)
    {
        this.element = element;
        this.OnLayer(SortLayer.Effects).Add(startSkillObj);
    }

    public static MageSkill2Control OfIce() => new(Ice);

    public static MageSkill2Control OfFire() => new(Fire);

    public void SetMainHero(CharacterModel _hero) => mainHero = _hero;

    public void UsedSkill(SkillModel _skill)
    {
        SoundManager.GetInstance().PlaySoundAtPoint(SoundManager.skill_1_02, this);
        Launch(AllyBolts, _skill);
    }

    public void StartUsedSkill() => startSkillObj.SetActive(true);

    public void EndUsedSkill() => Launch(MageBolts, mainHero.skillList[1]);

    /// <summary>
    /// Points are drawn independently, so several bolts may fall on the same one and each wounds
    /// the enemies there.
    /// </summary>
    private void Launch(int bolts, SkillModel skill)
    {
        startSkillObj.SetActive(false);
        var record = HeroDataModel.OfSkill(skill, mainHero);

        // The last point is too far off for a volley.
        for (var i = 0; i < bolts; i++)
            LaunchAt(listRandomPos[Rng.Range(0, listRandomPos.Count - 1)], record);
    }

    private void LaunchAt(Vector2 target, HeroDataModel record)
    {
        var way = target - Position;
        // Time follows from distance, so the bolts share one speed and land at different moments:
        // 7.5 units take half a second.
        var seconds = way.Length() / BoltSpeed;
        var bolt = Pools.Bullets.Spawn(element.bulletPrefab, Position, way.Heading());
        // A reused bolt still has the size at which its last flight ended, so it starts again from
        // 1.
        bolt.Scaled(1).ScaleTo(BoltShrinksTo, seconds);
        bolt.MoveTo(target, seconds).Eased(Ease.Linear).OnComplete(() => Burst(bolt, record));
    }

    private void Burst(Node bolt, HeroDataModel record)
    {
        // Read before the bolt is pooled, after which another shot may move it.
        var point = bolt.Position;
        Pool.Return(bolt);
        var burst = Pools.Bullets.Spawn(element.exploxePRefab, point);
        burst.Scaled(1).ScaleTo(BurstGrowsTo, BurstTime);
        Pool.Return(burst, BurstTime);
        SoundManager.GetInstance().PlaySound("IceExplosion");
        Wounds.Circle(point, record.atkRange, record);
    }

    private sealed class Element(string bolt, Color streak, string burst)
    {
        public readonly Template<Node> bulletPrefab = new(() =>
            new Node("Bolt")
                .OnLayer(SortLayer.Effects)
                .Add(BulletPlayerNormal.Streak(streak, 50, 0.2f), new Sprite(bolt).Scaled(1.5f))
        );
        public readonly Template<Particles> exploxePRefab = new(() => new Particles(burst).OnLayer(SortLayer.Effects));
    }
}
