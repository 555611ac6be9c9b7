namespace Deadwall.Tools.Play;

/// <summary>The bot's only way to act: taps, at a person's pace, that give way to whatever interrupts them.</summary>
internal sealed class Finger(TestGame game)
{
    private const float Thought = 0.6f;
    private const float Drumming = 0.14f;
    private const float Patience = 30;

    /// <summary>A home screen's guide or notice comes this long after the scene has loaded, at the latest.</summary>
    private const float HomeSettles = 1.5f;

    public Finger Tap(string name)
    {
        game.Tap(name).RunFor(Thought);
        return Attend();
    }

    public Finger Tap(Node node)
    {
        game.Tap(node).RunFor(Thought);
        return Attend();
    }

    public void Drum(string name, int times)
    {
        if (times == 0)
            return;
        var button = game.Find(name);
        for (var tap = 0; tap < times; tap++)
            game.Tap(button).RunFor(Drumming);
    }

    /// <summary>Watches a ceremony to its end, and taps the button that comes then.</summary>
    public Finger Watch(string button)
    {
        game.RunUntil(() => game.CanTap(button), Patience);
        return Tap(button);
    }

    /// <summary>
    /// Gives a tap's answer its due: a guide that a tab opens is followed to its end, with the popups it brings on the
    /// way, before the errand goes on.
    /// </summary>
    private Finger Attend()
    {
        WelcomeAllies();
        while (game.IsGuided)
        {
            game.FollowGuide().RunFor(Thought);
            WelcomeAllies();
        }
        if (game.CanTap("training_over_action"))
            game.Tap("training_over_action").RunFor(Thought).Tap("add_money_close").RunFor(Thought);
        return this;
    }

    /// <summary>Allies join from the castle, chests and gifts, and each is shown off in a popup.</summary>
    private void WelcomeAllies()
    {
        while (game.Shows("allies-reward"))
            game.Tap("allies_reward_close").RunFor(Thought);
    }

    public Finger OpenTab(string tab) => Tap($"tabbar/tab_{tab}");

    public bool CanOpen(string tab) => !game.Find($"tabbar/tab_{tab}").Get<FeatureLock>()!.isLock;

    public void FollowGuide() => game.FollowGuide();

    /// <summary>Waits for the home screen, does as its guide says and closes what else has come up.</summary>
    public void ArriveHome()
    {
        game.RunUntil(() => game.SceneName == BattleScene.Home && !MainController.Instance.IsCovered);
        game.RunFor(HomeSettles).FollowGuide().RunFor(Thought);
        if (game.Shows(nameof(PopupSystemsClaimItems)))
            Watch("claim_done");
        if (!game.CanTap("tabbar/tab_fight"))
            game.Back().RunFor(Thought);
    }
}
