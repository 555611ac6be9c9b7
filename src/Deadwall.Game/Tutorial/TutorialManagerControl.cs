/*
 * Chooses the single guide or popup to open when CheckTutorial runs. It loads the player's data,
 * then walks a chain of conditions and stops at the first that holds: an armed guide comes before
 * the gift, and the gift before the rating request. The guides are put under this component's own
 * node, while the gift and rating popups go through MainController. Wake registers the component
 * in Globals, which is where instance finds it.
 */
namespace Deadwall.Game.Tutorial;

/// <summary>Opens the one guide or popup that is due when the player comes home.</summary>
public sealed class TutorialManagerControl : Component
{
    private const int ShopStars = 15;
    private const int RatingLevel = 11;
    private const int GiftLevel = 5;

    private PlayerDataModel _myplayer = null!;

    public static TutorialManagerControl? instance => Globals.Get<TutorialManagerControl>();

    /// <summary>The popup that changes a hero's weapon, while it is open.</summary>
    public ChangeItemUI? changeItemUI => Scene.Find<ChangeItemUI>();

    private Node _canvas => Node;

    /// <summary>
    /// From level 11, and only if the happy key holds 1 while the rated and later keys are both
    /// still 0.
    /// </summary>
    private bool IsRatingDue =>
        _myplayer.GetCurrentStage() >= RatingLevel
        && Prefs.GetInt(PopupRateGame.RatedKey) == 0
        && Prefs.GetInt(PopupRateGame.LaterKey) == 0
        && Prefs.GetInt(PopupRateGame.HappyKey) == 1;

    private bool IsGiftDue => _myplayer.GetCurrentStage() >= GiftLevel && LoginDBAccess.GetLoginClaim();

    private static bool IsShopGuideDue =>
        GameStageManager.GetInstance().GetTotalStar() >= ShopStars && Prefs.GetInt(TutorialUnlockShop.SeenKey) == 0;

    public void CheckTutorial()
    {
        // Must come first: the stage and step conditions below read this field, which is null
        // until now.
        _myplayer = PlayerManager.GetInstance().playerdata;
        if (IsArmed(TutorialStep.HeroInfo))
            ShowTabHeroInfo();
        else if (IsArmed(TutorialStep.EquipWeapon))
            ShowTabEquipWeapon();
        else if (IsArmed(TutorialStep.UpgradeWeapon))
            ShowTabUpgradeWeapon();
        else if (IsShopGuideDue)
            new TutorialUnlockShop().Under(_canvas);
        else if (IsArmed(TutorialStep.Research))
            new TutorialUnlockResearch().Under(_canvas);
        else if (IsGiftDue)
            MainController.GetInstance().ShowPopup7DayGift();
        else if (IsRatingDue)
            MainController.GetInstance().ShowPopupRate();
    }

    public void ShowTabUpgradeWeapon() => new TutorialUpgradeWeapon().Under(_canvas);

    public void ShowTabEquipWeapon() => new TutorialEquipNewWeaponControl().Under(_canvas);

    public void ShowTabHeroInfo() => new TutorialHeroInfo().Under(_canvas);

    protected override void Wake() => Globals.Set(this);

    /// <summary>
    /// TutorialStep.Store saves a step with readyTutorial at 0, so its guide stays shut until that
    /// becomes 1.
    /// </summary>
    private bool IsArmed(int step) => _myplayer.Tutorial == step && _myplayer.readyTutorial == 1;
}
