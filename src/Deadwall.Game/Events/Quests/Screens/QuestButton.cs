namespace Deadwall.Game.Events;

/// <summary>The home button that opens the quests, with a badge that counts what can be claimed.</summary>
public sealed class QuestButton : Component
{
    private readonly Badge badge = Kit.Badge();

    public static Node Build()
    {
        var button = new QuestButton();
        return Kit.TileButton("events/marks/quests", "quests_button", static () => QuestPanel.Instance?.Show())
            .With(button)
            .Add(button.badge);
    }

    protected override void Start()
    {
        badge.SetActive(false);
        QuestPanel.Instance?.AddBadge(badge);
    }
}
