namespace Deadwall.Game.Battle;

/// <summary>A pickup that opens an offer: the crate or the drone. While one is out, no other help is sent.</summary>
public abstract class AirdropUI(Collider reach) : Pickup(reach)
{
    /// <summary>The burst is seen before the popup covers it.</summary>
    protected const float OpenDelay = 0.5f;

    public static bool isShown => OnScreen.Count > 0;
    private static HashSet<AirdropUI> OnScreen => Globals.Ensure<HashSet<AirdropUI>>();

    protected override void Shown()
    {
        base.Shown();
        OnScreen.Add(this);
    }

    protected override void Hidden() => OnScreen.Remove(this);
}
