namespace Deadwall.Game.Tutorial;

/// <summary>Shows the way to the shop, once there are stars enough to open it.</summary>
public sealed class TutorialUnlockShop() : Guide(chatPos: -380)
{
    public const string SeenKey = "UnlockShop";

    private const string chatText = "tutorial_unlock_shop";

    public void SelectShopTab()
    {
        ShowTab(GameTabbar.Tabbar.Shop);
        Prefs.SetInt(SeenKey, 1);
        Play(FadeOut());
    }

    protected override Steps Begin() => ShowTextChat(chatText, TabButton(GameTabbar.Tabbar.Shop), SelectShopTab);
}
