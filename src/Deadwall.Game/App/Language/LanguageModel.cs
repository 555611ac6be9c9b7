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

    /// <summary>Those that have been translated.</summary>
    public static IEnumerable<LanguageModel> Offered => All.Where(language => Terms.Languages.Contains(language.Table));

    /// <summary>The player's choice, or else the default.</summary>
    public static LanguageModel Saved =>
        Find(Prefs.GetString(PlayerPreferDefined.LANGUAGE)) ?? Find(Terms.DefaultLanguage)!;

    public string Table => terms ?? value;

    public string Flag => $"home/flags/{value.ToLowerInvariant()}";

    public static LanguageModel? Find(string value) =>
        Offered.FirstOrDefault(language => language.value.Equals(value, StringComparison.OrdinalIgnoreCase));

    /// <summary>Saves it as the choice and puts every text into it.</summary>
    public void Apply()
    {
        Prefs.SetString(PlayerPreferDefined.LANGUAGE, value);
        Terms.Language = Table;
    }
}
