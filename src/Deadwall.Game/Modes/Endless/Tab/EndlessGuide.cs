/*
 * Builds the page of rules for the endless run as a popup of five icon-and-text cards, with the
 * guide attached to it as the component that closes it.
 */
namespace Deadwall.Game.Modes;

/// <summary>The rules of the endless run, on one page.</summary>
public sealed class EndlessGuide : Component
{
    public static EndlessGuide Build()
    {
        var guide = new EndlessGuide();
        Kit.Popup(
                "endless",
                guide.ClosePopup,
                Rule("endless/icons/milestone", "endless_rule_road"),
                Rule("token", "endless_rule_tokens"),
                Rule("endless/icons/points", "endless_rule_points"),
                Rule("trophy", "endless_rule_season"),
                Rule("endless/icons/prestige", "endless_rule_prestige", Prestige.OpensAtKm)
            )
            .Toned(Tone.Info)
            .Named("EndlessGuide")
            .With(guide);
        return guide;
    }

    /// <summary>
    /// The values fill the places in the term's text; the prestige card passes Prestige.OpensAtKm,
    /// so the page follows that number if it changes.
    /// </summary>
    private static StackLayout Rule(string icon, string term, params object?[] values) =>
        Kit.Row(28, Kit.Icon(icon, 130), Kit.Text(term, values).Aligned(Side.Left)).On(Surface.Card);
}
