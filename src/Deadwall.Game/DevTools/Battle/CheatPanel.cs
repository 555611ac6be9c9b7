namespace Deadwall.Game.DevTools;

/// <summary>
/// The developers' cheats, over the battle and under the scene cover. Made once, on first use, and kept across scenes.
/// </summary>
public sealed partial class CheatPanel : Component
{
    /// <summary>The three-button skill bar's buttons, by slot.</summary>
    private readonly SkillHeroInGameUI?[] heroSkills = new SkillHeroInGameUI?[3];

    public static CheatPanel Instance => Globals.Get<CheatPanel>() ?? Create();

    /// <summary>While it is up it has the back key to itself, so that Escape closes it and nothing beneath.</summary>
    public void Show()
    {
        if (Node.IsActive)
            return;
        Node.SetActive(true);
        World.Current.Input.BackLocks++;
    }

    public void Hide()
    {
        if (!Node.IsActive)
            return;
        Node.SetActive(false);
        World.Current.Input.BackLocks--;
    }

    /// <summary>Every hero skill of the battle is ready again: the heroes' own buttons and the three-button bar.</summary>
    public void ResetSkills()
    {
        FindAllSKillUI();
        foreach (var skill in heroSkills)
            skill?.ResetCooldown();
        if (GamePlayController.instance?.Hud.HeroSkills is { } live)
        {
            foreach (var button in live.listSkillIngameControl)
                button.MakeReady();
        }
    }

    /// <summary>The three-button skill bar, where a battle has one; a reference once found is kept.</summary>
    public void FindAllSKillUI()
    {
        if (
            heroSkills[0] is { IsAlive: true }
            && heroSkills[1] is { IsAlive: true }
            && heroSkills[2] is { IsAlive: true }
        )
            return;
        var bar = Scene.FindAll<SkillHeroInGameUI>();
        for (var slot = 0; slot < heroSkills.Length; slot++)
        {
            if (heroSkills[slot] is not { IsAlive: true })
                heroSkills[slot] = bar.Find(button => button.skillID == slot + 1);
        }
    }

    private Action OpenScene(string name) =>
        () =>
        {
            Hide();
            MainController.GetInstance().goToScecen(name);
        };

    protected override void Update()
    {
        if (BackKey.Arrived)
            Hide();
    }

    private static CheatPanel Create()
    {
        var panel = Build();
        panel.Node.SetActive(false);
        Globals.Set(panel);
        Scene.Keep(panel.Node);
        return panel;
    }
}
