namespace Deadwall.Tools.Check;

/// <summary>Collects faults, each as one line that names its file and key.</summary>
internal sealed class ContentReport(ContentLibrary content)
{
    public ContentLibrary Content => content;
    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    /// <summary>What is worth knowing and is no fault.</summary>
    public SortedSet<string> Notes { get; } = new(StringComparer.Ordinal);

    public void Note(string note) => Notes.Add(note);

    public void Add(ContentException fault) => Faults.Add(fault.Message.ReplaceLineEndings(" "));

    public void Fault(string file, object? key, string problem) =>
        Add(new ContentException(file, key?.ToString(), problem));

    public void Require(bool holds, string file, object? key, string problem)
    {
        if (!holds)
            Fault(file, key, problem);
    }

    /// <summary>Loads something; a fault in it is noted and the check goes on.</summary>
    public void Try(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException fault)
        {
            Add(fault);
        }
    }

    /// <summary>Requires a rig, and the clips that the game plays on it.</summary>
    public void Rig(string file, object? key, string rig, params string[] clips)
    {
        if (!content.Exists($"rigs/{rig}.json"))
        {
            Fault(file, key, $"there is no rig \"{rig}\"");
            return;
        }

        foreach (var clip in clips)
            Try(() => RigLibrary.Of(content).Get(rig).Clip(clip));
    }

    public void Term(string file, object? key, string term) =>
        Require(Terms.Has(term), file, key, $"there is no text for the term \"{term}\"");

    public void Picture(string file, object? key, string picture) =>
        Try(() => Require(content.Art.Find(picture) is not null, file, key, $"there is no picture \"{picture}\""));
}
