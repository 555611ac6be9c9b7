namespace Deadwall.Game.Battle;

/// <summary>The Banner Wraith, which plants its flag after 20 to 29 seconds in view.</summary>
public sealed class VovadeWhiteGhost : Ghost
{
    private const string flagSkin = "flag";
    private const string noFlagSkin = "noFlag";

    /// <summary>The name of the clip, of its event and of the bone that holds the flag.</summary>
    private const string skinFlag = "flag";

    private readonly FlagSteps flagging;
    private Routine _usedSkillFagEnumerator;
    private bool isUsedFlagSkill;

    // Made with the ghost, since every life of a pooled ghost waits for its flag anew.
    public VovadeWhiteGhost()
        : base(flagSkin, noFlagSkin)
    {
        flagging = new FlagSteps(this);
        _usedSkillFagEnumerator = Spare();
    }

    private static Template<DeathFlagSkillControl> skinFlagPrefabs => DeathFlagSkillControl.Template;
    private Vector2 skinFlagPostion => new(skeletonAnimation.BonePosition(skinFlag).X, Position.Y);

    public override void SetEnemy(EnemyModel enemyModel)
    {
        isUsedFlagSkill = false;
        base.SetEnemy(enemyModel);
    }

    public override void BecameVisible()
    {
        base.BecameVisible();
        if (isUsedFlagSkill)
            return;
        _usedSkillFagEnumerator.Stop();
        _usedSkillFagEnumerator = Rerun(_usedSkillFagEnumerator, flagging.Begin());
    }

    protected override void OnAnimationEvent(string name)
    {
        base.OnAnimationEvent(name);
        if (name == skinFlag)
            OnEventUsedSkill();
    }

    private void OnEventUsedSkill()
    {
        if (blood > 0)
            Pools.Items.Spawn(skinFlagPrefabs, skinFlagPostion);
    }

    /// <summary>Waits 20 to 29 seconds, then until the ghost walks freely, and plants the flag.</summary>
    private sealed class FlagSteps(VovadeWhiteGhost ghost) : WrittenSteps
    {
        private int stage;

        public Steps Begin()
        {
            stage = 0;
            return this;
        }

        public override bool MoveNext()
        {
            switch (stage)
            {
                case 0:
                    stage = 1;
                    Current = Wait.Seconds(Rng.Range(20, 30));
                    return true;
                case 1:
                    stage = 2;
                    Current = Wait.For(ghost.UntilWalking());
                    return true;
                case 2:
                    stage = 3;
                    ghost.isUsedFlagSkill = true;
                    Current = Wait.For(ghost.Transform(skinFlag));
                    return true;
                default:
                    return false;
            }
        }
    }
}
