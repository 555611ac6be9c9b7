namespace Deadwall.Game.Ui;

/// <summary>Hides its node a while after each showing.</summary>
public sealed class AutoDisable(float timeDisable = 0.2f) : Component
{
    protected override void Shown() => Run(HideLater());

    private Steps HideLater()
    {
        yield return Wait.Seconds(timeDisable);
        SetActive(false);
    }
}
