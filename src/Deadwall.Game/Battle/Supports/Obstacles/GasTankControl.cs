/*
 * Drops a gas tank onto the field, counts the hits it takes and turns the last one into a lasting
 * fire. ShowDropGastank builds the tank and starts its fall; Land, run when the fall ends, makes
 * it solid. Blows and shots both end in GasAttack, which lowers numbAttack and starts Burn when
 * that reaches zero. Burn hides the tank, wounds a circle around it once a second and finally
 * destroys the node.
 */
namespace Deadwall.Game.Battle;

/// <summary>A gas tank on the field. It holds vovades up until it has been hit often enough, then burns them.</summary>
public sealed class GasTankControl : Component, IObstacle
{
    public const string Picture = "supports/ordnance/gas-tank";
    public const float BurnRadius = 2.5f;
    public const int startNumbAttack = 6;
    private const float FallFrom = 14;
    private const float FallSpeed = 20;
    private const int BurnPasses = 10;
    private const float BurnShareOfTeam = 0.2f;

    private static readonly Effect _exploreEffect = new("supports/gas-fire", "ignite") { Layer = SortLayer.Ground };
    private readonly Sprite projectile = new(Picture);
    private readonly Sprite shadow = new("supports/ordnance/shadow");
    private readonly Collider _collider2D = Collider.Circle(0.55f, Layers.Obstacle, new Vector2(0, 0.4f));

    // With no chance of an effect, the slow never takes hold.
    private readonly HeroDataModel _heroDataModel = new() { slow = 50, timeSlow = 3 };

    private GasTankControl() => this.Tagged(Tags.BombGas).With(_collider2D).Add(shadow.Inactive(), projectile);

    public int numbAttack { get; set; } = startNumbAttack;
    public bool IsStanding => numbAttack > 0;

    public static GasTankControl ShowDropGastank(Vector2 endPos, Node parent)
    {
        var tank = new GasTankControl();
        // The tank blocks nothing while it falls; Land switches the collider on again.
        tank._collider2D.Enabled = false;
        tank.Under(parent).DropGasTank(endPos);
        return tank;
    }

    /// <summary>One hit, from a vovade or from a shot.</summary>
    public void GasAttack()
    {
        // Once the count is at zero the fire has been started, so later hits must not start a
        // second one.
        if (!IsStanding)
            return;
        if (--numbAttack == 0)
        {
            Run(Burn());
            return;
        }
        SupportFx.GasLeak.Play(Position + Vector2.UnitY * 1.2f);
        // Odd and even counts tilt the tank to opposite sides. The tank also swells by 0.04 a hit,
        // from 1.04 after the first to 1.2 after the fifth.
        projectile.Turned(numbAttack % 2 == 0 ? 14 : -14).RotateTo(0, 0.4f).Eased(Ease.OutElastic);
        projectile.Scaled(1 + 0.04f * (startNumbAttack - numbAttack));
    }

    /// <summary>
    /// The weight is ignored: a heavy blow costs the tank one hit, like a light one.
    /// </summary>
    void IObstacle.TakeBlow(int weight) => GasAttack();

    private void DropGasTank(Vector2 endPos)
    {
        Position = endPos with { Y = FallFrom };
        // Time is distance over speed, so the fall has the same pace wherever it ends: for an end
        // at Y = 4 it takes (14 - 4) / 20 = 0.5 seconds.
        this.OnLayer(SortLayer.Sky)
            .MoveTo(endPos, (FallFrom - endPos.Y) / FallSpeed)
            .Eased(Ease.Linear)
            .OnComplete(Land);
    }

    private void Land()
    {
        this.OnLayer(SortLayer.Actors, byHeight: true);
        _collider2D.Enabled = true;
        shadow.SetActive(true);
        SupportFx.Landing.Play(Position);
        projectile.Scaled(1.3f, 0.7f).ScaleTo(1, 0.4f).Eased(Ease.OutElastic);
    }

    private Steps Burn()
    {
        _collider2D.Enabled = false;
        projectile.SetActive(false);
        shadow.SetActive(false);
        Fx.BigExplosion.Play(Position, scale: 0.9f);
        _exploreEffect.Play(Position);
        this.With(
            new AudioSource("flame")
            {
                Loops = true,
                PlaysWhenShown = true,
                Volume = 0.6f,
            }
        );

        // Worked out once, at ignition, so later changes of heroDPS don't alter this fire. With a
        // heroDPS of 300 a pass carries 300 * 0.2 / 3 = 20, or 200 over the ten passes; with no
        // castle controller it is 0.
        _heroDataModel.damage = (CastleIngameController._instance?.heroDPS ?? 0) * BurnShareOfTeam / 3;
        for (var pass = 0; pass < BurnPasses; pass++)
        {
            Wounds.Circle(Position, BurnRadius, _heroDataModel);
            yield return Wait.Seconds(1);
        }
        Node.Destroy();
    }
}
