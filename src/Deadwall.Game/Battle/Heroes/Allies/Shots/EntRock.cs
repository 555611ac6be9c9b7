/*
 * Holds the hero record given to Fire until the rock lands, when LandingShot hands living enemies
 * that touch it to Hit, which strikes with that record.
 */
namespace Deadwall.Game.Battle;

/// <summary>A rock that is dropped on a point.</summary>
public sealed class EntRock() : LandingShot("allies/shots/pebble", slowness: 0.1f)
{
    private HeroDataModel _heroDataModel = new();

    public void Fire(Vector2 destination, HeroDataModel _heroData)
    {
        _heroDataModel = _heroData;
        FlyTo(destination);
    }

    protected override bool Hit(Enemy enemy)
    {
        enemy.AttachByHero(_heroDataModel, Vector2.Zero, false, false, -1);
        return true;
    }
}
