/*
 * Advances the listed tweens against the world's clock. Kill leaves its tweens in the list; the
 * sweep that ends Advance drops whatever no longer runs.
 */
namespace Deadwall.Engine.Tweening;

internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        tween.Listed = true;
        tweens.Add(tween);
    }

    public void Kill(Node target)
    {
        for (var i = tweens.Count - 1; i >= 0 && target.TweenCount > 0; i--)
        {
            if (tweens[i].Target == target)
                tweens[i].Kill();
        }
    }

    public void Advance()
    {
        // Count is read once, so a tween added during this pass first advances in the next.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Advance(world.Clock);
            }
            catch (Exception error)
            {
                tweens[i].Kill();
                world.Fail(error);
            }
        }

        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            // Survivors keep their order: of running, stopped, running, the third moves to index 1
            // and one entry is cut.
            if (tween.IsRunning)
                tweens[kept++] = tween;
            else
                tween.Listed = false;
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
