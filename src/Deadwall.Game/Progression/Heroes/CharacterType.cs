namespace Deadwall.Game.Progression;

/// <summary>The class of a hero, and the class that an item fits.</summary>
public enum CharacterType
{
    Knight,
    Archer,
    Magic,
    Assault,
    Spy,
    Engineer,
    Sniper,
    All,
    Material,
}
