namespace Deadwall.Game.App;

/// <summary>The way to every sound and to the music, and the two switches that silence them.</summary>
public sealed partial class SoundManager
{
    public const string HomeMusic = "HomeMusic";
    public const string InGameMusic = "InGameMusic";

    private const float Quiet = 0.5f;
    private static readonly string[] CastleHits = [CastleHit1, CastleHit2, CastleHit3];

    private readonly Mixer mixer = World.Current.Audio;
    private readonly SoundGroup? beingHit;
    private readonly SoundGroup? vovadeDie;
    private int numbCastlAttack;

    private SoundManager()
    {
        // A crowd's hits and deaths ask for these dozens of times a frame.
        beingHit = mixer.Bank.Groups.GetValueOrDefault(BeingHit);
        vovadeDie = mixer.Bank.Groups.GetValueOrDefault(Vovade_die);
        isPlayMusic = Prefs.GetInt(PlayerPreferDefined.MUSIC, 1) == 1;
        isPlaySound = Prefs.GetInt(PlayerPreferDefined.SOUND, 1) == 1;
    }

    public bool isPlayMusic { get; set; }

    /// <summary>The mixer holds this switch, so that it also silences the sources on nodes.</summary>
    public bool isPlaySound
    {
        get => !mixer.SoundsMuted;
        set => mixer.SoundsMuted = !value;
    }

    /// <summary>Whether the player is outside battle; kept up while the music is off, too.</summary>
    public bool isPlayMusicHome { get; private set; }

    private string PlaylistOfPlace => isPlayMusicHome ? HomeMusic : InGameMusic;

    public static SoundManager GetInstance() => Globals.Ensure(static () => new SoundManager());

    public void PlaySound(string sound, float volume = 1) => mixer.Play(sound, volume);

    public void PlaySoundAtPoint(string sound, IHasNode source, float volume = 1) =>
        mixer.Play(sound, volume, Mixer.PanAt(source.Node.Position));

    /// <summary>Plays once, whatever the count. For a real loop use an <see cref="AudioSource"/>.</summary>
    public void PlaySoundWithLoop(string sound, int numbloop) => PlaySound(sound);

    public void PlayButtonClick() => PlaySound(ButtonClick);

    public void PlayEndPieceSound() => PlaySound(EndPieceSound);

    public void PlaysoundPiecePick() => PlaySound(PieacePick);

    public void PlaysoundOnBottom() => PlaySound(OnBottom);

    public void PlaysoundLevelFinish() => PlaySound(LevelFinish);

    public void PlaysoundStarExplore() => PlaySound(StarExplore);

    public void PlaysoundLevelReplay() => PlaySound(LevelReplay);

    public void PlaysoundSelectPieace() => PlaySound(PieaceSelect);

    public void PlaySoundShoot(CharacterModel? curHero, IHasNode source)
    {
        var sound = curHero?.characterTypes switch
        {
            CharacterType.Assault => "Seraph",
            CharacterType.Spy => Hero_01_attack_sfx,
            CharacterType.Engineer => "frostimpact",
            _ => null,
        };
        if (sound is not null)
            PlaySoundAtPoint(sound, source, Quiet);
    }

    public void PlaySoundEnemyMove(IHasNode source) => PlaySoundAtPoint(Enemy_Normal_Move, source);

    /// <summary>A vovade's cry as a hit strikes it, a little quieter than most.</summary>
    public void PlaySoundEnemyHit(IHasNode source) => mixer.Play(beingHit, Quiet, Mixer.PanAt(source.Node.Position));

    /// <summary>Every kind dies with the same sound.</summary>
    public void PlaySoundEnemyDie(int enemyID, IHasNode source) =>
        mixer.Play(vovadeDie, pan: Mixer.PanAt(source.Node.Position));

    public void PlayCannonShoot(int cannonID)
    {
        if (cannonID is 1 or 2)
            PlaySound(Cannon_1, Quiet);
        else if (cannonID is 3 or 4)
            PlaySound(Cannon_ice);
    }

    public void PlaySoundCastleAttack()
    {
        if (isPlaySound)
            PlaySound(CastleHits[++numbCastlAttack % CastleHits.Length], Quiet);
    }

    /// <summary>Starts the music of the place where the player is, whatever the switch says.</summary>
    public void PlayBgMusic()
    {
        mixer.Music.Start(PlaylistOfPlace);
        mixer.Music.Volume = isPlayMusicHome ? 1 : Quiet;
    }

    public void PlayBackgroundMusicOutGame() => MoveTo(home: true);

    public void PlayBackgroundMusicInGame() => MoveTo(home: false);

    public void PauseSound() => mixer.Music.IsPaused = true;

    public void ResumeSound()
    {
        if (isPlayMusic)
            mixer.Music.IsPaused = false;
    }

    private void MoveTo(bool home)
    {
        if (isPlayMusicHome == home)
            return;
        isPlayMusicHome = home;
        if (isPlayMusic)
            mixer.Music.Start(PlaylistOfPlace);
    }
}
