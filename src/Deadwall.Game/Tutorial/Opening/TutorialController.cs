namespace Deadwall.Game.Tutorial;

/// <summary>Lays the two lessons over the opening battle, offers to skip it, and sets the player up when it ends.</summary>
public sealed class TutorialController : Component
{
    private const float FirstStepDelay = 3;
    private const float SecondStepDelay = 12;
    private const float SkipDelay = 15;

    /// <summary>How far down the field a vovade must be for a lesson to be given on it.</summary>
    private const float InSight = 6.8f;
    private const int Crowd = 4;
    private const float CrowdPatience = 12;
    private const float RushTimeScale = 2.5f;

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

    public Steps ShowStepGame(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        yield return Wait.For(GatherCrowd());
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

    private static int CountInSight()
    {
        var count = 0;
        if (EnemyWaveManager.Instance is { } spawner)
        {
            foreach (var enemy in spawner.listEnemy)
                count += enemy.IsTargetable && enemy.Position.Y < InSight ? 1 : 0;
        }
        return count;
    }

    /// <summary>A lesson over an empty street teaches nothing: the hero holds fire while the vovades rush in.</summary>
    private Steps GatherCrowd()
    {
        SetAutoFire(false);
        _gamePlayController.SetTimeScale(RushTimeScale);
        for (
            var waited = 0f;
            CountInSight() < (waited < CrowdPatience ? Crowd : 1) || !GamePlayController.IsPlaying;
            waited += Time.Delta
        )
            yield return Wait.NextFrame;
        _gamePlayController.SetTimeScale(1);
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
