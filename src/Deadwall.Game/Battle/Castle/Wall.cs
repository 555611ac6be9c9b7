namespace Deadwall.Game.Battle;

/// <summary>The look of the castle: its stones, the cracks that spread as it weakens, its lamps and its shield.</summary>
public sealed class Wall : Component
{
    private const float CrackedBelow = 0.7f;
    private const float BrokenBelow = 0.35f;

    private static readonly Effect Rubble = new("wall/rubble") { Most = 8 };
    private static readonly Effect showHeroParticle = new("wall/arrival", "place");

    private readonly Sprite cracks = new Sprite("battle/wall/cracks").Inactive();
    private readonly Node ruin = new Sprite("battle/wall/ruin").Named("Ruin").Inactive();
    private readonly Sprite castleShield = new Sprite("battle/wall/shield").Named("Shield").Inactive();

    public Wall()
    {
        // Sorted as an actor at its face, so that it hides the feet of whoever attacks it and nothing of the squad.
        var stones = new Sprite("battle/wall/stones").OnLayer(SortLayer.Actors, byHeight: true);
        this.Named("Wall")
            .At(0, Arena.WallFace)
            .Add(
                new Sprite("battle/wall/lamplight").OnLayer(SortLayer.Background, 1),
                stones.Add(cracks, ruin.Add(Smoke(-3.6f), Smoke(0.9f), Smoke(3.5f))),
                castleShield.OnLayer(SortLayer.Effects).Pulsing(0.015f, 0.6f)
            );
        foreach (var turret in Arena.TurretPlaces)
            stones.Add(new Particles("wall/lamp").At(turret.X, -1.53f));

        static Particles Smoke(float x) => new Particles("wall/smoke").At(x, -0.3f);
    }

    /// <param name="share">What is left of the hit points, from 0 to 1.</param>
    public void ShowDamage(float share)
    {
        cracks.SetActive(share < CrackedBelow);
        ruin.SetActive(share < BrokenBelow);
    }

    public void ShowShield(bool raised)
    {
        castleShield.SetActive(raised);
        if (!raised)
            return;
        castleShield.Faded(0).FadeTo(1, 0.2f);
        SoundManager.GetInstance().PlaySound("shield");
    }

    public void ShowBlow(float x) => Rubble.Play(new Vector2(x, Arena.WallFace));

    /// <summary>The light in which a hero appears.</summary>
    /// <summary>A hero takes a place on the wall as the battle begins, when the wall's rubble is built ahead too.</summary>
    public void ShowArrival(Vector2 place)
    {
        showHeroParticle.Play(place);
        Rubble.Reserve();
    }
}
