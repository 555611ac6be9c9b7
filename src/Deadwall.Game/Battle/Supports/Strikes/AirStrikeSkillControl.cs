/*
 * Sends a biplane across on a slant while a separate routine drops the skill's bombs one by one.
 * The bombs fall on random places, not under the plane, and share one damage record made from the
 * skill and the hero. The plane is destroyed afterwards instead of going back to a pool, and it
 * hides early if the battle is torn down.
 */
namespace Deadwall.Game.Battle;

/// <summary>A hero's air strike: a biplane passes over, and bombs rain on random places. It serves once.</summary>
public sealed class AirStrikeSkillControl : Aircraft
{
    private const float FlightSeconds = 5;
    private const float FirstBombAfter = 3;
    private const float LingerSeconds = 2;

    public static readonly Template<AirStrikeSkillControl> Template = new(static () => new());
    private static readonly Template<AirStrikeBombControl> bombingPrefabs = new(static () => new());
    private static readonly Vector2 startPos = new(-3, startY);
    private static readonly Vector2 endPos = new(3, endY);

    /// <summary>
    /// Kept in a field so that Destroyed unsubscribes from the same controller that Wake subscribed
    /// to.
    /// </summary>
    private readonly GamePlayController? battle = GamePlayController.instance;

    private AirStrikeSkillControl()
        : base("supports/aircraft/biplane", wingtip: new(140, 10), new Vector2(0, 100)) { }

    public void SeSkillData(SkillModel skillDataModel, CharacterModel hero)
    {
        var record = new HeroDataModel();
        record.GetDataFromSkill(skillDataModel, hero);
        Fly(startPos, endPos, FlightSeconds);
        Run(DropBombs(record, skillDataModel));
    }

    protected override void Wake() => battle?.TornDown += Leave;

    protected override void Destroyed() => battle?.TornDown -= Leave;

    private void Leave() => SetActive(false);

    private Steps DropBombs(HeroDataModel record, SkillModel skill)
    {
        yield return Wait.Seconds(FirstBombAfter);
        SoundManager.GetInstance().PlaySound("bomb_fall");
        for (var bomb = 0; bomb < skill.numbAttack; bomb++)
        {
            var place = new Vector2(Rng.Range(-4, 4), Rng.Range(-1, 9));
            Pools.Items.Spawn(bombingPrefabs, place).DropBomb(record, skill);
            yield return Wait.Seconds(Rng.Range(0.1f, 0.2f));
        }
        // Even with no bombs this falls at 3 + 2 = 5 seconds, just as the flight ends; each bomb
        // adds 0.1 to 0.2 seconds.
        Node.Destroy(LingerSeconds);
    }
}
