namespace Deadwall.Game.App;

/// <summary>
/// Where the game is put together: a world, a data folder and the scenes. The window, the tests and the tools all
/// start it this way. Disposing it quits.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const string Title = "Deadwall";
    public const string FirstScene = GameDataManager.SplashScene;

    private readonly GameSave save;

    /// <exception cref="SaveException">The data folder cannot be used, or another copy of the game has it.</exception>
    public GameHost(string dataFolder, WorldOptions options, SaveDurability durability, bool developer = false)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        IsDeveloper = developer;
        World = new World(options);
        Globals.Set(this);
        FontMaterialAssetData.ChooseFonts();
        save = GameSave.Open(World, DataFolder, durability);
        GameScenes.Register(World.Scenes);
        if (developer)
            DeveloperScenes.Register(World.Scenes);
    }

    public static GameHost Instance => Globals.Get<GameHost>()!;

    /// <summary>Holds everything that the game writes.</summary>
    public string DataFolder { get; }

    public World World { get; }

    /// <summary>The developers' panels and overlays are shown. A player's game never has them.</summary>
    public bool IsDeveloper { get; }

    /// <summary>Asks for the first scene. Until then the world is empty, though the save and the content can be used.</summary>
    public void Launch() => World.Scenes.Load(FirstScene);

    public void Dispose()
    {
        World.Dispose();
        save.Dispose();
    }
}
