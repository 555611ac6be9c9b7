/*
 * Checks the converter that packs a folder of plain level files into encoded text and unpacks them
 * again. Each test works in its own temporary folder with three subfolders: plain input, packed
 * text and unpacked output. Comparing the final files with the first input shows that nothing is
 * lost on the way round.
 */
namespace Deadwall.Game.Tests.DevTools;

public sealed class LevelConverterTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("deadwall-levels-").FullName;

    private string Plain => Path.Combine(folder, "Level");
    private string Packed => Path.Combine(folder, "LevelZip");
    private string Unpacked => Path.Combine(folder, "LevelUnZip");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ConvertingTwiceGivesTheSameFilesAndTheGameReadsWhatItPacks()
    {
        Directory.CreateDirectory(Plain);
        const string level = """{ "listWaveModel": [], "levelBloodFactor": 1.5 }""";
        File.WriteAllText(Path.Combine(Plain, "Level_1_2.json"), level + "\n");

        Example.PackFolder(Plain, Packed);
        // The second runs find their output already there and have to overwrite it with the same
        // content.
        Example.PackFolder(Plain, Packed);
        Example.UnpackFolder(Packed, Unpacked);
        Example.UnpackFolder(Packed, Unpacked);

        var packed = File.ReadAllText(Path.Combine(Packed, "Level_1_2.txt"));
        // The packed text decodes to the level without its closing line break, and unpacking puts
        // one back.
        Assert.Equal(level, StringToolbox.Base64ZipDecodeString(packed.Trim()));
        Assert.Equal(level + "\n", File.ReadAllText(Path.Combine(Unpacked, "Level_1_2.json")));
    }

    [Fact]
    public void ABadFileOrAMissingFolderIsRefusedAndNothingIsWritten()
    {
        Directory.CreateDirectory(Plain);
        File.WriteAllText(Path.Combine(Plain, "Level_1_1.json"), "{}");
        File.WriteAllText(Path.Combine(Plain, "Level_1_2.json"), "{ not json");
        Directory.CreateDirectory(Packed);
        File.WriteAllText(Path.Combine(Packed, "Level_1_3.txt"), "plain words, not packed");

        // Level_1_1 is sound and comes first by name, yet it must not be written either: the files
        // have to be checked before output begins. Both failing conversions aim at the same
        // folder, so its absence at the end covers the two of them.
        var badPlain = Assert.Throws<ContentException>(() => Example.PackFolder(Plain, Unpacked));
        var badPacked = Assert.Throws<ContentException>(() => Example.UnpackFolder(Packed, Unpacked));
        var noFolder = Assert.Throws<ContentException>(() => Example.PackFolder(Path.Combine(folder, "none"), Packed));

        Assert.Contains("Level_1_2.json", badPlain.Message);
        Assert.Contains("Level_1_3.txt", badPacked.Message);
        Assert.Contains("no such folder", noFolder.Message);
        Assert.False(Directory.Exists(Unpacked));
    }
}
