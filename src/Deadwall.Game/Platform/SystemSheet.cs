namespace Deadwall.Game.Platform;

/// <summary>
/// A screen that the platform lays over the game. While it is up the game's time stands still and no input gets past
/// it, the back key included. It answers exactly once, after the game has been given back.
/// </summary>
public abstract class SystemSheet : Component
{
    private const int AboveEverything = 1000;

    private Action<bool>? answer;
    private float gameSpeed;

    protected void Present(Node view, Action<bool> onAnswer)
    {
        answer = onAnswer;
        gameSpeed = Time.Scale;
        Time.Scale = 0;
        World.Current.Input.BackLocks++;
        Scene.Keep(Canvas.Build(GetType().Name, SortLayer.Overlay, AboveEverything).With(this).Add(view));
    }

    // The game beneath may still ask for a speed. It gets it when the sheet has gone.
    protected override void LateUpdate()
    {
        if (answer is not null && Time.Scale > 0)
            (gameSpeed, Time.Scale) = (Time.Scale, 0);
    }

    protected void Dismiss(bool accepted)
    {
        if (answer is not { } pending)
            return;
        answer = null;
        Time.Scale = gameSpeed;
        World.Current.Input.BackLocks--;
        SetActive(false);
        Node.Destroy();
        pending(accepted);
    }
}
