namespace Deadwall.Game.App;

/// <summary>Tags that put a currency's icon into a label.</summary>
public static class TMPAssetTextDefined
{
    public const string COIN_ICON = "<sprite=\"icon_gold\" index=0>";
    public const string GEM_ICON = "<sprite=\"icon_gem\" index=0>";
}
