namespace Deadwall.Game.Tutorial;

/// <summary>
/// The guides of an older chain. Nothing in the game opens them; each is handed what it points at. They add one to the
/// step rather than store a value, and share one skip, which jumps to the end of the chain.
/// </summary>
public abstract class LegacyGuide : Guide
{
    private readonly Node btnSkip;

    protected LegacyGuide(float chatPos)
        : base(chatPos)
    {
        btnSkip = Kit.Button("skip", Tone.Dark, SkipAllTutorial).Sized(210, 96).OnLayer(SortLayer.Guide, 3).Inactive();
        this.Add(btnSkip.At(Side.TopRight, -20, -140));
    }

    protected static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public void SkipAllTutorial()
    {
        Prefs.SetInt("ShowMapTutorial", 0);
        Player.Tutorial = TutorialStep.Finished;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(SplashController.ReadyTutorialKey, 0);
        OnSkipped();
        Play(FadeOut());
    }

    protected virtual void OnSkipped() { }

    protected void ShowSkip() => Reveal(btnSkip);

    /// <summary>One more step, saved, and the legacy ready flag as the guide leaves it.</summary>
    protected static void AddStep(int ready)
    {
        Player.Tutorial++;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(SplashController.ReadyTutorialKey, ready);
    }

    /// <summary>Points at a widget until it is tapped, then runs what the tap finishes.</summary>
    protected Steps Lead(string term, Node target, Action done)
    {
        var tapped = false;
        yield return Wait.For(ShowTextChat(term, target, () => tapped = true));
        yield return Wait.Until(() => tapped);
        done();
    }
}

/// <summary>Shows a recipe and has it crafted.</summary>
public sealed class TutorialCraft(Node recipe, Node btnCraft) : LegacyGuide(chatPos: 200)
{
    public void CraftAction()
    {
        AddStep(ready: 1);
        Play(FadeOut());
    }

    protected override Steps Begin()
    {
        ShowSkip();
        yield return Wait.For(Lead("tutorial_legacy_recipe", recipe, static () => { }));
        yield return Wait.For(Lead("tutorial_legacy_craft", btnCraft, CraftAction));
    }
}

/// <summary>Has the free chest of the shop opened.</summary>
public sealed class TutorialTreasure(Node btnOpenFree) : LegacyGuide(chatPos: 200)
{
    public void OpenLootBox()
    {
        AddStep(ready: 1);
        Play(FadeOut());
    }

    protected override Steps Begin() => Lead("tutorial_legacy_chest", btnOpenFree, OpenLootBox);
}

/// <summary>Has a weapon equipped, or at step 6 upgraded. With no weapon to show at step 5 it passes by itself.</summary>
public sealed class TutorialEquipItems(Node? itemWeapon, Node btnEquip) : LegacyGuide(chatPos: 200)
{
    private const int UpgradeStep = 6;

    public void FinishEquipItem()
    {
        AddStep(ready: 0);
        Play(FadeOut());
    }

    public void FinishUpgradeItems()
    {
        AddStep(ready: 0);
        MainController.GetInstance().CloseCurrentPopup();
        Play(FadeOut());
    }

    protected override Steps Begin()
    {
        if (itemWeapon is null && Player.Tutorial == TutorialStep.HeroInfo)
        {
            FinishEquipItem();
            yield break;
        }
        ShowSkip();
        if (itemWeapon is not null)
            yield return Wait.For(Lead("tutorial_legacy_weapon", itemWeapon, static () => { }));
        var upgrading = Player.Tutorial == UpgradeStep;
        yield return Wait.For(
            Lead(
                upgrading ? "tutorial_legacy_upgrade" : "tutorial_legacy_equip",
                btnEquip,
                upgrading ? FinishUpgradeItems : FinishEquipItem
            )
        );
    }
}

/// <summary>Shows where the quests are, and then lets the tabs change again.</summary>
public sealed class TutorialUnlockQuest(Node btnQuest) : LegacyGuide(chatPos: 200)
{
    private const int QuestStep = 4;

    public void FinishShowQuest()
    {
        Player.Tutorial = QuestStep;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(SplashController.ReadyTutorialKey, 0);
        Prefs.SetInt("ShowMapTutorial", 1);
        GameTabbar.Instance?.canChangeTab = true;
        Play(FadeOut());
    }

    protected override void OnSkipped() => GameTabbar.Instance?.canChangeTab = true;

    protected override Steps Begin()
    {
        ShowSkip();
        return Lead("tutorial_legacy_quest", btnQuest, FinishShowQuest);
    }
}

/// <summary>A card of advice for the step the player is at, with the skip once the first two steps are behind.</summary>
public sealed class TutorialHomeUI : Component
{
    private static readonly string[] Panels =
    [
        "tutorial_home_allies",
        "tutorial_home_weapon",
        "tutorial_home_craft",
        "tutorial_home_fight",
        "tutorial_home_items",
        "tutorial_home_chest",
    ];

    private readonly Label text = Kit.Label(TextStyles.Speech).FontSize(36).Wrapping().Wide();
    private readonly Node btnSkip;

    public TutorialHomeUI()
    {
        btnSkip = Kit.Button("skip", Tone.Dark, SkipAllTutorial).Named("home_guide_skip");
        Kit.Column(16, text, btnSkip).Padded(32).On(Surface.Paper).Width(800).Named("home-guide").With(this);
    }

    /// <summary>The panel shown, or −1.</summary>
    public int ShownPanel { get; private set; } = -1;

    public static int PanelFor(int step) =>
        step switch
        {
            1 => 0,
            2 => 1,
            4 => 2,
            5 or 6 => 4,
            7 => 5,
            _ => -1,
        };

    public void ShowPopupTutorial()
    {
        var step = PlayerManager.GetInstance().playerdata.Tutorial;
        Show(PanelFor(step));
        btnSkip.SetActive(step > 2);
    }

    public void ShowPopupFight()
    {
        Show(3);
        Prefs.SetInt("ShowMapTutorial", 1);
    }

    public void ShowPopupEquipAllies() => Show(0);

    public void ShowPopupEquipItems() => Show(4);

    public void SkipAllTutorial()
    {
        Prefs.SetInt("ShowMapTutorial", 0);
        TutorialStep.Store(TutorialStep.Finished);
        Prefs.SetInt(SplashController.ReadyTutorialKey, 0);
        Show(-1);
    }

    private void Show(int panel)
    {
        ShownPanel = panel;
        Node.SetActive(panel >= 0);
        if (panel >= 0)
            text.SetTerm(Panels[panel]);
    }
}
