namespace Deadwall.Game.App;

/// <summary>A language that the settings can offer, from <c>data/languages.json</c>.</summary>
public sealed class LanguageModel
{
    /// <summary>What the preferences keep.</summary>
    public string value = "";

    /// <summary>The folder of its terms, where that is not its value.</summary>
    public string? terms;

    // In the language itself.
    public string name = "";
    public string changeCaption = "";

    public static IReadOnlyList<LanguageModel> All =>
        Content.Library.Shared(static _ => FileUtils.LoadJsonFile<LanguageModel[]>("languages"));

    /// <summary>Those whose every term has been translated; a language with a gap is not offered at all.</summary>
    public static IReadOnlyList<LanguageModel> Offered =>
        Content.Library.Shared(static content => new Translated(content)).Languages;

    /// <summary>The player's choice, or else the default.</summary>
    public static LanguageModel Saved =>
        Find(Prefs.GetString(PlayerPreferDefined.LANGUAGE)) ?? Find(Terms.DefaultLanguage)!;

    public string Table => terms ?? value;

    public string Flag => $"home/flags/{value.ToLowerInvariant()}";

    public static LanguageModel? Find(string value) =>
        Offered.FirstOrDefault(language => language.value.Equals(value, StringComparison.OrdinalIgnoreCase));

    /// <summary>The English terms that the language has no text for.</summary>
    public static IEnumerable<string> Untranslated(ContentLibrary content, string table)
    {
        var terms = TermLibrary.Of(content);
        var english = terms.Find(Terms.DefaultLanguage)?.Texts ?? new Dictionary<string, string>();
        var texts = terms.Find(table)?.Texts;
        return english.Keys.Where(term => texts is null || !texts.ContainsKey(term));
    }

    /// <summary>Saves it as the choice and puts every text into it.</summary>
    public void Apply()
    {
        Prefs.SetString(PlayerPreferDefined.LANGUAGE, value);
        Terms.Language = Table;
    }

    private sealed class Translated(ContentLibrary content)
    {
        public LanguageModel[] Languages { get; } =
        [
            .. content
                .ReadJson<LanguageModel[]>(FileUtils.DataFile("languages"))
                .Where(language => !Untranslated(content, language.Table).Any()),
        ];
    }
}
