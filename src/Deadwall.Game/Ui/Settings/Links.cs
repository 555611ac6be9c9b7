namespace Deadwall.Game.Ui;

/// <summary>The game's addresses, from <c>data/links.json</c>. A link that has none is not shown.</summary>
public sealed class Links
{
    public string social = "";
    public string chat = "";
    public string supportMail = "";
    public string terms = "";
    public string store = "";

    public static Links Current => Content.Library.Shared(static _ => FileUtils.LoadJsonFile<Links>("links"));

    /// <summary>Only a web page is ever opened, so an address cannot name a program or a file.</summary>
    public static Uri? Page(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "https" or "http" ? page : null;

    public static void Open(Uri? address)
    {
        if (address is not null)
            PlatformServices.Device.Open(address);
    }

    /// <summary>1 is the social page, 2 the chat, 3 a mail to support and 4 the terms of use.</summary>
    public Uri? Support(int action) =>
        action switch
        {
            1 => Page(social),
            2 => Page(chat),
            3 when supportMail.Contains('@') => new Uri($"mailto:{supportMail}?subject={GameHost.Title}&body=Feedback"),
            4 => Page(terms),
            _ => null,
        };
}
