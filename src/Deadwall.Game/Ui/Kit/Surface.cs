namespace Deadwall.Game.Ui;

/// <summary>A background that stretches to any size.</summary>
public enum Surface
{
    /// <summary>The body of a popup.</summary>
    Panel,

    /// <summary>A dark well in a panel, for a picture or a list.</summary>
    Inset,

    /// <summary>A raised entry of a list.</summary>
    Card,

    /// <summary>A card edged in gold: today's gift, the player's own row, the best offer.</summary>
    BrightCard,

    /// <summary>Cream, for speech; write on it with <see cref="TextStyles.Speech"/>.</summary>
    Paper,

    /// <summary>A dark capsule behind a figure.</summary>
    Pill,

    /// <summary>The band along the top of a screen.</summary>
    Header,

    /// <summary>The band along the bottom of a screen.</summary>
    Footer,
}
