namespace Deadwall.Game.Progression;

/// <summary>The castle catalogue.</summary>
public sealed class ListCastle
{
    public List<CastleModel> listCastle = [];
}
