/*
 * Finds the popup methods of three controllers by reflection and runs the same closing test on
 * each. `Openers` turns the methods into names such as "MainController.ShowPopupRate", and these
 * names are also the keys of the two tables. A name in `Answered` is passed over, one in
 * `WithArguments` is opened by its own action, and the rest are invoked through reflection by
 * `Open`. The test compares the open popups before and after, so a popup that was already there
 * must survive.
 */
using System.Reflection;

namespace Deadwall.Game.Tests.Ui;

/// <summary>
/// Every popup that the game's popup controllers show closes by its own button, and takes nothing else with it. The
/// table is found, not written: each public ShowPopup method of a controller is a row, so a new popup joins it.
/// </summary>
public sealed class PopupCloseTests
{
    /// <summary>
    /// A controller added here brings its methods into the test, but `Open` must also learn which
    /// instance to call them on.
    /// </summary>
    private static readonly Type[] Controllers =
    [
        typeof(MainController),
        typeof(GamePopupController),
        typeof(GamePopupInGameController),
    ];

    /// <summary>How to open a popup whose method wants to be told what to show.</summary>
    private static readonly Dictionary<string, Action> WithArguments = new()
    {
        ["MainController.ShowPopupAddMoney"] = () => Main.ShowPopupAddMoney(100, 5, 0, 0, ""),
        ["MainController.ShowPopupAlliesDetail"] = () => Main.ShowPopupAlliesDetail(Data.GetAlliesHeroWithID(2)!),
        ["MainController.ShowPopupAlliesReward"] = () => Main.ShowPopupAlliesReward(Data.GetAlliesHeroWithID(1)!, 1),
        ["MainController.ShowPopupBonusIAPPack"] = () => Main.ShowPopupBonusIAPPack(PackIds.FirstBonus),
        ["MainController.ShowPopupBonusPack"] = () =>
            Main.ShowPopupBonusPack(ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.FirstBonus)!),
        ["MainController.ShowPopupCraftReward"] = () => Main.ShowPopupCraftReward(Data.GetItemWithId(201)!),
        ["MainController.ShowPopupItemDetail"] = () =>
            Main.ShowPopupItemDetail(
                new BonusItems { bonusItemTypes = BonusItems.BonusItemType.ItemArmor, itemID = 212 }
            ),
        ["MainController.ShowPopupPrizeDetail"] = () =>
            Main.ShowPopupPrizeDetail(XMasEventManager.GetInstance().listItemEventPrize[6]),
        ["MainController.ShowPopupRaidLevel"] = () => Main.ShowPopupRaidLevel(Level, Stage),
        ["MainController.ShowPopupRecipe"] = () =>
            Main.ShowPopupRecipe(CraftManager.GetInstance().GetCraftModelByID(10)!),
        ["MainController.ShowPopupSellItems"] = () => Main.ShowPopupSellItems(Data.GetItemWithId(601)!, 0, 500),
        ["MainController.ShowPopupStarReward"] = () => Main.ShowPopupStarReward(null),
        ["GamePopupController.ShowPopupRaidLevel"] = () => Home.ShowPopupRaidLevel(Level, Stage),
        ["GamePopupController.ShowPopupChangeItem"] = () => Home.ShowPopupChangeItem(null),
        ["GamePopupController.ShowPopupRecycle"] = () => Home.ShowPopupRecycle(Data.GetItemWithId(1)!),
        ["GamePopupController.ShowPopupLootBoxInfo"] = () =>
            Home.ShowPopupLootBoxInfo(LootBoxManager.GetInstance().GetTreaSureModelWithID(1)!, 0, false),
        ["GamePopupController.ShowPopupBlackMarketDetail"] = () =>
            Home.ShowPopupBlackMarketDetail(BlackMarketManager.GetInstance().blackMarketModel.listItems[0], null),
        ["GamePopupController.ShowPopupOfflineCoins"] = () => Home.ShowPopupOfflineCoins(50, 180),
        ["GamePopupInGameController.ShowPopupBuyAutoUpgrade"] = () => Battle.ShowPopupBuyAutoUpgrade(0),
    };

    /// <summary>Popups that are answered rather than closed, each with what ends it instead.</summary>
    private static readonly Dictionary<string, string> Answered = new()
    {
        ["MainController.ShowPopupLoading"] = "the end of what it waits for",
        ["MainController.ShowPopupFinishTutorial"] = "its button that leads on",
        ["MainController.ShowPopupClaimItem"] = "claim_done, once its rewards are shown",
        ["MainController.ShowPopupClaimItemNEW"] = "claim_done, once its rewards are shown",
        ["MainController.ShowPopupClaimResearchSkill"] = "claim_done, once its rewards are shown",
        ["MainController.ShowPopupClaimStarReward"] = "claim_done, once its rewards are shown",
        ["GamePopupController.ShowPopupEvolution"] = "evolution_done, once the new stars are shown",
        ["GamePopupController.ShowPopupLootBoxFreeInfo"] = "the crate's own card, which opens it",
        ["MainController.ShowPopupConfirm"] = "its yes or its no",
        ["GamePopupInGameController.ShowPopupWin"] = "a way out of the battle",
        ["GamePopupInGameController.ShowPopupWinBoss"] = "a way out of the battle",
        ["GamePopupInGameController.ShowPopupLose"] = "a way out of the battle",
        ["GamePopupInGameController.ShowPopupAirdropClaim"] = "taking the prize that it holds",
    };

    /// <summary>
    /// These look up the controllers on each use. The actions in `WithArguments` can therefore sit
    /// in a static table that is built before any game is open.
    /// </summary>
    private static MainController Main => MainController.GetInstance();
    private static GamePopupController Home => GamePopupController.instance!;
    private static GamePopupInGameController Battle => GamePopupInGameController.instance!;
    private static GameDataManager Data => GameDataManager.GetInstance();
    private static LevelSaveModel Stage => Data._listLevelSave.GetLevel(1, 9)!;
    private static LevelModel Level => MapManager.GetInstance().GetLevel(Stage)!;

    /// <summary>
    /// Works on types alone, because xUnit asks for the rows before a game is open. `DeclaredOnly`
    /// leaves out inherited methods, and `Distinct` folds overloads, which share a name, into one
    /// row.
    /// </summary>
    public static TheoryData<string> Openers =>
        [
            .. Controllers
                .SelectMany(owner =>
                    owner.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                )
                .Where(method => method.Name.StartsWith("ShowPopup", StringComparison.Ordinal))
                .Select(NameOf)
                .Distinct(),
        ];

    [Theory]
    [MemberData(nameof(Openers))]
    public void EveryPopupClosesByItsButtonAlone(string opener)
    {
        // An answered popup has no close button to try, so its row passes without opening a game.
        if (Answered.ContainsKey(opener))
            return;
        // The prefix decides where the popup can live: the in-game controller needs a running
        // battle, the other two are opened over the home screen.
        var inBattle = opener.StartsWith(nameof(GamePopupInGameController), StringComparison.Ordinal);
        using var game = inBattle ? TestGame.Empty(Saves.Finished).EnterFiringRange() : TestGame.AtHome(Saves.Finished);
        // Home or the battle may already show popups. They are noted so that the new one can be
        // told from them and so that losing one is noticed.
        var beneath = OpenPopups(game);

        Open(opener);
        // One second lets the popup open, and exactly one new popup may be there: none or two both
        // fail.
        var popup = Assert.Single(game.RunFor(1).World.Scenes.Root.GetAllBelow<PopupController>(), IsNewAndOpen);
        var close = popup.Node.Find("close");
        // The pattern fails both for a missing button and for a hidden one.
        Assert.True(close is { IsShown: true }, $"{opener} shows no close button.");
        game.Tap(close).RunFor(1);
        // Being destroyed and being merely closed both count, so `Exists` is asked before
        // `IsOpen`.
        Assert.False(popup.Exists() && popup.IsOpen, $"{opener} stays open after its close button.");
        Assert.Equal(beneath, OpenPopups(game));
        // A popup in battle may pause the game, so closing it must also set time running again.
        if (inBattle)
            Assert.True(GamePlayController.IsPlaying && Time.Scale > 0, $"Closing {opener} left the battle stopped.");

        bool IsNewAndOpen(PopupController shown) => shown.IsOpen && !beneath.Contains(shown);
    }

    private static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    /// <summary>
    /// Searches from the scene root, so popups are found whichever controller opened them.
    /// </summary>
    private static List<PopupController> OpenPopups(TestGame game) =>
        game.World.Scenes.Root.GetAllBelow<PopupController>().FindAll(popup => popup.IsOpen);

    private static void Open(string opener)
    {
        // The table goes first, so an entry there also replaces a call that could have been made
        // with default values.
        if (WithArguments.TryGetValue(opener, out var open))
        {
            open();
            return;
        }

        var (owner, name) = (opener.Split('.')[0], opener.Split('.')[1]);
        // Among overloads, the first that can be called without arguments is taken. A method with
        // no parameters qualifies too, since `All` is true for an empty list.
        var method = Controllers
            .Single(type => type.Name == owner)
            .GetMethods()
            .Where(method => method.Name == name)
            .FirstOrDefault(method => method.GetParameters().All(parameter => parameter.IsOptional));
        // A new popup method that needs arguments stops here, with a message that says where to
        // describe it.
        Assert.True(method is not null, $"{opener} wants arguments: give it a line in {nameof(WithArguments)}.");
        object target = owner switch
        {
            nameof(MainController) => Main,
            nameof(GamePopupController) => Home,
            _ => Battle,
        };
        // Reflection does not fill in optional parameters by itself, so their declared defaults
        // are passed one by one. For a method without parameters the array is empty.
        method.Invoke(target, [.. method.GetParameters().Select(parameter => parameter.DefaultValue)]);
    }
}
