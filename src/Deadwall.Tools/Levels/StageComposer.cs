/*
 * Writes one stage as a LevelDesign, whose waves are the short texts that LevelDesign.ToLevel
 * later parses. Compose keeps the tactics that the zone can cast, picks the theme among them, and
 * then fills in the title, the figures and the waves. The title, the tactics between the themed
 * waves and the kinds in each group draw from one shared generator, so an added or reordered draw
 * changes every pick after it.
 */
using static Deadwall.Tools.Levels.CampaignDesign;

namespace Deadwall.Tools.Levels;

/// <summary>
/// Makes up one stage from its zone's row and its beat. A stage has a theme, a tactic that opens it and comes back in
/// every other wave, and its waves swell towards the last with a lull before it.
/// </summary>
internal sealed class StageComposer(CampaignDesign design, int zoneID, int stage)
{
    private const double OpeningSize = 0.6;
    private const double LullSize = 0.7;
    private const double FinalSize = 1.4;
    private const double EscortSize = 0.6;

    /// <summary>Below 1, so that a wave of large vovades is fewer but weighs more.</summary>
    private const double BulkExponent = 0.75;

    private static readonly int[] FirstHeroes = [1, 2];

    /// <summary>
    /// Zones and stages count from 1, the lists from 0.
    /// </summary>
    private readonly Zone zone = design.Zones[zoneID - 1];
    private readonly Beat beat = design.Rhythm[stage - 1];
    private readonly Random random = design.RandomFor(zoneID, stage);

    /// <summary>
    /// 0 when the stage brings no new vovade.
    /// </summary>
    private int Debut => zone.Debuts.GetValueOrDefault(stage);

    private int[] Leaders =>
        beat.Type switch
        {
            LevelType.MiniBoss => [zone.Captain],
            LevelType.bigBoss => zone.Bosses,
            _ => [],
        };

    public LevelDesign Compose()
    {
        // A tactic with even one role that nobody here can fill is dropped, since Any cannot
        // choose from an empty cast.
        var tactics = design.Tactics.Where(tactic => tactic.Shares.Keys.All(role => Cast(role).Length > 0)).ToArray();
        if (tactics.Length == 0)
            throw Fault($"zone {zoneID}: its mix suits no tactic");
        var theme = ThemeAmong(tactics);
        var isBoss = beat.Type == LevelType.bigBoss;
        // The zone before this one: zone 3 gets index 1, which is zone 2. Zone 1 gets itself, so
        // its climb has a ratio of 1 and only the beat's pressure varies its figures.
        var before = design.Zones[Math.Max(0, zoneID - 2)];
        // For a stage that is not among the key or weapon stages, IndexOf gives -1 and
        // ElementAtOrDefault then gives 0.
        return new LevelDesign
        {
            Zone = zoneID,
            Stage = stage,
            Type = beat.Type,
            Title = TitleOf(theme),
            Threat = Climb(before.Threat, zone.Threat) * beat.Pressure * (isBoss ? zone.BossPressure : 1),
            Coins = Climb(before.Coins, zone.Coins) * beat.Pressure,
            Delay = beat.Delay,
            Key = zone.Keys.ElementAtOrDefault(Array.IndexOf(design.KeyStages, stage)),
            Weapon = zone.Weapons.ElementAtOrDefault(Array.IndexOf(design.WeaponStages, stage)),
            Hero = isBoss && zone.Hero > 0 ? zone.Hero : Card(),
            Waves =
            [
                .. Enumerable.Range(0, beat.Waves).Select(wave => Wave(wave, wave % 2 == 0 ? theme : Any(tactics))),
            ],
        };
    }

    // The zone deals its tactics out in turn, so that neighbouring stages differ.
    private Tactic ThemeAmong(Tactic[] tactics)
    {
        Tactic[] dealt = [.. tactics.Where(tactic => Debut == 0 || tactic.Shares.Keys.Any(IsDebutsRole))];
        if (dealt.Length == 0)
            throw Fault($"zone {zoneID}: no tactic shows vovade {Debut}");
        // Stage 0 stands for the zone as a whole. A shuffle by the real stage would undo the
        // turns: with four tactics, stages 1 to 4 take places 1, 2, 3 and 0.
        design.RandomFor(zoneID, 0).Shuffle(dealt);
        return dealt[stage % dealt.Length];
    }

    /// <summary>A hero who is already owned comes as a card. The latest recruits take turns, so that they catch up.</summary>
    private int Card()
    {
        int[] recruits =
        [
            .. FirstHeroes,
            .. design.Zones.Take(zoneID - 1).Select(earlier => earlier.Hero).Where(id => id > 0),
        ];
        var favoured = recruits.TakeLast(Squad.Size).ToArray();
        return favoured[GameConstant.LevelIndex(zoneID, stage) % favoured.Length];
    }

    private string TitleOf(Tactic theme)
    {
        // A debut outranks the leaders, so a boss stage that also brings a new vovade is named
        // after the newcomer.
        if (Debut > 0)
            return StageTitle.DebutPrefix + NameOf(Debut);
        if (beat.Type == LevelType.bigBoss)
            return string.Join(StageTitle.Joiner, Leaders.Select(NameOf));
        return beat.Type == LevelType.MiniBoss ? NameOf(zone.Captain) + StageTitle.LeaderSuffix : Any(theme.Titles);
    }

    private string Wave(int index, Tactic tactic)
    {
        var left = beat.Waves - 1 - index;
        var leaders = left == 0 ? Leaders : [];
        // With five waves the sizes are 0.6, 0.8, 1.0, 0.7 and 1.4, or 0.6 at the end when leaders
        // come. The lull needs at least five waves. A single wave takes the first case, so the
        // division by zero waves is never reached.
        var size = left switch
        {
            0 => leaders.Length > 0 ? EscortSize : FinalSize,
            1 when index > 2 => LullSize,
            _ => double.Lerp(OpeningSize, FinalSize, index / (beat.Waves - 1.0)),
        };
        // Shares are relative: a crowd of 20 at size 1.4 with shares 3 and 1 gives 7 a share, so
        // groups of 21 and 7 before bulk.
        var perShare = zone.Crowd * size / tactic.Shares.Values.Sum();
        var groups = tactic.Shares.Select(share => Group(share.Key, share.Value * perShare));
        var formation = leaders.Length > 0 ? Formation.Ring : tactic.Formation;
        return string.Join(' ', [$"{formation}", .. groups, .. leaders.Select(id => $"{id}x1!")]);
    }

    private string Group(string role, double size)
    {
        var id = IsDebutsRole(role) ? Debut : Any(Cast(role));
        // A kind with 16 times the blood of vovade 1 has a bulk of 8, so a size of 24 becomes 3 of
        // them. At least one always comes, as LevelDesign refuses a count below 1.
        var bulk = Math.Pow(LevelDesign.Kind(id).blood / LevelDesign.Kind(1).blood, BulkExponent);
        return $"{id}x{Math.Max(1, (int)Math.Round(size / bulk))}";
    }

    /// <summary>
    /// A debut belongs to the cast from its own stage onwards, even if the zone's mix leaves it
    /// out.
    /// </summary>
    private int[] Cast(string role) =>
        [
            .. KindsOf(role)
                .Where(id => zone.Mix.Contains(id) || zone.Debuts.Any(at => at.Value == id && at.Key <= stage)),
        ];

    /// <summary>
    /// Without a debut this looks for 0, so no role may list 0 as a kind.
    /// </summary>
    private bool IsDebutsRole(string role) => KindsOf(role).Contains(Debut);

    private int[] KindsOf(string role) => design.Roles.GetValueOrDefault(role) ?? throw Fault($"\"{role}\" is no role");

    /// <summary>
    /// Grows by the same factor each stage and arrives at the last: from 100 to 400 over ten
    /// stages, stage 5 has 200. The start must not be zero.
    /// </summary>
    private double Climb(double from, double to) => from * Math.Pow(to / from, (double)stage / design.Rhythm.Length);

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    private static string NameOf(int id) => Terms.Get(LevelDesign.Kind(id).name);
}
