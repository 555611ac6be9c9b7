namespace Deadwall.Game.Online;

/// <summary>A friend on the social service, as the game knows them.</summary>
public sealed class FriendData
{
    /// <summary>The friend's id in the game.</summary>
    public string userID = "";

    /// <summary>The friend's id on the social service.</summary>
    public string FacebookID = "";
    public Picture? picture;
    public int level;

    /// <summary>Where the friend is shown, if anywhere.</summary>
    public Node? avatar;
}
