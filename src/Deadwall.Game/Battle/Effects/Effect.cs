namespace Deadwall.Game.Battle;

/// <summary>A burst of particles and its sound, pooled and capped. Make each once and keep it.</summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
public sealed class Effect
{
    /// <param name="key">An effect of content/effects that ends by itself.</param>
    /// <param name="sound">A sound group.</param>
    public Effect(string key, string? sound = null) => (Key, Sound) = (key, sound);

    public string Key { get; }
    public string? Sound { get; }

    /// <summary>How many may play at once; further ones are only heard.</summary>
    public int Most { get; set; } = 24;
    public SortLayer Layer { get; set; } = SortLayer.Effects;

    /// <summary>How far it shakes the camera, in world units.</summary>
    public float Shake { get; set; }

    /// <summary>All the copies that may play at once are built together, the first time that it plays in a battle if not before.</summary>
    private Template<Particles> Template =>
        field ??= new(() => new Particles(Key).Named(Key).OnLayer(Layer)) { Ahead = Most };

    /// <summary>Builds the copies that may play at once now, before the battle needs them.</summary>
    public void Reserve() => Pools.Effects.ReserveCapped(Template, Most);

    public void Play(Vector2 position, float rotation = 0, float scale = 1)
    {
        if (Sound is not null)
            World.Current.Audio.Play(Sound, pan: Mixer.PanAt(position));
        if (Shake > 0)
            Camera.Shake(Shake, 0.35f);
        if (Pools.Effects.SpawnCapped(Template, Most, position, rotation) is { } particles)
            Pool.Return(particles.Scaled(scale), particles.Length);
    }
}
