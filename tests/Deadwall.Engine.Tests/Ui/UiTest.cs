using System.Text.Json;

namespace Deadwall.Engine.Tests.Ui;

/// <summary>A test with a canvas, a real font, one inline icon and a pointer that works in art units.</summary>
public abstract class UiTest : WorldTest
{
    protected static readonly TextStyle Style = new("plain", 40, Color.White) { MinSize = 20 };

    protected UiTest(params (string File, string Text)[] content)
        : base([.. Fonts(), .. content]) => Scene.Spawn(Root);

    protected Node Root { get; } = Canvas.Build();

    /// <summary>A node's box on the canvas, to the nearest unit.</summary>
    protected static Rect BoxOf(IHasNode widget)
    {
        var box = widget.Node.WorldBox;
        return new(
            Vector2.Round(box.Min * Camera.ArtUnitsPerWorldUnit),
            Vector2.Round(box.Max * Camera.ArtUnitsPerWorldUnit)
        );
    }

    protected void Show(params ReadOnlySpan<IHasNode?> widgets)
    {
        Root.Add(widgets);
        RunFor();
    }

    protected void Send(InputKind kind, float x = 0, float y = 0, float wheel = 0)
    {
        World.Input.Enqueue(new InputEvent(kind, new Vector2(x, y) * Camera.WorldUnitsPerArtUnit, wheel));
        RunFor();
    }

    protected void Tap(float x = 0, float y = 0)
    {
        Send(InputKind.PointerDown, x, y);
        Send(InputKind.PointerUp, x, y);
    }

    /// <summary>Drags from the middle of the canvas, in five frames.</summary>
    protected void Drag(float x, float y)
    {
        Send(InputKind.PointerDown);
        for (var step = 1; step <= 5; step++)
            Send(InputKind.PointerMove, x * step / 5, y * step / 5);
        Send(InputKind.PointerUp, x, y);
    }

    private static (string, string)[] Fonts()
    {
        var font = JsonSerializer.Serialize(Path.Combine(ContentLibrary.Locate(), "fonts", "Nunito-ExtraBold.ttf"));
        return
        [
            ("fonts/fonts.json", $$"""{ "plain": [{{font}}] }"""),
            ("fonts/icons.json", """{ "default": { "0": "icons/dot", "gold": "icons/dot" } }"""),
            ("art/icons.svg", """<svg xmlns="http://www.w3.org/2000/svg"><g id="dot"><circle r="50"/></g></svg>"""),
        ];
    }
}
