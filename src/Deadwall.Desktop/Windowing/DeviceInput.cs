using Deadwall.Desktop.Rendering;
using Microsoft.Xna.Framework.Input;
using GameWindow = Microsoft.Xna.Framework.GameWindow;

namespace Deadwall.Desktop.Windowing;

/// <summary>
/// Queues the mouse and the keyboard for the game. It watches events as they come, because polling once a frame loses
/// a click whose press and release fall in the same frame, as a touchpad's do.
/// </summary>
internal sealed class DeviceInput : IDisposable
{
    private readonly InputState queue;
    private readonly Sdl.EventWatch watch;
    private Vector2 pointer;
    private readonly Rect view;
    private bool escapeHeld;

    public DeviceInput(GameWindow window, InputState queue, Rect view)
    {
        this.queue = queue;
        this.view = view;
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
        window.TextInput += (_, typed) => OnTyped(typed.Character);
        window.KeyDown += (_, key) => OnKey(key.Key, down: true);
        window.KeyUp += (_, key) => OnKey(key.Key, down: false);
    }

    /// <summary>Where the game is drawn in the window.</summary>
    public Letterbox Box { get; private set; }

    /// <summary>Fits the game to a window of this size, as it is drawn from now on.</summary>
    public void Fit(int width, int height) => Box = Letterbox.Fit(view, width, height);

    public void Dispose() => Sdl.DeleteEventWatch(watch, 0);

    private int OnEvent(nint userData, in Sdl.Event input)
    {
        switch (input.Type)
        {
            case Sdl.MouseMotion:
                Point(InputKind.PointerMove, input);
                break;
            case Sdl.MouseButtonDown when input.Button == Sdl.LeftButton:
                Point(InputKind.PointerDown, input);
                break;
            case Sdl.MouseButtonUp when input.Button == Sdl.LeftButton:
                Point(InputKind.PointerUp, input);
                break;
            case Sdl.MouseWheel:
                queue.Enqueue(new InputEvent(InputKind.Wheel, pointer, input.WheelTurn));
                break;
            // Events are watched in the order they come, so a click that follows a resize before the next frame is
            // drawn is already read against the new size.
            case Sdl.WindowEvent when input.WindowChange == Sdl.WindowSizeChanged:
                Fit(input.NewWidth, input.NewHeight);
                break;
        }
        return 0;
    }

    private void Point(InputKind kind, in Sdl.Event input)
    {
        pointer = Box.ToWorld(new Vector2(input.X + 0.5f, input.Y + 0.5f));
        if (kind != InputKind.PointerDown || Box.View.Contains(pointer))
            queue.Enqueue(new InputEvent(kind, pointer));
    }

    private void OnTyped(char character)
    {
        if (character is '\b' or '\r' || !char.IsControl(character))
            queue.Enqueue(new InputEvent(InputKind.Text, Character: character == '\r' ? '\n' : character));
    }

    private void OnKey(Keys key, bool down)
    {
        if (key != Keys.Escape)
            return;

        // A held key repeats, and would close one popup after another.
        if (down && !escapeHeld)
            queue.Enqueue(new InputEvent(InputKind.Back));
        escapeHeld = down;
    }
}
