namespace Deadwall.Tools.Shots;

/// <summary>The home screen, its map and its own popups.</summary>
internal sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [Shot.Home("home-mid", Saves.Mid, game => game.OpenTab("weapon").OpenTab("fight"))];
}
