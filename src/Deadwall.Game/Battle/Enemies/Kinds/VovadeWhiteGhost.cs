namespace Deadwall.Game.Battle;

/// <summary>The Banner Wraith, which plants its flag after 20 to 29 seconds in view.</summary>
public sealed class VovadeWhiteGhost() : Ghost(flagSkin, noFlagSkin)
{
    private const string flagSkin = "flag";
    private const string noFlagSkin = "noFlag";

    /// <summary>The name of the clip, of its event and of the bone that holds the flag.</summary>
    private const string skinFlag = "flag";

    private Routine? _usedSkillFagEnumerator;
    private bool isUsedFlagSkill;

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
        _usedSkillFagEnumerator?.Stop();
        _usedSkillFagEnumerator = Run(UsedSkillFlag());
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

    private Steps UsedSkillFlag()
    {
        yield return Wait.Seconds(Rng.Range(20, 30));
        yield return Wait.For(UntilWalking());
        isUsedFlagSkill = true;
        yield return Wait.For(Transform(skinFlag));
    }
}
