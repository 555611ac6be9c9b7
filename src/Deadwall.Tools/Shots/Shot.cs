using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>A named picture of the game, and how to take it.</summary>
internal sealed record Shot(string Name, Func<Studio, SKBitmap> Take)
{
    /// <summary>A screen of the game, with words; not a sheet of pictures, figures or effects ("art:…").</summary>
    public bool IsScreen => !Name.Contains(':');

    /// <summary>Long enough for a popup to open and a counter to finish.</summary>
    private const float Settling = 1;

    /// <summary>The screen that a script reaches from a staged save, once the opening screen has gone.</summary>
    public static Shot Screen(string name, Action? save, Action<TestGame>? script = null, float settle = Settling) =>
        Of(name, () => TestGame.Start(save), script, settle);

    /// <summary>The screen that a script reaches from the home screen.</summary>
    public static Shot Home(string name, Action? save, Action<TestGame>? script = null, float settle = Settling) =>
        Of(name, () => TestGame.AtHome(save), script, settle);

    /// <summary>Like <see cref="Home"/>, in a developer's game.</summary>
    public static Shot Developer(string name, Action? save, Action<TestGame>? script = null, float settle = Settling) =>
        Of(name, () => TestGame.AtHome(save, developer: true), script, settle);

    /// <summary>What a script puts on screen in a game that has no scene.</summary>
    public static Shot Alone(string name, Action<TestGame> script, Action? save = null, float settle = Settling) =>
        Of(name, () => TestGame.Empty(save), script, settle);

    private static Shot Of(string name, Func<TestGame> start, Action<TestGame>? script, float settle) =>
        new(name, studio =>
        {
            using var game = start();
            script?.Invoke(game);
            return studio.Photograph(game.RunFor(settle));
        });
}
