/*
 * Photographs what appears only when the game is started as a developer's. Most entries go through
 * Shot.Developer; the capture shot runs its own game, because it must put a StudioCamera in place
 * of the global screen capture before the capture key is typed. That camera draws through the same
 * studio that takes the final picture.
 */
using SkiaSharp;

namespace Deadwall.Tools.Shots.Screens;

/// <summary>What a developer's game adds: the battle's meter, cheats and capture, and the endless run's panel.</summary>
internal sealed class DevToolShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Developer("dev-battle", Saves.Mid, game => game.Fight(3, 4).RunFor(6)),
            Shot.Developer("dev-cheats", Saves.Mid, game => game.Fight(3, 4).RunFor(2).Hold("cheat", 1.6f)),
            new("dev-capture", studio =>
            {
                // The shot disposes this game itself, once the photograph has been returned.
                using var game = TestGame.AtHome(Saves.Mid, developer: true).Fight(3, 4).RunFor(3);
                // The key press below triggers a capture, so the replacement has to be registered
                // first.
                Globals.Set<IScreenCapture>(new StudioCamera(studio, game));
                // The capture object must already be in the scene; its size is set to match the
                // camera's ScreenSize of 540 by 960.
                var capture = Scene.Find<TestCapture>()!;
                (capture.resWidth, capture.resHeight) = (540, 960);
                return studio.Photograph(game.Type("v").RunFor(1));
            }),
            Shot.Developer("dev-hero-panel", Saves.Mid, game => game.OpenTab("heroes")),
            Shot.Developer("dev-ally-panel", Saves.Mid + Saves.CastleAt(4) + Saves.Allies(8, 2, 1, 3), game =>
                game.OpenTab("upgrade").Tap("section_lineup").RunFor(1).Tap("lineup_allies").Tap("ally-2")
            ),
            Shot.Developer("dev-debug-scene", Saves.Mid + Saves.CastleAt(4) + Saves.Allies(8, 2, 1, 3), game =>
                Scene.Load(DebugSceneControl.SceneName)
            ),
            Shot.Developer("dev-curve-demo", Saves.Mid, game => Scene.Load(DemoCurve.SceneName)),
            Shot.Developer(
                "dev-endless-panel",
                Saves.Mid + Saves.EndlessOpen + Saves.RingSeen + Saves.RunAt(12),
                game => game.StartRun().Tap("pause")
            ),
        ];

    /// <summary>Captures with the studio's renderer, as the window would with its own.</summary>
    private sealed class StudioCamera(Studio studio, TestGame game) : IScreenCapture
    {
        public (int Width, int Height) ScreenSize => (540, 960);

        /// <summary>
        /// Photographs the game at the studio's own size and then scales to what the caller asks,
        /// without keeping the proportions if the two differ.
        /// </summary>
        public Picture Capture(int width, int height)
        {
            // Only the full-size bitmap is released here; Resize makes a new one, which goes into
            // the picture.
            using var full = studio.Photograph(game);
            return Photo.Of("screenshot", full.Resize(new SKImageInfo(width, height), SKSamplingOptions.Default));
        }
    }
}
