namespace Deadwall.Game.App;

/// <summary>The mode of the battle being played.</summary>
public enum GamePlayType
{
    Campain,
    EndLess,
    Mission,
    CityTax,
}
