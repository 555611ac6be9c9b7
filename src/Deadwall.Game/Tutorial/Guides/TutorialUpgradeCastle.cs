namespace Deadwall.Game.Tutorial;

/// <summary>
/// On the Upgrade tab, once the research guide is done: raises the castle, which brings the first ally, and puts the
/// ally on the wall's first side slot. Completing it pays the finish popup's gift.
/// </summary>
public sealed class TutorialUpgradeCastle(UpgradeTab tab) : Guide(chatPos: UpperChat)
{
    public const int FromStage = 5;

    // The chat box keeps clear of what it points at: the castle's button and the ally's lie low, the wall's slots high.
    private const float UpperChat = 200;
    private const float LowerChat = -240;
    private const int FirstSlot = 1;

    /// <summary>A guide skipped in this run is not offered again until the next.</summary>
    private static bool skipped
    {
        get => Globals.Get<Skipped>() is not null;
        set => Globals.Set(value ? new Skipped() : null);
    }

    private readonly Node btnSkip = Kit.Button("skip", Tone.Dark, null)
        .Sized(210, 96)
        .OnLayer(SortLayer.Guide, 3)
        .Inactive();

    /// <summary>After the research guide, while the castle is still at level 1, the first ally is to be had and the campaign is far enough on.</summary>
    public static bool IsDue
    {
        get
        {
            var player = PlayerManager.GetInstance().playerdata;
            var castles = CastleManager.GetInstance();
            castles.GetCastleData();
            return !skipped
                && player.Tutorial == TutorialStep.Finished
                && castles.curCastleModel?.level == 1
                && player.stageID >= FromStage
                && GameDataManager.GetInstance().GetAlliesHeroWithID(FirstSlot) is not null;
        }
    }

    /// <summary>Leaves the guide for this run. The step stays where it is.</summary>
    public void SkipAllTutorial()
    {
        skipped = true;
        Prefs.SetInt("ShowMapTutorial", 0);
        TutorialStep.Store(TutorialStep.Finished);
        Prefs.SetInt(SplashController.ReadyTutorialKey, 0);
        Play(FadeOut());
    }

    protected override void Wake()
    {
        btnSkip.Get<ToneButton>()!.Clicked += SkipAllTutorial;
        this.Add(btnSkip.At(Side.TopRight, -20, -140));
    }

    protected override Steps Begin()
    {
        Reveal(btnSkip);
        tab.ShowSection("section_castle");
        yield return Wait.RealSeconds(0.3f);
        if (CastleManager.GetInstance().curCastleModel?.level == 1 && Scene.Find<CastleController>() is { } castle)
        {
            var upgrade = castle.Node.Find("upgrade_castle")!;
            var upgraded = false;
            yield return Wait.For(ShowTextChat("tutorial_castle_upgrade", upgrade, () => upgraded = Upgrade(castle)));
            yield return Wait.Until(() => upgraded);

            // The new ally is presented, and the screen must be free for its popup to be closed.
            spotlight.SetActive(false);
            yield return Wait.Until(static () => !MainController.GetInstance().IsPopupOpen<AlliesRewardPopup>());
        }
        yield return Wait.For(FinishUpgradeCastle());
    }

    /// <summary>The castle upgrade is done: on to the line-up's first side slot.</summary>
    private Steps FinishUpgradeCastle()
    {
        tab.ShowSection("section_lineup");
        yield return Wait.RealSeconds(0.3f);
        if (Scene.Find<CastleSlotUI>() is not { } lineUp)
            yield break;
        var chosen = false;
        chatBox.SlideTo(LowerChat);
        yield return Wait.For(
            ShowTextChat("tutorial_castle_slot", lineUp.SlotCell(FirstSlot).Node, () =>
                chosen = FinishSelectAllies(lineUp)
            )
        );
        yield return Wait.Until(() => chosen);
        yield return Wait.RealSeconds(0.3f);

        var placed = false;
        var equip = lineUp.Node.Find("ally_equip")!;
        chatBox.SlideTo(UpperChat);
        yield return Wait.For(ShowTextChat("tutorial_castle_equip", equip, () => placed = FinishEquipHero(lineUp)));
        yield return Wait.Until(() => placed);
        yield return Wait.For(FadeOut());
    }

    private static bool Upgrade(CastleController castle)
    {
        castle.UpgradeCastle();
        return true;
    }

    private static bool FinishSelectAllies(CastleSlotUI lineUp)
    {
        lineUp.SelectHeroInLineUp(FirstSlot);
        return true;
    }

    /// <summary>Places the chosen ally, stores the next step and hands out the finish popup's gift.</summary>
    private static bool FinishEquipHero(CastleSlotUI lineUp)
    {
        lineUp.Node.Find("ally_equip")!.Get<ToneButton>()!.Click();
        var player = PlayerManager.GetInstance().playerdata;
        TutorialStep.Store(player.Tutorial + 1);

        Prefs.SetInt(SplashController.ReadyTutorialKey, 0);
        Prefs.SetInt("FinishTutorial", 0);
        MainController.GetInstance().ShowPopupFinishTutorial();
        return true;
    }

    /// <summary>Kept by the running game while its guide stands skipped.</summary>
    private sealed class Skipped;
}
