namespace Deadwall.Game.Battle;

/// <summary>
/// Puts a battle together from the pieces that every mode shares. A mode makes one, gives it a spawner and its own
/// widgets, and registers it as its scene.
/// </summary>
public sealed class BattleScene : IHasNode
{
    public const string Campaign = "GamePlayScene";
    public const string Trial = "TrialScene";
    public const string Home = GameDataManager.HomeScene;

    public BattleScene(BattleKind kind)
    {
        GameDataManager.GetInstance().gamePlayType =
            kind == BattleKind.Endless ? GamePlayType.EndLess : GamePlayType.Campain;
        Field = new Arena(kind);
        Hud = new BattleHud(kind);
        Castle = new CastleIngameController(kind, Hud, Wall);
        Stage = new Node("Stage").Add(Castle, Touch, Hud);
        Controller = new GamePlayController(kind)
        {
            Hud = Hud,
            castle = Castle,
            sceneObj = Stage,
        };
        Popups = new GamePopupInGameController(Controller);
        Node = new Node("Battle").Add(Controller, Field, Wall, Stage, Popups);
        BattleSupports.AddTo(this);
        Castle.ItemGuideNeeded += () => new TutorialUsedItemInGame(Controller).Under(Castle._canVas);
        Castle.NewHeroGuideNeeded += () => new TutorialNewHero().Under(Castle._canVas);
        AddDefencesAndTapping(kind);
        EventCollectUI.AddTo(this);
        BattleDevTools.AddTo(this);
    }

    public Node Node { get; }

    /// <summary>The parent of whatever fights. It is hidden when the player leaves.</summary>
    public Node Stage { get; }
    public Arena Field { get; }
    public Wall Wall { get; } = new();
    public InGameAreaClick Touch { get; } = new();
    public BattleHud Hud { get; }
    public CastleIngameController Castle { get; }
    public GamePlayController Controller { get; }
    public GamePopupInGameController Popups { get; }

    /// <summary>A battle that plays a level file: the campaign's, the tutorial's or the trial's.</summary>
    public static BattleScene OfLevel(BattleKind kind)
    {
        var scene = new BattleScene(kind);
        return scene.WithSpawner(new EnemyWaveManager(scene.Controller));
    }

    /// <summary>The spawner stays switched off until the squad stands on the wall.</summary>
    public BattleScene WithSpawner(Component spawner)
    {
        Castle.enemyWaveManager = spawner.Inactive().Under(Stage);
        if (spawner is WaveSpawner waves)
            waves.WaveSpawned += BattleBoosters.SaveTimes;
        return this;
    }

    /// <summary>A practice battle has the tap skill alone.</summary>
    private void AddDefencesAndTapping(BattleKind kind)
    {
        var tapSkill = new TouchSkillUIControl(Hud.Coins, kind == BattleKind.Endless).Under(Stage);
        Touch.Tapped += tapSkill.OnClickScene;
        if (!Controller.isTutorial)
        {
            BattleDefences.AddTo(this, kind);
            BattleBoosters.AddTo(this, kind, tapSkill);
        }
        Hud.Drawer.AddPage("tap_tab", tapSkill.Page);
    }
}
