namespace Deadwall.Game.Shop;

/// <summary>What the VIP month gives, line by line, and a link to its terms.</summary>
public sealed class PopupSubscribeUI : Component
{
    private const string Open = "<color=\"yellow\">";
    private const string Close = "</color>";
    private const string Bold = "<b><color=\"orange\">";
    private const string Unbold = "</color></b>";

    // The numbers are those of the month's pack, its daily gems and what a VIP gets after battles.
    private static readonly string[] Amounts = ["500", "100", "3500", "50%", "20%"];

    private readonly Label[] langGifts = [.. Enumerable.Range(0, Amounts.Length + 1).Select(_ => Gift())];
    private readonly Label langTerm = Kit.Caption().FontSize(28).Wrapping().Wide();
    private ToneButton termLink = null!;

    public static PopupSubscribeUI Build(Action termOfUse)
    {
        var texts = new PopupSubscribeUI();
        texts.termLink = Kit.Button("sub_terms_link", Tone.Dark, termOfUse).Height(Kit.TargetSize);
        Kit.Column(10)
            .AddAll(texts.langGifts.Select(line => Kit.Row(14, Kit.Icon("check", 44), line).Wide()))
            .Add(Kit.Divider(), texts.langTerm, texts.termLink)
            .Wide()
            .With(texts);
        return texts;
    }

    /// <summary>Writes every line anew, so that a change of language shows.</summary>
    public void ShowTexts()
    {
        for (var i = 0; i < Amounts.Length; i++)
            langGifts[i].Text = $"{Open}{Amounts[i]}{Close} {Terms.Get($"sub_gift{i + 1}")}";
        langGifts[^1].Text = $"{Open} {Terms.Get("sub_gift6")}{Close}";
        langTerm.Text = string.Format(Terms.Get("sub_term"), Bold, Unbold, Bold, Unbold);
        termLink.SetActive(Links.Page(Links.Current.terms) is not null);
    }

    private static Label Gift() => Kit.Text().FontSize(34).Aligned(Side.Left).Wide();
}
