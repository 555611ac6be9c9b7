/*
 * Checks which skin and clip a hero's figure takes when a weapon, or none, is put in its hands.
 * The hands are attached to the figure before equipping, so that the choice reaches it.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class HeroFigureTests
{
    /// <summary>
    /// Weapon 0 means no weapon. The last case repeats hero 4 with weapon 6 on an ally's figure,
    /// which stays on the default skin.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "heroes/2-front", "Skin_W13", "Idle_W13")]
    [InlineData(3, 0, "heroes/3-front", "Skin_W10", "Idle_W10_1")]
    [InlineData(11, 0, "heroes/11-front", "gun_shortgun", "Idle_shortgun")]
    [InlineData(20, 0, "heroes/12-front", "gun_ar", "Atk_ar")]
    [InlineData(8, 6, "heroes/8-front", "gun_rocket", "Idle")]
    [InlineData(4, 6, "heroes/4-front", "Skin_W11", "Idle")]
    [InlineData(4, 6, "allies/1", Rig.DefaultSkin, "Idle")]
    public void AFigureWearsTheSkinOfItsWeaponOrItsOwnLookAndOnlySkinsItHas(
        int heroID,
        int weaponID,
        string figureKey,
        string skin,
        string clip
    )
    {
        using var game = TestGame.Empty();
        var data = GameDataManager.GetInstance();
        // Hero 20 has to work even if the catalogue lacks it, so a bare model with its number
        // stands in.
        var hero = data.GetMainHeroWithId(heroID) ?? new CharacterModel { charID = heroID };
        var hands = new GunWeaponSpineManager();
        var figure = new Rig(figureKey, "Idle").With(hands);

        hands.EquipWeapon(weaponID == 0 ? null : data.GetItemWithId(weaponID), hero);

        Assert.Equal((skin, clip), (figure.Skin, figure.Clip));
    }
}
