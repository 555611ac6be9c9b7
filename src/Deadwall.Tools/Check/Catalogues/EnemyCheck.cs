namespace Deadwall.Tools.Check;

/// <summary>The enemy catalogue has no gaps, and every enemy can be hurt, shown and made to attack.</summary>
internal sealed class EnemyCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var enemies = FileUtils.LoadJsonFile<ListEnemy>(GameTextAssets.gameEnemies).listEnemy;
        var file = new CatalogueFile(report, GameTextAssets.gameEnemies);
        file.CountsFromOne("charID", enemies.Select(enemy => enemy.charID));
        foreach (var enemy in enemies)
        {
            var key = $"enemy {enemy.charID}";
            file.Require(enemy is { blood: > 0, atkRate: > 0 }, key, "blood and atkRate must be above 0");
            file.Picture(key, enemy.sprite ?? enemy.spritePath);
        }
    }
}
