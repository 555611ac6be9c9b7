namespace Deadwall.Engine.Tests;

public sealed class EaseTests
{
    [Fact]
    public void AnEaseTakenAsACubicIsTheEase()
    {
        List<Ease> cubic = [];
        foreach (var ease in Enum.GetValues<Ease>())
        {
            if (!ease.IsCubic(out var terms))
                continue;
            cubic.Add(ease);
            for (var t = 0.01f; t < 1; t += 0.01f)
                Assert.Equal(ease.At(t), t * (terms.X + t * (terms.Y + t * terms.Z)), 1e-5);
        }

        // Every ease that a rig's keys can name is among them, so that drawing never eases key by key.
        Assert.Empty(new[] { Ease.Linear, Ease.In, Ease.Out, Ease.InOut, Ease.OutBack, Ease.Step }.Except(cubic));
    }
}
