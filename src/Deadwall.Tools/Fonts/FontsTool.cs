using System.CommandLine;
using System.Diagnostics;
using System.Text;
using Deadwall.Desktop;

namespace Deadwall.Tools.Fonts;

/// <summary>
/// The command "fonts": cuts each fallback face of <c>fonts/subsets.json</c> down to the characters that its
/// languages' texts use, from the font packages of the system. Run it after adding or changing a text.
/// </summary>
internal sealed class FontsTool : ITool
{
    private readonly Option<string> from = new("--from")
    {
        Description = "Where the system keeps its fonts.",
        DefaultValueFactory = _ => "/usr/share/fonts",
    };

    public Command Describe()
    {
        var command = new Command("fonts", "Cut the fallback faces down to the characters of the texts.") { from };
        command.SetAction(given => Run(given.GetRequiredValue(from)));
        return command;
    }

    private static int Run(string systemFonts)
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        var failed = 0;
        foreach (var subset in Subset.All(content))
        {
            var source = Path.Combine(systemFonts, subset.from);
            if (!File.Exists(source))
            {
                Console.WriteLine($"fonts: {source} is missing; install the package {subset.package}");
                failed++;
                continue;
            }
            var output = Path.Combine(content.Root, "fonts", subset.file);
            var text = Path.GetTempFileName();
            try
            {
                File.WriteAllText(text, LanguageText.Characters(content, subset.languages), Encoding.UTF8);
                failed += Cut(source, subset.index, text, output) ? 0 : 1;
            }
            finally
            {
                File.Delete(text);
            }
            if (File.Exists(output))
                Console.WriteLine($"{subset.file}: {new FileInfo(output).Length / 1024} KB");
        }
        return failed == 0 ? 0 : CommandLines.Failure;
    }

    /// <summary>Keeps the layout tables, which stack Thai marks, and drops the hints, which the game never uses.</summary>
    private static bool Cut(string source, int index, string textFile, string output)
    {
        var start = new ProcessStartInfo("pyftsubset")
        {
            ArgumentList =
            {
                source,
                $"--font-number={index}",
                $"--text-file={textFile}",
                $"--output-file={output}",
                "--layout-features=*",
                "--no-hinting",
                "--desubroutinize",
                "--notdef-outline",
            },
        };
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.WriteLine("fonts: pyftsubset is missing; install the package fonttools");
            return false;
        }
    }
}

/// <summary>A face cut down from a system font for some languages, as <c>fonts/subsets.json</c> lists it.</summary>
internal sealed class Subset
{
    public string file = "";
    public string from = "";
    public int index = 0;
    public string package = "";
    public string[] languages = [];

    public static Subset[] All(ContentLibrary content) => content.ReadJson<Subset[]>("fonts/subsets.json");
}

/// <summary>What the game may show in a language: its texts, its name and its button in the list of languages.</summary>
internal static class LanguageText
{
    private const int ThaiFirst = 0x0e01;
    private const int ThaiLast = 0x0e5b;

    public static string Characters(ContentLibrary content, IEnumerable<string> languages)
    {
        var shown = new SortedSet<int>(Enumerable.Range(' ', '~' - ' ' + 1));
        foreach (var language in languages)
        {
            foreach (var text in Texts(content, language))
                shown.UnionWith(Drawn(text));
        }
        // The shaper spells some Thai vowels with others (sara am is nikhahit and sara aa), so the face keeps them all.
        if (shown.Any(letter => letter is >= ThaiFirst and <= ThaiLast))
            shown.UnionWith(Enumerable.Range(ThaiFirst, ThaiLast - ThaiFirst + 1));
        return string.Concat(shown.Select(char.ConvertFromUtf32));
    }

    /// <summary>Every text of the language, with the names that the list of languages shows in it.</summary>
    public static IEnumerable<string> Texts(ContentLibrary content, string language)
    {
        foreach (var text in TermLibrary.Of(content).Find(language)?.Texts.Values ?? [])
            yield return text;
        foreach (var listed in content.ReadJson<LanguageModel[]>("data/languages.json"))
        {
            if (listed.Table == language)
            {
                yield return listed.name;
                yield return listed.changeCaption;
            }
        }
    }

    /// <summary>The characters that a font must draw: not the breaks and joiners that take no room.</summary>
    public static IEnumerable<int> Drawn(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Rune.GetUnicodeCategory(rune) != System.Globalization.UnicodeCategory.Format)
                yield return rune.Value;
        }
    }
}
