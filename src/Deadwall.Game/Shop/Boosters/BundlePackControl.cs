namespace Deadwall.Game.Shop;

/// <summary>
/// Keeps the bundle offer and the offer of automatic tapping off a battle's rail for the first two stages of a new
/// player, and shows what stands locked in their place.
/// </summary>
public sealed class BundlePackControl(Node btnBundle, Node autouTouch, params Node[] lockObj) : Component
{
    private const int FirstOfferedLevel = 3;

    protected override void Wake()
    {
        if (PlayerManager.GetInstance().GetCurrentStageId() >= FirstOfferedLevel)
            return;
        btnBundle.SetActive(false);
        autouTouch.SetActive(false);
        foreach (var locked in lockObj)
            locked.SetActive(true);
    }
}
