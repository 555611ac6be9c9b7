namespace Deadwall.Engine.Tests;

/// <summary>A test with an empty world and a content folder of its own. An escaped exception fails it.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("deadwall-engine-");

    protected WorldTest(params (string File, string Text)[] content)
    {
        foreach (var (file, text) in content)
        {
            var path = Path.Combine(folder.FullName, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        World = new World(new WorldOptions { Content = new ContentLibrary(folder.FullName), Failed = Failures.Add });
    }

    protected World World { get; }
    protected List<Exception> Failures { get; } = [];
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    /// <summary>Steps in frames of one fixed step each.</summary>
    protected void RunFor(float seconds = FrameClock.FixedDelta)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameClock.FixedDelta); frame++)
            World.Step(FrameClock.FixedDelta);
    }

    /// <summary>Asserts what has happened since the last time this was asked.</summary>
    protected void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Events));
        Events.Clear();
    }

    protected sealed class Idle : Component;
}
