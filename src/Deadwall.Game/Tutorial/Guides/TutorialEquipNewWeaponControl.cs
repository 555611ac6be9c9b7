/*
 * Leads the player from the Heroes tab button to the weapon slot and, once the weapon is handed
 * over, to the fight tab. Begin and LeadToSlot cover the way to the slot. From there the guide
 * moves on only through calls to ShowComparison and then FinishUpgradeWeapon, which is why Wake
 * registers it for instance.
 */
namespace Deadwall.Game.Tutorial;

/// <summary>After the gift of a better weapon: has the player hand it to a hero.</summary>
public sealed class TutorialEquipNewWeaponControl() : Guide(chatPos: -380)
{
    private const string chatText = "tutorial_weapon1";
    private const string chatText2 = "tutorial_equip_weapon2";
    private const string chatText3 = "tutorial_fight";

    public static TutorialEquipNewWeaponControl? instance => Globals.Get<TutorialEquipNewWeaponControl>();

    public void SelectHeroTab()
    {
        ShowTab(GameTabbar.Tabbar.Heroes);
        Play(LeadToSlot());
    }

    /// <summary>The popup has opened, with the new weapon beside the old.</summary>
    public void ShowComparison()
    {
        chatBox.SlideTo(-600);
        Play(ShowTextChat("tutorial_equip_weapon3"));
    }

    public void FinishUpgradeWeapon()
    {
        // Stored before the farewell starts, so the step counts even if SendOff is cut short.
        TutorialStep.Store(TutorialStep.HeroInfo);
        spotlight.Frame(null);
        Play(SendOff());
    }

    protected override void Wake() => Globals.Set(this);

    protected override Steps Begin() => ShowTextChat(chatText, TabButton(GameTabbar.Tabbar.Heroes), SelectHeroTab);

    private Steps LeadToSlot()
    {
        yield return Wait.For(ShowTextChat(chatText2));
        yield return Seconds(1);
        // This guide's own spotlight goes off before the tab is told to point at the weapon slot.
        spotlight.SetActive(false);
        HomeHeroTabControl.Instance!.ShowTutorialEquipWeapon();
    }

    private Steps SendOff()
    {
        yield return Wait.For(ShowTextChat(chatText3));
        yield return Wait.For(EndOnFightTab());
    }
}
