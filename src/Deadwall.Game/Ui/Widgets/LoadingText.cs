namespace Deadwall.Game.Ui;

/// <summary>Cycles the label on its node through some texts, in real time, for as long as it is shown.</summary>
public sealed class LoadingText(params string[] _arrayString) : Component
{
    public float _startDelay { get; init; } = 0.5f;
    public float _changeTextDelay { get; init; } = 0.5f;

    public void Loading()
    {
        StopRoutines();
        if (Node.Get<Label>() is { } label)
            Run(Cycle(label));
    }

    protected override void Shown() => Loading();

    private Steps Cycle(Label label)
    {
        while (true)
        {
            yield return Wait.RealSeconds(_startDelay);
            foreach (var text in _arrayString)
            {
                label.Text = text;
                yield return Wait.RealSeconds(_changeTextDelay);
            }
        }
    }
}
