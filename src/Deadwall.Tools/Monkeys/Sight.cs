/*
 * Answers from the game's live singletons and scene tree where play stands, and keeps no state of
 * its own. ScreenName builds on the other checks to give the label under which the monkey's
 * actions are noted, and BodyName tells one popup from another.
 */
namespace Deadwall.Tools.Monkeys;

/// <summary>Where in the game the monkey is.</summary>
internal static class Sight
{
    public static bool IsInBattle => GamePlayController.instance is not null;
    public static bool IsCovered => Globals.Get<MainController>() is { IsCovered: true };
    public static bool IsGuided => Globals.Get<GameDataManager>() is { onTutorial: true };
    public static SystemSheet? Sheet => Scene.Find<SystemSheet>();

    extension(TestGame game)
    {
        // A popup counts as reachable once one handler below it can be aimed at; the last such
        // popup in tree order wins.
        public List<PopupController> OpenPopups() =>
            game.World.Scenes.Root.GetAllBelow<PopupController>().FindAll(popup => popup.IsOpen);

        /// <summary>The open popup that the pointer can reach.</summary>
        public PopupController? TopPopup() =>
            game.OpenPopups()
                .FindLast(popup =>
                    popup.Node.GetAllBelow<PointerHandler>().Exists(handler => game.AimAt(handler.Node) is not null)
                );

        /// <summary>The scene, and its tab or whatever lies over it.</summary>
        public string ScreenName()
        {
            // A cover hides whatever lies beneath, so it goes first. After it a sheet outranks a
            // popup, and a popup the home tab.
            if (IsCovered)
                return "cover";
            var part = Sheet?.GetType().Name
                ?? game.TopPopup()?.BodyName()
                ?? HomeController.GetInstance()?.curHomeTab.ToString();
            return $"{game.SceneName}{(part is null ? "" : "/")}{part}{(game.IsGuided ? " (guided)" : "")}";
        }
    }

    public static string BodyName(this PopupController popup)
    {
        // Relies on the popup's last child having a child of its own, and throws otherwise.
        var body = popup.Node.Children[^1].Children[0];
        var behaviour = body.Components.FirstOrDefault(static component =>
            component is not PopupFrame && component.GetType().Assembly == typeof(PopupFrame).Assembly
        );
        // The most telling name wins: the popup's own class, then a behaviour of the game's on its
        // body, then the title's term, then the node's name.
        return popup.Node.Get<BasePopup>()?.GetType().Name
            ?? behaviour?.GetType().Name
            ?? body.Get<PopupFrame>()?.Title.Term
            ?? body.Name;
    }
}
