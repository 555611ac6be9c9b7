using Deadwall.Tools.Fonts;

namespace Deadwall.Tools.Check;

/// <summary>
/// Each translation keeps the files, the terms, the placeholders and the tags of English, and every letter that a
/// language shows is in its fonts. A language that still lacks texts is named, and the game does not offer it.
/// </summary>
internal sealed class LanguageCheck : IContentCheck
{
    private const string Strings = "strings";

    public void Run(ContentReport report)
    {
        var english = Read(report.Content, Terms.DefaultLanguage);
        foreach (var language in TermLibrary.Of(report.Content).Languages)
        {
            if (language != Terms.DefaultLanguage)
                Compare(report, language, english, Read(report.Content, language));
        }

        foreach (var listed in LanguageModel.All.Select(language => language.Table).Distinct())
        {
            CheckGlyphs(report, listed);
            foreach (var term in LanguageModel.Untranslated(report.Content, listed))
                report.Fault($"{Strings}/{listed}", term, "the term has no text in this language");
        }
    }

    /// <summary>Every term of the language's folder, with the file it is in and its text.</summary>
    private static Dictionary<string, (string File, string Text)> Read(ContentLibrary content, string language)
    {
        var terms = new Dictionary<string, (string, string)>();
        foreach (var file in content.Files($"{Strings}/{language}"))
        {
            try
            {
                foreach (var (term, text) in content.ReadJson<Dictionary<string, string>>(file))
                    terms.TryAdd(term, (Path.GetFileName(file), text));
            }
            catch (ContentException)
            {
                // The term tables report a file that cannot be read.
            }
        }
        return terms;
    }

    private static void Compare(
        ContentReport report,
        string language,
        Dictionary<string, (string File, string Text)> english,
        Dictionary<string, (string File, string Text)> translated
    )
    {
        foreach (var (term, (file, text)) in translated)
        {
            var place = $"{Strings}/{language}/{file}";
            if (!english.TryGetValue(term, out var original))
            {
                report.Fault(place, term, "is no English term");
                continue;
            }
            report.Require(
                original.File == file,
                place,
                term,
                $"belongs in {original.File}, as in {Strings}/{Terms.DefaultLanguage}"
            );
            var (dropped, added) = TermMarkup.Compare(original.Text, text);
            report.Require(dropped.Count == 0, place, term, $"drops {string.Join(" ", dropped)} of the English");
            report.Require(added.Count == 0, place, term, $"adds {string.Join(" ", added)} that the English lacks");
        }
    }

    /// <summary>One fault for each letter that a font lacks, at the first term that shows it.</summary>
    private static void CheckGlyphs(ContentReport report, string language)
    {
        var fonts = FontLibrary.Of(report.Content);
        foreach (var name in fonts.Names)
        {
            var font = fonts.Font(name, language);
            var lacking = new SortedSet<int>();
            foreach (var text in LanguageText.Texts(report.Content, language))
                lacking.UnionWith(LanguageText.Drawn(text).Where(letter => !font.Has(letter)));
            foreach (var letter in lacking)
            {
                report.Fault(
                    $"{Strings}/{language}",
                    $"U+{letter:X4} '{char.ConvertFromUtf32(letter)}'",
                    $"is in no face of the font \"{name}\" in {language}; the command \"fonts\" cuts the faces anew"
                );
            }
        }
    }
}
