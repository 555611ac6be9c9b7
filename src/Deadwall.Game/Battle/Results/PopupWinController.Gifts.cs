/*
 * Hands out a stage's gifts on top of the currencies, with a cell in the reward grid for each.
 * CreditRewards calls GrantGifts after the stars are stored, and its own save afterwards is what
 * keeps the tutorial steps set here. GrantStoryGift chooses by zone and stage, while Grant and
 * GrantCharge both show and credit an item. The cells gather in listItemEndGame until
 * ShowPopupReward pops them in.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Battle;

// The gifts of particular stages, several of which send a new player home to a guide.
public sealed partial class PopupWinController
{
    public const int GiftWeapon = 5;
    public const int GiftHero = 2;
    public const int GiftResearchPoints = 500;

    private const int GiftWeaponStars = 8;

    private readonly List<ItemEndGameRewardUI> listItemEndGame = [];
    /// <summary>
    /// Set with the hero gift of zone 1, and read by ShowPopupReward to start the castle's guide to
    /// her.
    /// </summary>
    private bool bringsNewHero;

    private void GrantGifts(GameStageDBModel stage, LevelModel level)
    {
        // A player who never needed the guide to battle skills must not wait for it for ever.
        if (Player.Tutorial == TutorialStep.BattleItems && LevelIndex >= 3)
            Player.Tutorial = TutorialStep.AwaitWeapon;

        // Runs after the step may have moved to AwaitWeapon, so that the same win can go on to
        // earn the weapon. It runs on replays too, and its cases test firstWin where they need it.
        GrantStoryGift(stage);
        // The level's own gifts are given once. firstWin was fixed before the new stars were
        // stored, so it still holds here.
        if (!firstWin)
            return;
        Grant(BonusItemType.Treasure, level.treasureKey);
        Grant(BonusItemType.ItemWeapon, level.itemID);
        Grant(BonusItemType.MainHero, level.heroID);
    }

    private void GrantStoryGift(GameStageDBModel stage)
    {
        // Cases are tried from the top. A replay of stage 2 in zone 1 fails its guard and lands in
        // the general zone 1 case, where the weapon can still be earned.
        switch (stage.zoneID, stage.stageID)
        {
            case (3, 10) when firstWin:
                Player.Tutorial = TutorialStep.Research;
                Player.IncreaseReSearchPoint(GiftResearchPoints, CurrencyDestination.Ingame);
                AddGift(new ItemEndGameRewardUI("research")).ShowAmount(GiftResearchPoints);
                PointHome();
                break;
            case (1, 2) when firstWin:
                GrantCharge(SkillIds.Nuke);
                GrantCharge(SkillIds.Heal);
                break;
            case (1, 1):
                if (Player.Tutorial == TutorialStep.UpgradeWeapon)
                    PointHome();
                break;
            case (1, _):
                GrantZoneOneGifts(stage.stageID);
                break;
        }
    }

    private void GrantZoneOneGifts(int stage)
    {
        // This win's stars are already stored, so they can be the ones that reach the eight.
        // Replays count as well, as firstWin is not asked for.
        if (Player.Tutorial == TutorialStep.AwaitWeapon && Stages.GetTotalStar() >= GiftWeaponStars)
        {
            // Moving the step on is what keeps the weapon from being given again.
            Player.Tutorial = TutorialStep.EquipWeapon;
            Grant(BonusItemType.ItemWeapon, GiftWeapon);
            PointHome();
        }
        else if (stage == GameConstant.StagesPerZone && firstWin)
        {
            Grant(BonusItemType.MainHero, GiftHero);
            bringsNewHero = true;
            PointHome();
        }
    }

    private void Grant(BonusItemType type, int id)
    {
        // A level without this kind of gift has an id of 0 or less.
        if (id <= 0)
            return;
        var gift = new BonusItems
        {
            bonusItemTypes = type,
            itemID = id,
            numbItems = 1,
        };
        AddGift(new ItemEndGameRewardUI()).ShowItemBonus(gift);
        GameItemManager.GetInstance().ClaimBonusItem(gift, false);
    }

    private void GrantCharge(int skillID)
    {
        AddGift(new ItemEndGameRewardUI()).ShowItemInGame(AirdropItemModel.Charge(skillID));
        Rewards.GrantCharges(skillID, 1);
    }

    private ItemEndGameRewardUI AddGift(ItemEndGameRewardUI cell)
    {
        listItemEndGame.Add(cell);
        return cell.Under(itemRewards);
    }

    /// <summary>The opening battle has granted its hero already; this only shows her.</summary>
    private void ShowStarterHero()
    {
        AddGift(new ItemEndGameRewardUI())
            .ShowItemBonus(
                new()
                {
                    bonusItemTypes = BonusItemType.MainHero,
                    itemID = PlayerModel.StarterHero,
                    numbItems = 1,
                }
            );
        handTutorialHome.SetActive(true);
    }

    private void PointHome()
    {
        Player.readyTutorial = 1;
        handTutorialHome.SetActive(true);
        // ShowButtonFooter finds the button hidden later and gives the home button the leading
        // tone instead.
        btnNextStage.SetActive(false);
    }
}
