/*
 * Checks quests, weekend events, event prizes, login gifts and star rewards, each read from its
 * own JSON file. Run gives every file its own Try, so one that cannot be read costs only its own
 * check. The helpers test order and unique ids, whether a goal can be met, and whether each reward
 * can be paid, leaving the last to the report's Reward. CheckTiers also serves EndlessCheck, so a
 * change to its rules affects the endless prize track as well.
 */
namespace Deadwall.Tools.Check;

/// <summary>Quests, daily events, login gifts and star rewards can be reached, and pay things that exist.</summary>
internal sealed class EventsCheck : IContentCheck
{
    /// <summary>
    /// The ceiling for a tier's star value in CheckTiers, which applies to the endless track too.
    /// </summary>
    private const int MostStars = 990;
    /// <summary>
    /// Both the number of days in the first gift file and the mark by which CheckGifts knows that
    /// file.
    /// </summary>
    private const int FirstWeek = 7;

    // What the first week's claim popup knows how to credit.
    private static readonly BonusItems.BonusItemType[] FirstWeekKinds =
    [
        BonusItems.BonusItemType.ItemWeapon,
        BonusItems.BonusItemType.MainHero,
        BonusItems.BonusItemType.LootBox,
        BonusItems.BonusItemType.Coins,
        BonusItems.BonusItemType.Gem,
        BonusItems.BonusItemType.Treasure,
        BonusItems.BonusItemType.ResearchPoint,
        BonusItems.BonusItemType.InGameSkill,
        BonusItems.BonusItemType.Scrap,
    ];
    private const int WeekendEvents = 5;
    /// <summary>
    /// Seconds in one counted step of play, by which a Time goal must be divisible.
    /// </summary>
    private const int PlaySteps = 90;
    private const int MostTierRewards = 8;

    public void Run(ContentReport report)
    {
        report.Try(() => CheckQuests(report, GameTextAssets.ListCompleteQuest, QuestSequenceType.Complete));
        report.Try(() => CheckQuests(report, GameTextAssets.ListDailyQuest, QuestSequenceType.Daily));
        report.Try(() => CheckGoals(report, FileUtils.DataFile(GameTextAssets.dailyEvent)));
        report.Try(() => CheckPrizes(report, FileUtils.DataFile(GameTextAssets.eventPrize)));
        report.Try(() => CheckGifts(report, FileUtils.DataFile(nameof(DailyGiftAssetData)), days: FirstWeek));
        report.Try(() => CheckGifts(report, FileUtils.DataFile("DailyGift"), days: 30));
        report.Try(() => CheckStarRewards(report, FileUtils.DataFile(nameof(StarRewardAssetData))));
    }

    private static void CheckQuests(ContentReport report, string name, QuestSequenceType period)
    {
        var file = FileUtils.DataFile(name);
        var quests = Content.ReadJson<ListQuestModel>(file).listQuestModel;
        // The key joins quest and step, such as 12.3, so a step id may come back in another quest
        // but not within the same one.
        report.Distinct(file, quests.SelectMany(quest => quest.listQuestType.Select(step => $"{quest.id}.{step.Id}")));
        foreach (var quest in quests)
        {
            report.Words(file, quest.id, $"quest_name{quest.id}", quest.description);
            report.Require(quest.SequenceType == period, file, quest.id, $"must be a {period} quest");
            foreach (var step in quest.listQuestType)
            {
                // Only a Kill step with a TargetID above 0 asks for a particular enemy. Any other
                // step counts as one that can be met, without a lookup.
                var hunts = step is { questType: QuestType.Kill, TargetID: > 0 };
                var canBeMet = !hunts || GameDataManager.GetInstance().GetEnemyWithID(step.TargetID) is not null;
                report.Require(canBeMet, file, quest.id, $"there is no enemy {step.TargetID}");
                report.Require(step.RequestValue1 > 0, file, quest.id, $"step {step.Id} asks for nothing");
                // Reads as "if the step is one of these three types, the quest must be a Complete
                // one". Other types are allowed in both periods.
                report.Require(
                    step.questType is not (QuestType.CompleteStage or QuestType.Gather or QuestType.Developement)
                        || period == QuestSequenceType.Complete,
                    file,
                    quest.id,
                    $"step {step.Id} cannot be counted by the day"
                );
                step.RewardItems.ForEach(reward => report.Reward(file, quest.id, reward.items.Copy(reward.numb)));
            }
        }
    }

    private static void CheckGoals(ContentReport report, string file)
    {
        var events = Content.ReadJson<ListDailyEventModel>(file).listDailyEventModel;
        report.Distinct(file, events.SelectMany(entry => entry.listEventType.Select(goal => $"{entry.id}.{goal.id}")));
        report.Require(
            events.Count >= WeekendEvents,
            file,
            null,
            $"needs at least {WeekendEvents} events for a weekend"
        );
        foreach (var entry in events)
        {
            report.Words(file, entry.id, [entry.name, .. entry.listEventType.Select(goal => goal.name)]);
            foreach (var goal in entry.listEventType)
            {
                var rates = goal.commonPrizeRate + goal.rarePrizeRate + goal.epicPrizeRate + goal.legendDaryPrizeRate;
                // The rates are summed as floating point, so a small error is allowed. Rates of
                // 60, 25, 10 and 5 pass, while a sum of 99.9 fails.
                report.Require(
                    Math.Abs(rates - 100) < 0.01f,
                    file,
                    entry.id,
                    $"goal {goal.id}'s rates add up to {rates}"
                );
                report.Require(goal.RequestValue1 > 0, file, entry.id, $"goal {goal.id} asks for nothing");
                report.Require(
                    goal.eventType != DailyEventType.HardLevelPass,
                    file,
                    entry.id,
                    "nothing counts hard battles"
                );
                // A Time goal of 270 is three steps and passes; 100 leaves a remainder of 10 and
                // fails. Goals of other types are not held to this.
                report.Require(
                    goal.eventType != DailyEventType.Time || goal.RequestValue1 % PlaySteps == 0,
                    file,
                    entry.id,
                    $"goal {goal.id} is not a whole number of {PlaySteps} s steps of play"
                );
            }
        }
    }

    private static void CheckPrizes(ContentReport report, string file)
    {
        var prizes = Content.ReadJson<ListPrizeDetailModel>(file).listPrizeModel;
        report.Distinct(file, prizes.Select(prize => prize.id));
        foreach (var rarity in Enum.GetValues<GameItemsType>())
        {
            report.Require(prizes.Exists(prize => prize.PrizeRare == rarity), file, rarity, "has no prize");
            // Uses the enum's order: allies and the values after it are boxes, so a new
            // EventPrizeType must be placed with that in mind. A rarity with no prize at all gets
            // this fault as well as the one above.
            report.Require(
                prizes.Exists(prize => prize.PrizeRare == rarity && prize.prizeType >= EventPrizeType.allies),
                file,
                rarity,
                "has no box for the boss hunter to draw"
            );
        }
        foreach (var prize in prizes)
        {
            report.Words(file, prize.id, prize.name);

            // A drawn amount of coins is rounded down to whole thousands.
            var least = prize.prizeType == EventPrizeType.coins ? 1000 : 1;
            report.Require(prize.fixValue > 0 || prize.minValue >= least, file, prize.id, "can pay nothing");
            // A fixed value above 0 makes the range irrelevant. Otherwise the maximum must be
            // greater than the minimum, so 1000 to 1000 counts as empty.
            report.Require(prize.fixValue > 0 || prize.maxValue > prize.minValue, file, prize.id, "has an empty range");
            var isBox = prize.prizeType >= EventPrizeType.allies;
            // Only a box has to hold entries, but entries listed on any other prize are still
            // checked below.
            report.Require(!isBox || prize.listItemsNormal.Count > 0, file, prize.id, "is an empty box");
            prize.listItemsNormal.ForEach(entry => report.Reward(file, prize.id, entry.ToReward()));
        }
    }

    private static void CheckGifts(ContentReport report, string file, int days)
    {
        var gifts = Content.ReadJson<ListDailyGiftModel>(file).listDailyBonusModel;
        // The days must be listed in order with no gap or repeat, and the file may not hold more
        // days than asked for.
        report.Require(
            gifts.Select(gift => gift.day).SequenceEqual(Enumerable.Range(1, days)),
            file,
            null,
            $"needs days 1 to {days}"
        );
        foreach (var gift in gifts)
        {
            report.Require(gift.listBonusItem.Count > 0, file, gift.day, "has no gift");
            // The limit on kinds applies only to the seven-day file; the thirty-day one passes
            // this rule whatever it gives.
            report.Require(
                days != FirstWeek
                    || gift.listBonusItem.TrueForAll(reward => FirstWeekKinds.Contains(reward.bonusItemTypes)),
                file,
                gift.day,
                "gives a kind that the first week's claim cannot pay"
            );
            gift.listBonusItem.ForEach(reward => report.Reward(file, gift.day, reward));
        }
    }

    private static void CheckStarRewards(ContentReport report, string file) =>
        CheckTiers(report, file, Content.ReadJson<StarRewardAssetData>(file).listStarRewardModel);

    /// <summary>
    /// Expects tiers in list order, with ids that go up by one and star values that rise each time.
    /// </summary>
    public static void CheckTiers(ContentReport report, string file, List<StarRewardModel> tiers)
    {
        // A blank model stands before the first tier, so that tier is measured against the default
        // id and star without a special case.
        var previous = new StarRewardModel();
        foreach (var tier in tiers)
        {
            // Equal stars fail as well: tier 3 at 30 stars followed by tier 4 at 30 is out of
            // order.
            report.Require(tier.id == previous.id + 1 && tier.star > previous.star, file, tier.id, "is out of order");
            report.Require(tier.star <= MostStars, file, tier.id, $"needs more than the campaign's {MostStars} stars");
            report.Require(
                tier.listbonusItem.Count is > 0 and <= MostTierRewards,
                file,
                tier.id,
                "pays too little or too much to show"
            );
            tier.listbonusItem.ForEach(row =>
                report.Reward(file, tier.id, row.bonusItemTypes, row.bonusValue, row.numbBonus)
            );
            // Moves on even after a fault, so a single gap is reported once: for ids 1, 2, 4, 5
            // only tier 4 is out of order.
            previous = tier;
        }
    }
}
