/*
 * Fires 18 rockets, nine columns in each of two volleys, every one from its own delayed routine.
 * The rockets are pooled player bullets dressed with another look and hit effect, and they share
 * the launcher's damage record. The launcher itself returns to the pool after a fixed time,
 * whatever the rockets have hit.
 */
namespace Deadwall.Game.Battle;

/// <summary>The battery behind the wall, which fires two volleys of rockets straight up the field.</summary>
public sealed class RocketLauncher : Component
{
    private const int Volleys = 2;
    private const float VolleyGap = 0.2f;
    private const float RocketSpeed = 0.5f;
    private const float LifeSeconds = 10;

    private static readonly Template<BulletPlayerNormal> rocketPrefabs = new(BuildRocket);
    private static readonly float[] listPosRocket = [-4.4f, -3.3f, -2.2f, -1.1f, 0, 1.1f, 2.2f, 3.3f, 4.4f];

    private readonly HeroDataModel record = new() { damage = 5000 };

    public void SpawnRocket()
    {
        // Volley 0 fires after 0.1 to 0.4 seconds and volley 1 after 0.3 to 0.6, so the two
        // overlap and look ragged.
        for (var volley = 0; volley < Volleys; volley++)
            foreach (var x in listPosRocket)
                Run(Fire(Position + new Vector2(x, 0), volley * VolleyGap + Rng.Range(0.1f, 0.4f)));
        // The launcher has to outlast its own routines; the last rocket leaves by about 0.6
        // seconds, well within this time.
        Pool.Return(this, LifeSeconds);
    }

    private static BulletPlayerNormal BuildRocket()
    {
        var look = new Node().Add(
            new Particles("supports/exhaust").At(0, -0.5f),
            new Sprite("supports/ordnance/rocket")
        );
        var rocket = BulletPlayerNormal.Assemble(new BulletPlayerNormal(), look, new Vector2(0.6f, 1));
        rocket._hitEffect = SupportFx.Carpet;
        rocket._isSkill = true;
        return rocket.OnLayer(SortLayer.Sky);
    }

    private Steps Fire(Vector2 from, float delay)
    {
        yield return Wait.Seconds(delay);
        SoundManager.GetInstance().PlaySound("Missille");
        var rocket = Pools.Bullets.Spawn(rocketPrefabs, from);
        rocket.SetDirectionWithSpeed(Vector2.UnitY, RocketSpeed);
        rocket.SetHeroDataModel(record);
    }
}
