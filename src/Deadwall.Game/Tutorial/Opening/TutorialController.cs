namespace Deadwall.Game.Tutorial;

/// <summary>Lays the two lessons over the opening battle, offers to skip it, and sets the player up when it ends.</summary>
public sealed class TutorialController : Component
{
    private const float FirstStepDelay = 3;
    private const float SecondStepDelay = 12;
    private const float SkipDelay = 15;

    /// <summary>The hero holds fire before a lesson, for a vovade to come this far down the field to be practised on.</summary>
    private const float InSight = 5.5f;

    private readonly BattleScene scene;
    private readonly TutorialInGameStep2[] stepsObj;
    private readonly Node btnSkip;
    private bool maySkip;
    private bool hasEnded;

    public TutorialController(BattleScene scene)
    {
        this.scene = scene;
        stepsObj =
        [
            new TutorialInGameStep2(this, scene, TutorialInGameStep2.Shoot).Inactive(),
            new TutorialInGameStep2(this, scene, TutorialInGameStep2.Skill).Inactive(),
        ];
        btnSkip = Kit.Button("skip", Tone.Dark, SkipTutorial).Sized(210, 96).At(Side.TopRight, -20, -22);
        this.Fill().AddAll(stepsObj).Add(btnSkip.OnLayer(SortLayer.Guide, 3).Inactive());
    }

    /// <summary>The index of the lesson that is shown, or comes next.</summary>
    public int step { get; private set; }

    private GamePlayController _gamePlayController => scene.Controller;

    private bool HasTarget =>
        _gamePlayController is { gameStatus: GameStatus.Play, _isSlowMotion: false }
        && EnemyWaveManager.Instance?.listEnemy.Exists(static enemy => enemy.IsTargetable && enemy.Position.Y < InSight)
            == true;

    public Steps ShowStepGame(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        SetAutoFire(false);
        yield return Wait.Until(() => HasTarget);
        stepsObj[step].SetActive(true);
        _gamePlayController.gameStatus = GameStatus.Idle;
        yield return Wait.Seconds(SkipDelay);
        maySkip = true;
    }

    public void FinishStep(int step)
    {
        this.step = step + 1;
        SetAutoFire(true);
        _gamePlayController.gameStatus = GameStatus.Play;
        if (this.step < stepsObj.Length)
            Run(ShowStepGame(SecondStepDelay));
    }

    public void SkipTutorial()
    {
        _gamePlayController.gameStatus = GameStatus.GameOver;
        _gamePlayController.SkipTutotorialScene();
        End();
    }

    protected override void Start() => Run(ShowStepGame(FirstStepDelay));

    protected override void Update()
    {
        if (hasEnded)
            return;
        btnSkip.SetActive(maySkip && _gamePlayController.gameStatus != GameStatus.Pause);

        // The only slow motion of this battle is the one after its last kill.
        if (_gamePlayController.IsDecided || _gamePlayController._isSlowMotion)
            End();
    }

    private void SetAutoFire(bool on)
    {
        foreach (var slot in scene.Castle.Slots)
            slot.Node.Get<MainHeroAuto>()!.Enabled = on;
    }

    private void End()
    {
        hasEnded = true;
        StopRoutines();
        btnSkip.SetActive(false);
        foreach (var panel in stepsObj)
            panel.SetActive(false);
        StarterSet.Grant();
        Run(SayFarewell());
    }

    private Steps SayFarewell()
    {
        yield return Wait.Until(() => _gamePlayController.gameStatus == GameStatus.Win);
        var chatBox = new ChatBox(y: -700).Under(this);
        yield return Wait.For(chatBox.Enter(delay: 1.5f));
        yield return Wait.For(chatBox.Type("finish_tutorial"));
    }
}
