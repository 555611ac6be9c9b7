namespace Deadwall.Game.Battle;

/// <summary>
/// Keeps the damage numbers readable in a crowd: no two share a spot. A hit gives way to a number that has just popped
/// up there, unless it is much the greater news.
/// </summary>
internal sealed class DamageNumbers
{
    /// <summary>More than this cannot be read anyway.</summary>
    private const int Most = 24;

    /// <summary>How many times as hard a hit must be to take another's place.</summary>
    private const double Upstaging = 2;

    /// <summary>The room that a number needs at its largest, in world units.</summary>
    private static readonly Vector2 Room = new(1.45f, 0.6f);

    private readonly List<(TextDamage Text, Vector2 Spot, double Damage, bool IsCrit)> shown = new(Most);

    /// <summary>The game's settings, which <see cref="shows"/> was read from, and their changes then.</summary>
    private PreferenceStore? settings;
    private int settingsChanges;
    private bool shows;

    public static DamageNumbers Current => Globals.Ensure<DamageNumbers>();

    /// <summary>Whether the player wants to see them: asked at every hit, so read again only once a setting changed.</summary>
    public bool AreShown
    {
        get
        {
            // A game opens its save once, so the store is looked up only the first time.
            var store = settings ?? GameSave.Current.Preferences;
            if (store != settings || store.Changes != settingsChanges)
                (settings, settingsChanges, shows) = (
                    store,
                    store.Changes,
                    store.Get(PlayerPreferDefined.SHOW_DAMAGE, 1) != 0
                );
            return shows;
        }
    }

    /// <summary>Clears a spot of older numbers, and tells whether a new one may have it.</summary>
    /// <remarks>
    /// Each number's own spot is asked before the number itself: a blast hits dozens of vovades in one frame, and most
    /// numbers are nowhere near, so reading every number for each hit would fetch two dozen objects every time.
    /// </remarks>
    public bool MakeRoom(Vector2 spot, double damage, bool isCrit)
    {
        foreach (var other in shown)
        {
            var upstages = (isCrit && !other.IsCrit) || damage >= Upstaging * other.Damage;
            if (!upstages && Overlap(spot, other.Spot) && !other.Text.IsLeaving)
                return false;
        }

        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var start = shown[i].Spot;
            if (
                (Overlap(spot, start) || Overlap(spot, start + TextDamage.Rise))
                && IsInTheWay(shown[i].Text, start, spot)
            )
                Pool.Return(shown[i].Text);
        }
        return shown.Count < Most;
    }

    public void Add(TextDamage text, double damage, bool isCrit)
    {
        shown.Add((text, text.Position, damage, isCrit));
        text.listedIn = this;
        text.Show(damage, isCrit);
    }

    public void Remove(TextDamage text)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Text == text)
                shown.RemoveAt(i);
        }
    }

    private static bool IsInTheWay(TextDamage text, Vector2 start, Vector2 spot) =>
        Overlap(spot, text.IsLeaving ? start + TextDamage.Rise : start);

    private static bool Overlap(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < Room.X && MathF.Abs(a.Y - b.Y) < Room.Y;
}
