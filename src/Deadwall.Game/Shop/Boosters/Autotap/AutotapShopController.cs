namespace Deadwall.Game.Shop;

/// <summary>Hides the way into the hand shop from a player who has too little tapping time to use more hands.</summary>
public sealed class AutotapShopController : Component
{
    private const long LeastCredit = 10_001;

    protected override void Shown()
    {
        var stored = GameProperties.Get(GameConstant.AUTO_TAB);
        if (string.IsNullOrWhiteSpace(stored) || (long.TryParse(stored, out var seconds) && seconds < LeastCredit))
            SetActive(false);
    }
}
