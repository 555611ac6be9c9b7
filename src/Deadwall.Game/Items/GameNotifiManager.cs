namespace Deadwall.Game.Items;

/// <summary>Flags by which grants and sales tell the list screens that their data changed.</summary>
public sealed class GameNotifiManager
{
    public bool changeItem;
    public bool changeItemRecipe;
    public bool changeHero;
    public bool changeAllies;

    public static GameNotifiManager GetInstance() => Globals.Ensure<GameNotifiManager>();
}
