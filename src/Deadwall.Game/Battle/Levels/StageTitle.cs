namespace Deadwall.Game.Battle;

/// <summary>
/// A stage's title as the level files hold it, in English: a phrase of its own, which is also its term, or one of three
/// forms around the English names of vovades. The level tool writes the forms with these markers, and the banner reads
/// them back into the player's language, vovades' names and all.
/// </summary>
public static class StageTitle
{
    public const string DebutPrefix = "A new face: ";
    public const string LeaderSuffix = " leads the way";
    public const string Joiner = " and ";

    public static string Translate(string title)
    {
        if (Terms.Has(title))
            return Terms.Get(title);
        if (title.StartsWith(DebutPrefix, StringComparison.Ordinal))
            return Terms.Format("stage_title_debut", Vovade(title[DebutPrefix.Length..]));
        if (title.EndsWith(LeaderSuffix, StringComparison.Ordinal))
            return Terms.Format("stage_title_leader", Vovade(title[..^LeaderSuffix.Length]));
        var joined = title.IndexOf(Joiner, StringComparison.Ordinal);
        return joined < 0
            ? Vovade(title)
            : Terms.Format("stage_title_pair", Vovade(title[..joined]), Translate(title[(joined + Joiner.Length)..]));
    }

    /// <summary>The vovade of that English name, by the name it has in the player's language.</summary>
    private static string Vovade(string english) =>
        GameDataManager.GetInstance().GetlistEnemy().listEnemy.Find(enemy => Terms.English(enemy.name) == english)
            is { } vovade
            ? Terms.Get(vovade.name)
            : english;
}
