namespace Deadwall.Game.App;

/// <summary>The tints of a hit, and the colours of the eight ranks.</summary>
public sealed class GameColorSetting
{
    public Color EnemyDefaultColor;
    public Color EnemyHitColor;
    public Color EnemyBurnColor;
    public Color _castleTakeDmgDefaultColor;
    public Color _castleTakeDmgHitColor;
    public Color[] itemRanks = [];
    public Color[] bgItemRAnk = [];
}
