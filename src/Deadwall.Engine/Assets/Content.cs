namespace Deadwall.Engine.Assets;

/// <summary>The running game's content.</summary>
public static class Content
{
    public static ContentLibrary Library => World.Current.Content;

    /// <summary>The picture with a key such as "ui/icons/coin".</summary>
    public static Picture Picture(string key) => Library.Art.Get(key);

    /// <inheritdoc cref="ContentLibrary.ReadJson{T}"/>
    public static T ReadJson<T>(string file) => Library.ReadJson<T>(file);

    /// <summary>Has a picture painted at its own size in the background, so that the frame that shows it need not wait.</summary>
    public static void Expect(string pictureKey) => World.Current.ExpectedPictures.Add(Picture(pictureKey));
}
