using System.Globalization;

namespace Deadwall.Engine.Text;

/// <summary>The running game's words. What the current language lacks comes from English.</summary>
public static class Terms
{
    public const string DefaultLanguage = "English";

    /// <summary>Raised after the language has changed and the shown labels have followed.</summary>
    public static event Action? LanguageChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    /// <summary>The languages that have a table.</summary>
    public static IReadOnlyList<string> Languages => Library.Languages;

    public static string Language
    {
        get => Current.Language;
        set
        {
            if (Current.Language == value)
                return;
            Current.Language = value;
            foreach (var label in World.Current.Scenes.Root.GetAllBelow<Label>())
                label.FollowLanguage();
            Current.Changed?.Invoke();
        }
    }

    /// <summary>The terms that were asked for and have no text, so that tests and tools can report them.</summary>
    public static IReadOnlyCollection<string> Missing => Current.Missing;

    private static State Current => Globals.Ensure<State>();
    private static TermLibrary Library => TermLibrary.Of(Content.Library);

    public static bool Has(string term) => Find(term) is not null;

    /// <summary>The term's text or, if it has none, the term itself.</summary>
    public static string Get(string term)
    {
        if (Find(term) is { } text)
            return text;
        if (term != "" && Current.Missing.Add(term))
            Log.Warning($"There is no text for the term \"{term}\".");
        return term;
    }

    /// <summary>The English text of a term whatever the language, to read back content that was written in English.</summary>
    public static string? English(string term) => Library.Find(DefaultLanguage)?.Texts.GetValueOrDefault(term);

    /// <summary>For a name from the content, which may be a term or the words themselves.</summary>
    public static string GetOrSelf(string termOrText) => Find(termOrText) ?? termOrText;

    /// <summary>The term's text with {0}, {1}… filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, Get(term), arguments);
        }
        catch (FormatException error)
        {
            Log.Error($"The {Language} text of \"{term}\" does not fit its {arguments.Length} values.", error);
            return Get(term);
        }
    }

    private static string? Find(string term) =>
        Library.Find(Language)?.Texts.GetValueOrDefault(term)
        ?? Library.Find(DefaultLanguage)?.Texts.GetValueOrDefault(term);

    private sealed class State
    {
        public string Language = DefaultLanguage;
        public Action? Changed;

        public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);
    }
}
