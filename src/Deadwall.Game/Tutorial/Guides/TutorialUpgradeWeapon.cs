/*
 * Leads the player from the weapon tab's button to one upgrade of the first weapon in the list,
 * then back to the fight tab. Each tap on the spotlight starts the next stretch: the tab tap opens
 * a dimmed card for that weapon, and the tap on its price performs the upgrade. Both that path and
 * the one for an empty weapon list end in FinishUpgradeWeapon, which stores the next tutorial
 * step.
 */
namespace Deadwall.Game.Tutorial;

/// <summary>After the first stage: has the player upgrade a weapon.</summary>
public sealed class TutorialUpgradeWeapon : Guide
{
    private const string chatText = "tutorial_equip_weapon1";
    private const string chatText2 = "tutorial_weapon2";
    private const string chatText3 = "tutorial_weapon3";

    private readonly WeaponDetailUI weaponDetailUI = WeaponDetailUI.BuildUpgradeCard().Width(560);
    private readonly Node weaponUpgradeTutorialObj;

    public TutorialUpgradeWeapon()
        : base(chatPos: -380)
    {
        weaponUpgradeTutorialObj = new Node("upgrade-overlay")
            .Fill()
            .Add(Kit.Dim(), weaponDetailUI.Scaled(1.2f).At(0, 230));
        // Order -1 keeps the card beneath the spotlight and chat box, so the shade and the hand
        // can fall on it.
        this.Add(weaponUpgradeTutorialObj.OnLayer(SortLayer.Guide, -1).Inactive());
    }

    public void SelectWeaponTab()
    {
        if (
            GameDataManager.GetInstance().playerData.listItemWeapontModel.listItemModel.FirstOrDefault()
            is not { } weapon
        )
        {
            FinishUpgradeWeapon();
            return;
        }
        ShowTab(GameTabbar.Tabbar.Weapon);
        weaponUpgradeTutorialObj.Faded(0).SetActive(true);
        Timed(weaponUpgradeTutorialObj.FadeTo(1, 0.3f));
        weaponDetailUI.SetItemDetail(weapon, null);
        chatBox.SlideTo(-560);
        Play(LeadToUpgrade());
    }

    public void FinishUpgradeWeapon()
    {
        TutorialStep.Store(TutorialStep.BattleItems);
        // Started with Run because the Play below stops whatever Play started before it, which
        // would cut this line off.
        Run(ShowTextChat(chatText3));
        Play(EndOnFightTab());
    }

    protected override Steps Begin() => ShowTextChat(chatText, TabButton(GameTabbar.Tabbar.Weapon), SelectWeaponTab);

    private Steps LeadToUpgrade()
    {
        yield return Wait.For(ShowTextChat(chatText2, delayTime: 1));
        // The key covers only the coin label while the whole card is lit, and the tap calls
        // Upgrade instead of a button's own click.
        spotlight.PointAt(weaponDetailUI.lblCoinsUpgrade!, Upgrade, around: weaponDetailUI);
    }

    private void Upgrade()
    {
        weaponDetailUI.UpgradeAction();
        FinishUpgradeWeapon();
    }
}
