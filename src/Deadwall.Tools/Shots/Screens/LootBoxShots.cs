/*
 * Shows loot boxes at three points: the shop's row, the info popup and the opening sequence. The
 * row depends on the free-box counters, which FreeBoxes and OpenedFreeBoxesAMinuteAgo write into
 * the player data as part of the save. The opening is fed a fixed list of rewards, so the pictures
 * do not depend on a random draw. Most of the animation shots repeat one script and differ in the
 * settle time or the number of taps.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Tools.Shots;

/// <summary>The shop's loot-box row, the loot-box popup and a box as it opens.</summary>
internal sealed class LootBoxShots : IShotList
{
    /// <summary>
    /// FreeBoxes comes after the base save, which would otherwise overwrite the counters.
    /// </summary>
    private static readonly (string Name, Action Save)[] Players =
    [
        ("new", Saves.AtStage(1, 8) + FreeBoxes),
        ("mid", Saves.Mid + FreeBoxes),
        ("finished", Saves.Finished + FreeBoxes),
    ];

    /// <summary>
    /// Show(5, 5) is taken at 1.9, 2.55 and 6, and Open at 0.75, 1.35 and 3. These times follow the
    /// animations, so a change to their pace means new numbers here.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Players.Select(player => Shot.Home($"shop-lootboxes-{player.Name}", player.Save, game => ShowRow(game))),
            Shot.Home("shop-lootboxes-waiting", Saves.Mid + OpenedFreeBoxesAMinuteAgo, game => ShowRow(game)),
            Shot.Home("lootbox-popup", Saves.Mid, _ => Show(3, 0)),
            Shot.Home("lootbox-free", Saves.Mid + FreeBoxes, game => ShowRow(game).Tap("lootbox1/loot_free")),
            Shot.Home("lootbox-shaking", Saves.Finished, _ => Show(5, 5), settle: 1.9f),
            Shot.Home("lootbox-bursting", Saves.Finished, _ => Show(5, 5), settle: 2.55f),
            Shot.Home("lootbox-opened", Saves.Finished, _ => Show(5, 5), settle: 6),
            Shot.Home("lootbox-opening-drop", Saves.Mid, _ => Open(), settle: 0.75f),
            Shot.Home("lootbox-opening-lid", Saves.Mid, _ => Open(), settle: 1.35f),
            Shot.Home("lootbox-opening-first", Saves.Mid, _ => Open(), settle: 3),
            Shot.Home("lootbox-opening-hero", Saves.Mid, game => Open(game, taps: 1), settle: 2.2f),
            Shot.Home("lootbox-opening-last", Saves.Mid, game => Open(game, taps: 4), settle: 2),
            Shot.Home("lootbox-opening-grid", Saves.Mid, game => Open(game, taps: 5), settle: 3),
        ];

    /// <summary>
    /// The wheel brings the row into view, and the second that follows lets the scrolling end
    /// before a tap or a picture.
    /// </summary>
    private static TestGame ShowRow(TestGame game) => game.OpenTab("shop").Wheel("lootbox1", 0).RunFor(1);

    private static void Show(int box, int count) =>
        GamePopupController.instance!.ShowPopupLootBoxInfo(
            LootBoxManager.GetInstance().GetTreaSureModelWithID(box)!,
            count,
            false
        );

    /// <summary>
    /// Sets both counters to the full daily number, so the free buttons are on offer whatever the
    /// base save held.
    /// </summary>
    private static void FreeBoxes()
    {
        var player = PlayerManager.GetInstance().playerdata;
        (player.coinLootBox, player.gemLootBox) = (DailyLogin.FreeCoinBoxes, DailyLogin.FreeGemBoxes);
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>
    /// The game may be left out when taps is 0, because the loop that uses it is then skipped. With
    /// any taps it must be given.
    /// </summary>
    private static void Open(TestGame? game = null, int taps = 0)
    {
        var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(5)!;
        // The order of the rows is the order of the reveal: no tap shows the weapon, one tap the
        // hero card, four taps the last row and five the grid. Adding or removing a row shifts the
        // tap counts in the list above.
        MainController.Instance.ClaimLootBox(
            [
                Row(BonusItemType.ItemWeapon, 22, 1, rank: 3),
                Row(BonusItemType.HeroCard, 1, 12),
                Row(BonusItemType.Coins, 25_000, 1),
                Row(BonusItemType.Gem, 40, 1),
                Row(BonusItemType.MainHero, 9, 1, rank: 2),
            ],
            box
        );
        // The wait comes before the tap, so that the current reward has finished its entry. Four
        // taps therefore take 10 seconds of game time before settling.
        for (var tap = 0; tap < taps; tap++)
            game!.RunFor(2.5f).Tap("open_box");
    }

    /// <summary>
    /// What value and count mean depends on the kind: Coins carries 25,000 as value with count 1,
    /// while HeroCard carries id 1 as value with count 12.
    /// </summary>
    private static LevelBonusItemModel Row(BonusItemType kind, long value, long count, int rank = 1) =>
        new()
        {
            bonusItemTypes = kind,
            bonusValue = value,
            numbBonus = count,
            itemRank = rank,
        };

    private static void OpenedFreeBoxesAMinuteAgo()
    {
        var player = PlayerManager.GetInstance().playerdata;
        // Counted back from the device's clock at staging time, so the box was opened 60 seconds
        // ago whenever the shots are run.
        var stamp = AntiCheatManager.Stamp(Time.DeviceNow.AddSeconds(-60));
        (player.coinLootBox, player.timeCoinLootBoxOpen, player.gemLootBox) = (3, stamp, 0);
        PlayerManager.GetInstance().SavePlayerData();
    }
}
