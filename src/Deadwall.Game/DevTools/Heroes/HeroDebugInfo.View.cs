/*
 * Lays out a debug panel for one hero or ally: a row of inputs for level, stars and three skills,
 * a row of figures, and a button that saves. The fields are made with the object, and Build
 * arranges them and binds the button to one of two save methods.
 */
namespace Deadwall.Game.DevTools;

public sealed partial class HeroDebugInfo
{
    private readonly TextInput txtLevel = Kit.Input("debug_level", 5).Named("txtLevel");
    private readonly TextInput txtEvo = Kit.Input("debug_stars", 2).Named("txtEvo");
    /// <summary>
    /// Slots count from 0 while the names and terms count from 1, so txtSkills[0] is skill 1. Build
    /// places them by slot, and reordering the array would put inputs under the wrong captions.
    /// </summary>
    private readonly TextInput[] txtSkills =
    [
        Kit.Input("debug_skill_1", 3).Named("txtSkill1"),
        Kit.Input("debug_skill_2", 3).Named("txtSkill2"),
        Kit.Input("debug_skill_3", 3).Named("txtSkill3"),
    ];

    private readonly Label lblDamages = Kit.Number().Named("lblDamages");
    private readonly Label lblCoinsUsed = Kit.Number().Named("lblCoinsUsed");
    private readonly Label lblUpgradeHeroCoins = Kit.Number().Named("lblUpgradeHeroCoins");
    /// <summary>
    /// All three are shown with the same icon, so only their order in the row tells which skill a
    /// figure belongs to.
    /// </summary>
    private readonly Label[] lblUpgradeSkills =
    [
        Kit.Number().Named("lblUpgradeSkill1"),
        Kit.Number().Named("lblUpgradeSkill2"),
        Kit.Number().Named("lblUpgradeSkill3"),
    ];

    /// <summary>The panel, with its button bound to a main hero's save or an ally's.</summary>
    public static HeroDebugInfo Build(bool forAllies)
    {
        var panel = new HeroDebugInfo();
        // The finished column is not stored here: With attaches the panel to it, and the caller
        // reaches the layout through the returned component's Node. The save method is picked
        // once, from forAllies, so a panel built for a main hero cannot later serve an ally.
        Kit.Column(
                12,
                Kit.Row(
                    12,
                    Field("debug_level", panel.txtLevel),
                    Field("debug_stars", panel.txtEvo),
                    Field("debug_skill_1", panel.txtSkills[0]),
                    Field("debug_skill_2", panel.txtSkills[1]),
                    Field("debug_skill_3", panel.txtSkills[2])
                ),
                Kit.Row(
                    24,
                    Kit.IconLabel("fire-rate", panel.lblDamages),
                    Kit.IconLabel("upgrade", panel.lblUpgradeHeroCoins),
                    Kit.IconLabel("power", panel.lblUpgradeSkills[0]),
                    Kit.IconLabel("power", panel.lblUpgradeSkills[1]),
                    Kit.IconLabel("power", panel.lblUpgradeSkills[2])
                ),
                Kit.Row(
                    24,
                    Kit.IconLabel("coin", panel.lblCoinsUsed),
                    Kit.Spacer(),
                    Kit.Button("debug_apply", Tone.Buy, forAllies ? panel.SaveAllyNewData : panel.SaveNewData)
                        .Named("debug_save")
                )
            )
            .Padded(20)
            .On(Surface.Inset)
            .Named("HeroDebug")
            .With(panel);
        return panel;
    }

    /// <summary>
    /// The caption's term repeats the key its input was made with, so a renamed key has to change
    /// in both places.
    /// </summary>
    private static Node Field(string term, TextInput input) => Kit.Column(4, Kit.Caption(term), input).Wide();
}
