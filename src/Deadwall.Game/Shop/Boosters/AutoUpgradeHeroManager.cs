namespace Deadwall.Game.Shop;

/// <summary>Records, in a battle, that a hero slot has been granted its automatic upgrade.</summary>
public sealed class AutoUpgradeHeroManager : Component
{
    public static AutoUpgradeHeroManager? instance => Globals.Get<AutoUpgradeHeroManager>();

    /// <param name="ads">1 after a video and 0 after a purchase; both are recorded alike.</param>
    public void UpdateData(int heroIndex, int ads) => Prefs.SetInt($"Auto_update_{heroIndex}", 1);

    protected override void Wake() => Globals.Set(this);
}
