/*
 * Presents an ally kind that the player has just received. Build lays out the popup with blank
 * labels and attaches the component to it; SetAllies then writes the ally into the existing
 * controls, plays the entrance and the sound, and can be called again for another ally.
 */
namespace Deadwall.Game.Progression;

/// <summary>Presents allies that have just joined: the figure on its plinth, its name, class and stars.</summary>
public sealed class AlliesRewardPopup : Component
{
    private const float FigureHeight = 300;
    private const float FigureSize = 2.2f;

    private readonly HeroOutGameUI figure = HeroOutGameUI.Build(FigureSize);
    private readonly Ribbon ribbon = Kit.Ribbon();
    private readonly StarRow stars = Kit.Stars(1, 1, 60);
    private readonly Label lblClass = Kit.Heading().FontSize(36);
    private readonly Label lblCount = Kit.Title().FontSize(64).Tinted(Palette.Gold);
    private readonly Label lblDes = Kit.Text();

    public CharacterModel? curAllies { get; private set; }

    public static AlliesRewardPopup Build()
    {
        var body = new AlliesRewardPopup();
        var showcase = new Showcase(FigureHeight / 2, body.figure);
        return Kit.Popup(
                "allies_joined",
                body.ClosePopup,
                Kit.Box(760, 470, showcase.At(Side.Bottom, 0, 100), body.lblCount.At(Side.TopRight, -40, -40)),
                body.stars,
                body.ribbon,
                body.lblClass,
                body.lblDes,
                Kit.Button("allies_great", Tone.Go, body.ClosePopup).Named("allies_reward_close").Wide()
            )
            .Named("allies-reward")
            .Node.Attach(body);
    }

    /// <summary>Shows an ally kind, of which the player has just been given this many.</summary>
    public void SetAllies(CharacterModel ally, int count)
    {
        curAllies = ally;
        figure.setHeroData(ally);
        figure.Node.PopIn();
        ribbon.Label.SetTerm(ally.name);
        // A star level below 1 is drawn as one star: level 0 with five rows reads as 1 of 5.
        stars.Set(Math.Max(ally.evolutionLevel, 1), ally.evolutionList.Count);
        // The lower-case name of the enum member is the text key, so renaming a member also
        // changes the key that is looked up.
        lblClass.SetTerm(ally.characterTypes.ToString().ToLowerInvariant());
        // A count of 3 reads "x3"; a single ally shows no number.
        lblCount.Text = count > 1 ? $"x{count}" : "";
        lblDes.SetTerm(ally.description);
        SoundManager.GetInstance().PlaySound(SoundManager.StarExplore);
    }
}
