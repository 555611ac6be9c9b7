namespace Deadwall.Game.Battle;

/// <summary>The castle in battle: it places the squad, pools their hit points, and takes the vovades' blows.</summary>
public sealed partial class CastleIngameController : Component, ICastle
{
    private const int TutorialCastleLevel = 10;
    private const int AllyLoanLevel = 25;
    private const long DefaultHelpCoins = 10_000;
    private const long HelpCoinsHalvedAbove = 100_000_000;

    private readonly BattleHud hud;
    private readonly Wall wall;
    private readonly MainHeroIngame[] slots;

    /// <summary>By the support map's keys, 1 to 4.</summary>
    private readonly AlliesHeroIngame[] allySlots;
    private CastleLevelupModel _castleLevel = null!;

    /// <summary>Switched on when the squad is in place.</summary>
    public Node? enemyWaveManager;

    public CastleIngameController(BattleKind kind, BattleHud hud, Wall wall)
    {
        (this.hud, this.wall) = (hud, wall);
        burns = [.. Enumerable.Range(0, BurnsAhead).Select(_ => new Burn(this))];
        isTutorial = kind is BattleKind.Tutorial or BattleKind.Trial;
        IsEndless = kind == BattleKind.Endless;
        slots = [.. Arena.HeroPlaces.Select(static _ => new MainHeroIngame().Inactive())];
        allySlots =
        [
            .. new[] { -2.75f, 2.75f, -5.1f, 5.1f }.Select(
                static (x, index) => new AlliesHeroIngame { slotID = index + 1 }.At(x, -1.2f)
            ),
        ];
        this.Named("Castle").At(Arena.CastleOrigin).AddAll(slots).AddAll(allySlots);

        // In the endless run the vovades climb the wall and fight the heroes themselves.
        if (!IsEndless)
        {
            var depth = 2 * (Arena.WallFace - Arena.CastleOrigin.Y);
            this.Tagged(Tags.Castle).With(Collider.Box(new Vector2(20, depth), Layers.Castle));
        }
    }

    public event Action? NewHeroGuideNeeded;

    public static CastleIngameController? _instance => Globals.Get<CastleIngameController>();

    public bool isTutorial { get; }
    public CastleModel curCastleModel { get; } = new();
    public Dictionary<int, CharacterModel?> listSupportHero { get; private set; } = [];

    /// <summary>The slots of squad positions 1 to 4. An empty position's is switched off.</summary>
    public IReadOnlyList<MainHeroIngame> Slots => slots;
    public IReadOnlyList<AlliesHeroIngame> AllySlots => allySlots;

    /// <summary>The parent of the guides that appear in battle.</summary>
    public Node _canVas => hud.Hints;

    private bool IsEndless { get; }
    private IEnumerable<MainHeroIngame> Squad => slots.Where(static slot => slot.Node.IsActive);
    private static GameDataManager Data => GameDataManager.GetInstance();

    public static CastleIngameController? GetInstance() => _instance;

    /// <summary>A new hero has joined: the guide that says so steps in.</summary>
    public void ShowTutorialNewHero() => NewHeroGuideNeeded?.Invoke();

    public void updateCash() => hud.Gems.Set(PlayerManager.GetInstance().playerdata.diamond);

    public void StunAllHero(float time)
    {
        foreach (var slot in Squad)
            slot.StunHero(time);
    }

    public void AttackAllHero(double damage, float stun, Enemy? enemy)
    {
        foreach (var slot in Squad)
            slot.TakeHit(damage, stun, enemy);
    }

    public void BulfFromSkill(SkillModel skill, CharacterModel? hero)
    {
        foreach (var slot in Squad)
            slot.TakeBuffFromSkill(skill, hero);
    }

    /// <summary>An ally's buff for the whole squad is noted, but the castle passes it on to no one.</summary>
    public void BulfFromAlly(SkillModel skill) =>
        Log.Debug($"{Node.Name} is offered an ally's buff of {skill.damagePercentIncrease}% damage.");

    public void SetBuffForAllies(SkillModel skill)
    {
        foreach (var slot in allySlots)
            if (listSupportHero.ContainsKey(slot.slotID))
                slot.BulfFromMainHeroSkill(skill);
    }

    /// <summary>What a gift of coins is worth: the next two levels of the dearest hero on the wall.</summary>
    public long GetHeroHelpCoinsUpgrade()
    {
        var coins = Squad.Select(static slot => slot.Hero).OfType<CharacterModel>().Select(TwoLevels).Append(0).Max();
        return coins switch
        {
            0 => DefaultHelpCoins,
            > HelpCoinsHalvedAbove => coins / 2,
            _ => coins,
        };

        static long TwoLevels(CharacterModel hero) =>
            (long)LevelPrice.Of(hero.GetEvolution().goldLvUp, hero.level)
            + (long)LevelPrice.Of(hero.GetEvolution().goldLvUp, hero.level + 1);
    }

    protected override void Wake()
    {
        Globals.Set(this);
        Globals.Set<ICastle>(this);
    }

    protected override void Start()
    {
        var store = CastleManager.GetInstance();
        store.GetCastleData();
        curCastleModel.CopyFromOther(store.curCastleModel ?? store.listCastle.listCastle[0]);
        if (isTutorial)
        {
            curCastleModel.level = TutorialCastleLevel;
            _castleLevel = curCastleModel.listLevelUp[^1];
            listSupportHero = store.GetListSupportHeroTutorial();
            SetAllies(AllyLoanLevel, stars: 2);
        }
        else
        {
            Data.trialTestHero = 0;
            var levels = curCastleModel.listLevelUp;
            _castleLevel = levels[Math.Clamp(curCastleModel.level, 1, levels.Count) - 1];
            listSupportHero = store.GetListSupportHero();
        }
        Run(LoadHero(isTutorial ? [LoanHero(), null, null, null] : SavedSquad(store.curCastleDBModel)));
    }

    protected override void Destroyed()
    {
        if (IsEndless)
            RestoreCampaignLevels();
        if (!isTutorial)
            return;
        SetAllies(level: 1, stars: 1);
        Prefs.SetInt(GamePlayController.AutoAttackKey, 0);
    }

    private void SetAllies(int level, int stars)
    {
        foreach (var ally in listSupportHero.Values.OfType<CharacterModel>())
            (ally.level, ally.evolutionLevel) = (level, stars);
    }
}
