/*
 * Checks that the enemy recipes fit the catalogue and that what they name can be loaded: rigs,
 * clips, shots, skills, effects and sounds. Run goes through recipes, shots, skills, the shared
 * effects in Fx and the pictures of VovadeBaseManager, and sends them to the helpers. Much of the
 * testing is done by building the real object inside the report's Try and dropping it, so that a
 * ContentException becomes a fault.
 */
using System.Reflection;

namespace Deadwall.Tools.Check;

/// <summary>Every enemy can be built, and has the clips, shots, skills and effects that its class will ask for.</summary>
internal sealed class EnemyRecipeCheck : IContentCheck
{
    private const string File = EnemyRecipes.File;
    private const string SkillFile = "data/VovadeSkillAssetData.json";

    public void Run(ContentReport report)
    {
        var recipes = report.Content.ReadJson<EnemyRecipes>(File);
        var catalogue = FileUtils.LoadJsonFile<ListEnemy>("gameEnemies").listEnemy;
        // With 3 enemies in the catalogue the ids must be exactly 1, 2, 3. A gap, a repeat, an
        // extra recipe or a swapped pair fails. Endless bosses are in their own list and are not
        // counted here.
        report.Require(
            recipes.enemies.Select(recipe => recipe.id).SequenceEqual(Enumerable.Range(1, catalogue.Count)),
            File,
            "enemies",
            "there must be one for each enemy of the catalogue, in order of id"
        );

        foreach (var recipe in recipes.enemies.Concat(recipes.endlessBosses))
            CheckEnemy(report, recipe);
        foreach (var (name, shot) in recipes.shots)
            CheckShot(report, name, shot);
        foreach (var skill in GameAssetDataManager.GetInstance().vovadeSkillsAssetData.listVovadeSkillData)
        {
            CheckEffect(report, SkillFile, skill.skillID, skill.skillEffectPrefabs);
            // The enemySpawn field is looked up only for skills of this type; for others its value
            // is not checked.
            if (skill.skillType == VovadeSkillType.SpawnEnemy)
                report.Try(() => EnemyDataByID.GetInstance().GetGameObjectByID(skill.enemySpawn));
        }

        // Reflection picks up a new public static field of Fx without a change here. GetValue
        // takes null because the fields are static, and a field that holds no Effect becomes null,
        // which CheckEffect skips.
        foreach (var shared in typeof(Fx).GetFields(BindingFlags.Public | BindingFlags.Static))
            CheckEffect(report, nameof(Fx), shared.Name, shared.GetValue(null) as Effect);
        foreach (var part in Enum.GetValues<VovadeBaseSlot>())
        foreach (var picture in VovadeBaseManager.instance.KeysOf(part))
            report.Picture("data/VovadeBaseManager.json", part, picture);
    }

    /// <summary>
    /// Clips that a kind needs besides the four that all enemies share. When an enemy class starts
    /// to play another clip, its name must be added here, or a rig without it goes unnoticed.
    /// </summary>
    private static string[] ClipsOf(EnemyKind kind) =>
        kind switch
        {
            EnemyKind.VovadeFemaleGhost => ["angry"],
            EnemyKind.VovadeMaleGhost => ["angry", "attackAngry"],
            EnemyKind.VovadeWhiteGhost => ["flag"],
            EnemyKind.BossVovade1 => ["power"],
            EnemyKind.BossVovade3 => ["barrage", "grenade", "burn"],
            EnemyKind.BossDeathKing => ["shot", "summon"],
            EnemyKind.BossGolem => ["laser"],
            EnemyKind.BossFireCaster => ["shot"],
            _ => [],
        };

    private static void CheckEnemy(ContentReport report, EnemyRecipe recipe)
    {
        var templates = EnemyDataByID.GetInstance();
        report.Rig(File, recipe.id, recipe.rig, ["idle", "move", "attack", "die", .. ClipsOf(recipe.kind)]);
        report.Try(() => recipe.Build());
        report.Try(() => templates.GetGameObjectByID(recipe.summon));
        // These two kinds fetch a thorn, and the fire caster a fireball. A recipe that names no
        // shot falls back to the one called "shot", so that entry must exist for them.
        if (recipe.kind is EnemyKind.BossDeathKing or EnemyKind.BossVovade3)
            report.Try(() => templates.Thorn(recipe.shot ?? "shot"));
        if (recipe.kind is EnemyKind.BossFireCaster)
            report.Try(() => templates.FireBall(recipe.shot ?? "shot"));
        // A skill is optional, and a recipe without one is finished here.
        if (recipe.skill is not { } skillID)
            return;

        // The skill must exist, and its clip must be on this enemy's own rig, so one skill can
        // pass for one enemy and fail for another.
        if (VovadeSkillAssetData.Find(skillID) is { } skill)
            report.Rig(File, recipe.id, recipe.rig, skill.Clip);
        else
            report.Fault(File, recipe.id, $"there is no skill {skillID}");
    }

    private static void CheckShot(ContentReport report, string name, ShotRecipe shot)
    {
        report.Picture(File, name, shot.picture);
        report.Require(shot.velocity > 0, File, name, "it needs a velocity");
        CheckEffect(report, File, name, shot.launch);
        CheckEffect(report, File, name, shot.exploreObj);
        // Constructing the particles is the whole test; the discard shows that the object is not
        // kept.
        if (shot.trail is { } trail)
            report.Try(() => _ = new Particles(trail));
    }

    /// <summary>
    /// An effect is optional, so null passes. One that is given must come to an end and, if it
    /// names a sound, that sound must be in the bank.
    /// </summary>
    private static void CheckEffect(ContentReport report, string file, object key, Effect? effect)
    {
        if (effect is null)
            return;
        // An infinite or NaN length is a fault. If the particles cannot be built, Try records that
        // instead, and the sound is still checked.
        report.Try(() =>
            report.Require(float.IsFinite(new Particles(effect.Key).Length), file, key, "its effect never ends")
        );
        if (effect.Sound is { } sound)
            report.Require(
                SoundBank.Of(report.Content).Groups.ContainsKey(sound),
                file,
                key,
                $"there is no sound \"{sound}\""
            );
    }
}
