namespace Deadwall.Harness;

/// <summary>Allies for a staged battle, since the game's own catalogue has none.</summary>
public static class StagedAllies
{
    public const int Count = 9;
    public const float Damage = 100;
    public const float CoolDown = 12;

    /// <summary>An unarmed ally that attacks once a second, with a skill of triple damage. Nothing it deals is critical.</summary>
    public static CharacterModel Model(int allyID, int stars = 1) =>
        new()
        {
            charID = allyID,
            isSupport = true,
            level = 1,
            evolutionLevel = stars,
            evolutionList =
            [
                .. Enumerable
                    .Range(1, stars)
                    .Select(static star => new EvolutionLevel
                    {
                        evolutionID = star,
                        damage = Damage,
                        atkRate = 1,
                        percentEffect = 100,
                    }),
            ],
            skillList =
            [
                new SkillModel
                {
                    skillID = 1,
                    level = 1,
                    coolDown = CoolDown,
                    damagePercentIncrease = 300,
                    atkRange = 2,
                    duaration = 5,
                },
            ],
        };
}
