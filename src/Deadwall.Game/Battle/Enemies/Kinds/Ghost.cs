namespace Deadwall.Game.Battle;

/// <summary>A vovade that transforms once in its life, and walks twice as fast afterwards.</summary>
public abstract class Ghost(string firstSkin, string secondSkin) : Enemy
{
    private Transformation? transformation;

    private string SecondSkin => secondSkin;

    public override void SetEnemy(EnemyModel enemyModel)
    {
        base.SetEnemy(enemyModel);
        skeletonAnimation.Skin = firstSkin;
    }

    /// <summary>The skin has just changed.</summary>
    protected virtual void Transformed() { }

    /// <summary>Halts and plays the clip, changes skin halfway, walks on, and a second later walks twice as fast.</summary>
    protected Steps Transform(string clip) => (transformation ??= new Transformation(this)).Begin(clip);

    /// <summary>
    /// The transformation's steps, written out so that one object serves every life of a pooled ghost, which
    /// transforms once in each.
    /// </summary>
    private sealed class Transformation(Ghost ghost) : WrittenSteps
    {
        private string clip = "";
        private float half;
        private int stage;

        public Steps Begin(string transformation)
        {
            (clip, stage) = (transformation, 0);
            return this;
        }

        public override bool MoveNext()
        {
            switch (stage++)
            {
                case 0:
                    half = ghost.skeletonAnimation.LengthOf(clip) / 2;
                    ghost.Halt();
                    ghost.Perform(clip);
                    Current = Wait.Seconds(half);
                    return true;
                case 1:
                    ghost.skeletonAnimation.Skin = ghost.SecondSkin;
                    ghost.Transformed();
                    Current = Wait.Seconds(half + 0.5f);
                    return true;
                case 2:
                    ghost.EnemyMove();
                    Current = Wait.Seconds(1);
                    return true;
                case 3:
                    ghost._moveObj.SetMoveSpeed(2 * ghost._curEnemy.speed, 0);
                    return false;
                default:
                    return false;
            }
        }
    }
}
