namespace Deadwall.Tools.Levels;

/// <summary>
/// Estimates the least damage a second that kills every vovade of a level soon after it reaches the wall. Levels of
/// the same threat are about equally hard, whatever they are made of.
/// </summary>
internal static class ThreatGauge
{
    private const double SpeedPerUnit = 6;

    /// <summary>The fastest kinds weave, and gain no more ground than this.</summary>
    private const double TopSpeed = 10;

    /// <summary>Heroes open fire at this height.</summary>
    private const double FiringLine = 7;

    private const double SecondsAtTheWall = 3;

    public static double Of(List<WaveModel> waves, int levelIndex, Dictionary<int, double> nuisance)
    {
        var vovades = (
            from wave in waves.Index()
            from entry in wave.Item.listEnemy
            let kind = LevelDesign.Kind(entry.enemyID)
            let pace = Math.Min(kind.speed, TopSpeed) / SpeedPerUnit
            let seen = wave.Index * wave.Item.delayTime
                + (Arena.SpawnPoint(entry.posX, entry.posY).Y - FiringLine) / pace
            let due = seen + (FiringLine - Arena.WallFace) / pace + SecondsAtTheWall
            orderby due
            select (
                Seen: seen,
                Due: due,
                Work: Toughness(kind, levelIndex) * nuisance.GetValueOrDefault(kind.charID, 1)
            )
        ).ToList();

        // The busiest stretch decides: all that comes into range after its start and is due by its end.
        double threat = 0;
        foreach (var start in vovades.Select(vovade => vovade.Seen).Distinct())
        {
            double work = 0;
            foreach (var vovade in vovades.Where(vovade => vovade.Seen >= start))
                threat = Math.Max(threat, (work += vovade.Work) / (vovade.Due - start));
        }
        return threat;
    }

    private static double Toughness(EnemyModel kind, int levelIndex) =>
        (kind.blood + kind.bloodUpgrade * Math.Max(1, levelIndex)) / (1 - 0.03 * kind.armor / (1 + 0.04 * kind.armor));
}
