namespace Deadwall.Tools.Levels;

/// <summary><c>content/levels/hunt.json</c>, and the boss hunter's three packed files that are written from it.</summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
internal sealed class HuntDesign
{
    public const string File = "levels/hunt.json";

    private const int RowsPerRank = 3;
    private const float WaveSpread = 0.15f;

    /// <summary>The letters of a drawn wave: two small roles, two normal ones and a big one.</summary>
    private static readonly Dictionary<char, int> Placeholders = new()
    {
        ['a'] = 1,
        ['b'] = 2,
        ['M'] = 3,
        ['N'] = 16,
        ['X'] = 14,
    };

    public List<Boss> Bosses { get; set; } = [];

    /// <summary>The skills' icons. A skill's id is its place here, from 1.</summary>
    public string[] Skills { get; set; } = [];

    /// <summary>Each wave as seen from above, marching down the page.</summary>
    public string[][] Waves { get; set; } = [];

    public static HuntDesign Load() => Content.ReadJson<HuntDesign>(File);

    /// <summary>The resources' names, and their text before it is packed.</summary>
    public (string Name, string Json)[] Files() =>
        [
            (
                BossHunterManager.BossFile,
                LevelsTool.ToJson(new ListBossModel { listBossModel = Bosses.ConvertAll(ToModel) })
            ),
            (
                BossHunterManager.SkillFile,
                LevelsTool.ToJson(Skills.Select((icon, index) => new SkillIcon(index + 1, icon)))
            ),
            (
                EndlessWaveManager.WaveFile,
                LevelsTool.ToJson(new LevelModel { listWaveLevel = [.. Waves.Select(ToWave)] })
            ),
        ];

    /// <summary>A skill of the hunt as its resource lists it: only its number and its picture.</summary>
    public sealed record SkillIcon(int skillID, string spritePath);

    private static BossHunterModel ToModel(Boss boss) =>
        new()
        {
            bossID = boss.Id,
            bossName = $"enemy_name{boss.Id}",
            bossDescription = $"enemy_des{boss.Id}",
            levelRequest = boss.Opens,
            unlock = true,
            listBossModel = [.. Enumerable.Range(1, BossHunterModel.Stars).Select(boss.AtStar)],
        };

    private static WaveModel ToWave(string[] ranks, int index)
    {
        var wave = new WaveModel { waveID = index + 1 };
        foreach (var (depth, rank) in Enumerable.Reverse(ranks).Index())
        {
            foreach (var (place, letter) in rank.Index().Where(cell => cell.Item != '.'))
            {
                if (!Placeholders.TryGetValue(letter, out var id))
                    throw new ContentException(File, $"wave {wave.waveID}", $"'{letter}' stands for no vovade");
                var column = (Arena.Columns - rank.Length) / 2 + place;
                wave.listEnemy.Add(
                    new()
                    {
                        enemyID = id,
                        posX = column,
                        posY = depth * RowsPerRank,
                    }
                );
            }
        }
        return wave;
    }

    /// <summary>Every pair is a figure at the first star and at the last.</summary>
    internal sealed class Boss
    {
        public int Id { get; set; }
        public int Opens { get; set; }
        public float[] Blood { get; set; } = [];
        public float[] Damage { get; set; } = [];
        public float[] Armor { get; set; } = [];
        public float[] WaveBlood { get; set; } = [];
        public float[] Coins { get; set; } = [];
        public float[] Gems { get; set; } = [];
        public float[] Skills { get; set; } = [];

        // The prize box's chances in percent; the rest is the common box's.
        public float[] Rare { get; set; } = [];
        public float[] Epic { get; set; } = [];
        public float[] Legendary { get; set; } = [];

        public BossModel AtStar(int star)
        {
            var way = (star - 1f) / (BossHunterModel.Stars - 1);
            return new BossModel
            {
                bossLevel = star,
                enemyType = EnemyType.Boss,
                blood = Curve(Blood),
                damage = Curve(Damage),
                armor = Line(Armor),
                minWaveBlood = MathF.Round(Curve(WaveBlood) * (1 - WaveSpread)),
                maxWaveBlood = MathF.Round(Curve(WaveBlood) * (1 + WaveSpread)),
                coinRefund = (int)Curve(Coins),
                gemRefund = Line(Gems),
                numbSkill = Line(Skills),
                commonPrizeRate = 100 - Line(Rare) - Line(Epic) - Line(Legendary),
                rarePrizeRate = Line(Rare),
                epicPrizeRate = Line(Epic),
                legendDaryPrizeRate = Line(Legendary),
            };

            int Line(float[] ends) => (int)MathF.Round(float.Lerp(ends[0], ends[1], way));

            // The same factor from star to star, kept to two digits so that it reads well.
            float Curve(float[] ends)
            {
                var exact = ends[0] * Math.Pow(ends[1] / ends[0], way);
                var unit = Math.Pow(10, Math.Floor(Math.Log10(exact)) - 1);
                return (float)(Math.Round(exact / unit) * unit);
            }
        }
    }
}
