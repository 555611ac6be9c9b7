/*
 * Loads the sound and song definitions, checks them, and turns them into named groups and
 * playlists whose clips hold a render function. The constructor fills both dictionaries through
 * MakeGroup and MakePlaylist, and Read gives their format errors the file they came from.
 * SynthesiseAsync is a separate step after loading that reads the clips' samples ahead of playing.
 */
namespace Deadwall.Engine.Audio;

/// <summary>A named sound: how it is played, and the takes to choose from.</summary>
public sealed record SoundGroup(string Name, SoundRecipe Recipe, Clip[] Takes);

/// <summary>A named piece of music that loops.</summary>
public sealed record Playlist(string Name, float Volume, Clip Clip);

/// <summary>Every sound and piece of music under <c>content/audio</c>. It never changes, so games may share one.</summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, SoundGroup> groups = [];
    private readonly Dictionary<string, Playlist> playlists = [];

    private SoundBank(ContentLibrary content)
    {
        // Sounds with layers sort before those that borrow with Like, whatever file they are in,
        // because MakeGroup looks the lender up among the groups already added.
        var recipes = content
            .Files("audio/sounds")
            .SelectMany(file =>
                content
                    .ReadJson<Dictionary<string, SoundRecipe>>(file)
                    .Select(entry => (File: file, Name: entry.Key, Recipe: entry.Value))
            )
            .OrderBy(sound => sound.Recipe.Like is not null);
        foreach (var (file, name, recipe) in recipes)
            if (!groups.TryAdd(name, Read(file, name, () => MakeGroup(name, recipe))))
                throw new ContentException(file, name, "is defined twice");

        foreach (var file in content.Files("audio/music"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            playlists[name] = Read(file, null, () => MakePlaylist(name, content.ReadJson<Song>(file)));
        }
    }

    public IReadOnlyDictionary<string, SoundGroup> Groups => groups;
    public IReadOnlyDictionary<string, Playlist> Playlists => playlists;

    public static SoundBank Of(ContentLibrary content) => content.Shared(static library => new SoundBank(library));

    /// <summary>Synthesises everything on background threads.</summary>
    /// <param name="afterSong">Called between songs, each of which leaves some 60 MB of working space behind.</param>
    public Task SynthesiseAsync(Action? afterSong = null)
    {
        var sounds = Task.Run(() =>
        {
            foreach (var take in groups.Values.SelectMany(group => group.Takes))
                _ = take.Samples;
        });
        var music = Task.Run(() =>
        {
            foreach (var playlist in playlists.Values)
            {
                _ = playlist.Clip.Samples;
                // Runs on the music task's thread, after the last song as well.
                afterSong?.Invoke();
            }
        });
        return Task.WhenAll(music, sounds);
    }

    private SoundGroup MakeGroup(string name, SoundRecipe recipe)
    {
        if (recipe.Fault() is { } fault)
            throw new FormatException(fault);
        // Borrowing goes one level deep: a lender that itself borrows is refused. The borrower
        // shares the lender's very clips, so they need no second rendering.
        if (recipe.Like is { } like)
            return groups.TryGetValue(like, out var original) && original.Recipe.Like is null
                ? new SoundGroup(name, recipe, original.Takes)
                : throw new FormatException($"'{like}' is not a sound with layers");
        // Length parses the phrases too, so a malformed note fails here, inside Read, and not
        // later on a background thread.
        var seconds = recipe.Length();
        // The take's index seeds its random numbers, so takes differ from each other but come out
        // the same on each run.
        return new SoundGroup(
            name,
            recipe,
            [.. Enumerable.Range(0, recipe.Variations).Select(take => new Clip(seconds, 1, () => recipe.Render(take)))]
        );
    }

    /// <summary>
    /// Fault must come first, since Length divides by the tempo and looks up each section in the
    /// order without checking.
    /// </summary>
    private static Playlist MakePlaylist(string name, Song song) =>
        song.Fault() is { } fault
            ? throw new FormatException(fault)
            : new Playlist(name, song.Volume, new Clip(song.Length(), 2, song.Render));

    /// <summary>
    /// Only a FormatException is translated; others pass through unchanged.
    /// </summary>
    private static T Read<T>(string file, string? key, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException fault)
        {
            throw new ContentException(file, key, fault.Message, fault);
        }
    }
}
