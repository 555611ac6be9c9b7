namespace Deadwall.Game.Battle;

/// <summary>A vovade that only walks and strikes.</summary>
public sealed class VovadePlain : Enemy;

/// <inheritdoc cref="VovadePlain"/>
public sealed class VovadeBase : Enemy;

/// <summary>A plain vovade of which no two need look alike.</summary>
public sealed class Vovade7 : Enemy
{
    protected override void BuildOwnParts()
    {
        var parts = Enum.GetValues<VovadeBaseSlot>().Select(part => new VovadeBaseAttackment { baseSlot = part });
        var looks = new VovadeBaseSpineManager(skeletonAnimation)
        {
            randomSlot = true,
            listBaseAttackment = [.. parts],
        };
        this.With(new VovadePreloadManager(looks));
    }
}
