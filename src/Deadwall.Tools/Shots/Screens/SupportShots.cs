/*
 * Photographs the battle's support items and popups, each at a chosen moment. Nearly all go
 * through In, which fights stage 1-9 for 7 seconds, runs the script and lets the scene settle; the
 * settle time picks the instant, as with the plane at 1.6 and the blast at 3.5. Helpers either
 * work the dock as a player would, by taps and drags, or spawn and damage things directly.
 */
namespace Deadwall.Tools.Shots.Screens;

/// <summary>Each battle skill at its peak, the obstacles, the pickups and their popups.</summary>
internal sealed class SupportShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Alone("support-locked", game => game.Fight(1, 6).RunFor(4), Saves.AtStage(1, 6) + Stock(2)),
            In("support-offer", game => game.Tap("item7")),
            In("support-offer-dock", game =>
                Place(Place(Place(game, 101, 2, 2), 101, -2, 2), 101, 0, 0).Tap("item101")
            ),
            In("support-dock-faded", game => game.Target(4.9f, -1)),
            In("support-heal", game => Batter(game).Tap("item2"), 0.6f),
            In("support-nuke-plane", game => game.Tap("item3"), 1.6f),
            In("support-nuke", game => game.Tap("item3"), 3.5f),
            In("support-crit", game => Buy(game, 5), 0.4f),
            In("support-bomber", game => Buy(game, 6), 2),
            In("support-carpet", game => Buy(game, 6), 3.8f),
            In("support-rockets", game => Buy(game, 7), 1.6f),
            In("support-air-strike", CallAirStrike, 3.2f),
            In("support-air-strike-bombs", CallAirStrike, 4),
            In("support-obstacles", game => Place(Place(Place(game, 100, -2.5f, 0), 101, 2.5f, -1), 4, 2.5f, -1), 0.9f),
            In("support-gas-ghost", game => Lift(game, new Vector2(1.5f, -1)), 0.1f),
            In("support-gas-fire", Ignite, 2),
            In("support-plane", _ => Skills.UsedSkill(SkillIds.SupplyPlane), 2.6f),
            In("support-pickups", SendPickups, 3),
            In("support-bird-caught", _ => Scene.Spawn(new BirdSupplyUI()).At(1, 3).CollectPrize(), 0.9f),
            In("support-order", game => game.Tap("item1")),
            In("support-order-locked", game => game.Tap("item1").Tap("supply_order").RunFor(9).Tap("item1")),
            In("support-rescue", _ => Popups.ShowPopupDroneRescue()),
            In("support-claim", _ => Popups.ShowPopupAirdropClaim()),
            In("support-drone", _ => Popups.ShowPopupDroneClaim()),
            In("support-detail", game => game.Hold("item6", 0.7f)),
        ];

    /// <summary>
    /// Read when a script runs, not when the list is built, because the battle must exist by then.
    /// </summary>
    private static InGameSkillManager Skills => InGameSkillManager.instance!;
    private static GamePopupInGameController Popups => GamePopupInGameController.instance!;

    /// <summary>
    /// Gives 3 charges of each id. The three barriers placed in support-offer-dock use up item
    /// 101's, so the next tap on it brings the offer.
    /// </summary>
    private static Action Stock(params int[] ids) => () => Array.ForEach(ids, id => Rewards.GrantCharges(id, 3));

    /// <summary>
    /// Items 5, 6 and 7 are left out of the stock, which is why their shots go through the offer
    /// and Buy.
    /// </summary>
    private static Shot In(string name, Action<TestGame> script, float settle = 1) =>
        Shot.Alone(
            name,
            game => script(game.Fight(1, 9).RunFor(7)),
            Saves.AtStage(3, 1) + Stock(2, 3, 4, 100, 101),
            settle
        );

    private static void Buy(TestGame game, int item) => game.Tap($"item{item}").Tap("item_buy");

    /// <summary>
    /// Takes 35% of the castle's present blood, so the healing has something to restore: at 1000
    /// the hit is 350.
    /// </summary>
    private static TestGame Batter(TestGame game)
    {
        var castle = CastleIngameController._instance!;
        castle.EnemyAttack(castle.blood * 0.35, 0, null);
        return game.RunFor(1);
    }

    /// <summary>
    /// Finds the item's place in the dock anew each time, and returns the game so that placements
    /// can be nested; the innermost runs first.
    /// </summary>
    private static TestGame Place(TestGame game, int item, float x, float y) =>
        game.Drag(game.Find($"item{item}").Position, new Vector2(x, y));

    /// <summary>
    /// Queues a pointer move with no release after it, so the item stays lifted and its ghost shows
    /// at the target.
    /// </summary>
    private static void Lift(TestGame game, Vector2 to)
    {
        game.Tap("item4");
        game.World.Input.Enqueue(new InputEvent(InputKind.PointerMove, to));
    }

    /// <summary>
    /// The tank has to be placed and found first. It is then hit until it no longer stands, however
    /// many hits that takes.
    /// </summary>
    private static void Ignite(TestGame game)
    {
        Place(game, 4, 2, 0).RunFor(1);
        var tank = Scene.Find<GasTankControl>()!;
        while (tank.IsStanding)
            tank.GasAttack();
    }

    /// <summary>
    /// Spawns the skill with the first skill of hero 2, so the strike needs no charging or tapping.
    /// </summary>
    private static void CallAirStrike(TestGame game)
    {
        var hero = GameDataManager.GetInstance().GetMainHeroWithId(2)!;
        Scene.Spawn(AirStrikeSkillControl.Template.Build()).SeSkillData(hero.skillList[0], hero);
    }

    /// <summary>
    /// Staggered so that all are in view together: by the end of the script the event's bird has
    /// flown 1.5 seconds and the plain one has just set out. The coin and heal offers get their
    /// values before they are switched on.
    /// </summary>
    private static void SendPickups(TestGame game)
    {
        var help = HelpInGameControl.Instance!;
        help.CreateHelpHP();
        Skills.CallAirPlaneSupply(ordered: false);
        game.RunFor(3);
        Scene.Spawn(new BirdSupplyUI(eventID: 1));
        game.RunFor(1.5f);
        Scene.Spawn(new BirdSupplyUI());
        foreach (var (offer, value) in new[] { (help.CoinOffer, 2400), (help.HealOffer, 50) })
        {
            offer.SetData(value);
            offer.SetActive(true);
        }
    }
}
