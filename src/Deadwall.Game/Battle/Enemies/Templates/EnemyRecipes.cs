namespace Deadwall.Game.Battle;

/// <summary>The file from which all enemies and their shots are built.</summary>
public sealed class EnemyRecipes
{
    public const string File = "data/EnemyRecipes.json";

    /// <summary>In order of id, from 1.</summary>
    public List<EnemyRecipe> enemies = [];

    /// <summary>These stand in for the ordinary enemies of their ids in the endless run.</summary>
    public List<EnemyRecipe> endlessBosses = [];
    public Dictionary<string, ShotRecipe> shots = [];
}
