/*
 * Gives each entry of a wave its posX and posY on the spawn grid. Arrange places the troops
 * through PlaceOf, which works in fractions of the road's width and in unbounded rows, then
 * mirrors and squeezes the result; bosses skip the formation and share one row. Put turns both
 * into whole columns and rows, overwriting the entries it is given.
 */
namespace Deadwall.Tools.Levels;

/// <summary>The shape in which a wave walks in.</summary>
internal enum Formation
{
    Ranks,
    Wedge,
    Column,
    Pincer,
    Slant,
    Snake,
    Ring,
    Mob,
}

/// <summary>Places a wave on the spawn grid, the first of its vovades foremost.</summary>
internal static class Formations
{
    private const int Middle = Arena.Columns / 2;
    private const int LastRow = 20;

    /// <summary>The columns in use lie this far to each side of the middle: on the road, and clear of the HUD's rails.</summary>
    private const int Reach = 7;

    public static void Arrange(this Formation formation, IReadOnlyList<EnemyWaveModel> wave, Random random)
    {
        var side = random.Next(2) * 2 - 1;
        var troops = wave.Where(entry => !entry.isBoss).ToList();
        // Stored as a list because the places are read twice below, and a second pass would draw
        // new random numbers for the default shape.
        var places = troops.Select((_, index) => formation.PlaceOf(index, troops.Count, random)).ToList();
        // Appending LastRow keeps the factor at 1 or less, and gives Max a value when there are no
        // troops. A column of 21 reaches row 30, so each row shrinks by 20/30.
        var squeeze = LastRow / places.Select(place => place.Row).Append(LastRow).Max();
        foreach (var (entry, (across, row)) in troops.Zip(places))
            Put(entry, across * side, row * squeeze);

        var bosses = wave.Where(entry => entry.isBoss).ToList();
        foreach (var (index, boss) in bosses.Index())
            Put(boss, Spread(index, bosses.Count), LastRow / 3);
    }

    /// <summary>A place across the road, from -1 to 1, and a row that may lie beyond the grid.</summary>
    private static (double Across, double Row) PlaceOf(this Formation formation, int index, int count, Random random)
    {
        var flank = index % 2 * 2 - 1;
        switch (formation)
        {
            case Formation.Ranks:
                // At most six abreast, in ranks as even as possible: 13 troops need 3 ranks, so
                // they stand 5, 5 and 3, the last one centred.
                var width = (int)Math.Ceiling(count / Math.Ceiling(count / 6.0));
                var rank = index / width;
                return (Spread(index % width, Math.Min(width, count - rank * width)) * 1.15, rank * 4);
            case Formation.Wedge:
                const int perWedge = 7;
                var step = (index % perWedge + 1) / 2;
                return (flank * step * 0.3, step * 2 + index / perWedge * 5);
            case Formation.Column:
                return (0.2 + flank * 0.18, index / 2 * 3);
            case Formation.Pincer:
                return (flank * (0.95 - index / 2 % 2 * 0.3), index / 2 * 2);
            case Formation.Slant:
                return (Spread(index % 6, 6) * 1.15, index % 6 * 1.5 + index / 6 * 5);
            case Formation.Snake:
                return (Math.Sin(index * 0.7) * 0.9, index * 1.6);
            case Formation.Ring:
                // Index 0 stands foremost and the rest go round both sides in turn; with 8 troops,
                // index 7 is at half a turn, in row 14.
                var angle = flank * ((index + 1) / 2) * Math.Tau / count;
                var radius = count > 14 && index / 2 % 2 == 1 ? 0.6 : 1;
                return (Math.Sin(angle) * 0.9 * radius, 7 - Math.Cos(angle) * 7 * radius);
            default:
                const double goldenStep = 0.618;
                return ((index * goldenStep + random.NextDouble() * 0.15) % 1 * 2 - 1, index + random.NextDouble() * 2);
        }
    }

    /// <summary>
    /// Centres of equal cells: three give -2/3, 0 and 2/3, and one alone stands in the middle.
    /// </summary>
    private static double Spread(int index, int count) => (index + 0.5) / count * 2 - 1;

    private static void Put(EnemyWaveModel entry, double across, double row)
    {
        // The clamp keeps shapes widened past 1 within Reach columns of the middle.
        entry.posX = Middle + (int)Math.Round(Math.Clamp(across, -1, 1) * Reach);
        entry.posY = (int)Math.Round(row);
    }
}
