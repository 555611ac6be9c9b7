/*
 * Turns the recipe file into templates that are looked up by enemy id or shot name. GetInstance
 * reads the file when the table is first needed, and the constructor wraps each recipe's build
 * function in a template. EnemyRecipe.Build comes back to this table for the shot of an enemy's
 * skill.
 */
namespace Deadwall.Game.Battle;

/// <summary>The templates of all enemies, by id, and of their shots, by name.</summary>
public sealed class EnemyDataByID
{
    private readonly Dictionary<string, Template<ThornBullet>> thorns = [];
    private readonly Dictionary<string, Template<BigFireBall>> fireBalls = [];

    private EnemyDataByID(EnemyRecipes recipes)
    {
        // The lookups go by position, so the file must list its enemies in order of id without
        // gaps: id 1 at index 0.
        Template<Enemy>[] ordinary = [.. recipes.enemies.Select(recipe => new Template<Enemy>(recipe.Build))];
        // A copy, so that a boss of id 10 replaces index 9 here and leaves the ordinary list as it
        // was.
        Template<Enemy>[] endless = [.. ordinary];
        foreach (var boss in recipes.endlessBosses)
            endless[boss.id - 1] = new Template<Enemy>(boss.Build);
        (listEnemyAssets, listEndlessAssets) = (ordinary, endless);

        foreach (var (name, shot) in recipes.shots)
        {
            // Stones share the thorns' table, so Thorn finds them and FireBall throws for their
            // names.
            if (shot.kind == ShotKind.FireBall)
                fireBalls[name] = shot.TemplateOf(() => new BigFireBall());
            else
                thorns[name] = shot.TemplateOf(() =>
                    shot.kind == ShotKind.Stone ? new GolemStone() : new ThornBullet()
                );
        }
    }

    /// <summary>Entry id − 1.</summary>
    public IReadOnlyList<Template<Enemy>> listEnemyAssets { get; }

    /// <summary>Entry id − 1, with the endless run's own bosses.</summary>
    public IReadOnlyList<Template<Enemy>> listEndlessAssets { get; }

    public static EnemyDataByID GetInstance() =>
        Globals.Ensure(static () => new EnemyDataByID(Content.ReadJson<EnemyRecipes>(EnemyRecipes.File)));

    /// <summary>
    /// Ids run from 1 to the list's count; 0 or count + 1 throws a ContentException.
    /// </summary>
    public Template<Enemy> GetGameObjectByID(int enemyID) =>
        enemyID >= 1 && enemyID <= listEnemyAssets.Count
            ? listEnemyAssets[enemyID - 1]
            : throw Missing("enemy", enemyID);

    /// <summary>A hunted boss is the same figure as in the campaign.</summary>
    public Template<Enemy> GetBossHunterByID(int enemyID) => GetGameObjectByID(enemyID);

    public Template<ThornBullet> Thorn(string name) => thorns.GetValueOrDefault(name) ?? throw Missing("shot", name);

    public Template<BigFireBall> FireBall(string name) =>
        fireBalls.GetValueOrDefault(name) ?? throw Missing("fireball", name);

    private static ContentException Missing(string what, object key) =>
        new(EnemyRecipes.File, key.ToString(), $"there is no such {what}");
}
