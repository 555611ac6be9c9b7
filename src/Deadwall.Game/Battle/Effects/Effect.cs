namespace Deadwall.Game.Battle;

/// <summary>A burst of particles and its sound, pooled and capped. Make each once and keep it.</summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
public sealed class Effect
{
    /// <param name="key">An effect of content/effects that ends by itself.</param>
    /// <param name="sound">A sound group.</param>
    public Effect(string key, string? sound = null) => (Key, Sound) = (key, sound);

    /// <summary>Given as it is made, so that each game can keep what it plays of it at this place.</summary>
    private static int numbered;
    private readonly int number = Interlocked.Increment(ref numbered);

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

    /// <summary>Its sound as the bank of the game that last played it has it. Games that read the same content share one bank.</summary>
    private Heard? heard;

    /// <summary>Builds the copies that may play at once now, before the battle needs them.</summary>
    public void Reserve()
    {
        Pools.Effects.Reserve(Template);
        Live();
        if (Sound is not null)
            SoundIn(World.Current.Audio.Bank);
    }

    public void Play(Vector2 position, float rotation = 0, float scale = 1)
    {
        if (Sound is not null)
        {
            var audio = World.Current.Audio;
            audio.Play(SoundIn(audio.Bank), pan: Mixer.PanAt(position));
        }
        if (Shake > 0)
            Camera.Shake(Shake, 0.35f);
        var live = Live();
        // The copies come back in the order in which they went out, so those back already are at the front. Their
        // nodes are kept, not the copies: a copy out for a while has gone cold, and its node is all that is asked.
        while (live.TryPeek(out var oldest) && !oldest.IsShown)
            live.Dequeue();
        if (live.Count >= Most)
            return;
        var particles = Pools.Effects.Spawn(Template, position, rotation);
        live.Enqueue(particles.Node);
        Pool.Return(particles.Scaled(scale), particles.Length);
    }

    /// <summary>
    /// The nodes of its copies that are out in the running game, oldest first. Effects are shared by the games on every thread, so
    /// each game keeps these in a table of its own, at the effect's number: an effect plays several times a frame in a
    /// crowd's battle, mostly to be refused, and a look-up by its template cost more than the rest of a refusal.
    /// </summary>
    private Queue<Node> Live()
    {
        var table = Globals.Ensure<PlayingEffects>();
        if (number >= table.Live.Length)
            Array.Resize(ref table.Live, Math.Max(number + 1, table.Live.Length * 2));
        return table.Live[number] ??= new Queue<Node>(Most);
    }

    private SoundGroup? SoundIn(SoundBank bank)
    {
        // Read once: a game on another thread may put its own bank's here meanwhile, and a whole record is never torn.
        var known = heard;
        if (!ReferenceEquals(known?.Bank, bank))
            heard = known = new Heard(bank, bank.Groups.GetValueOrDefault(Sound!));
        return known.Group;
    }

    private sealed record Heard(SoundBank Bank, SoundGroup? Group);
}

/// <summary>What the running game has out of each effect, at the effect's number.</summary>
internal sealed class PlayingEffects
{
    public Queue<Node>?[] Live = new Queue<Node>?[64];
}
