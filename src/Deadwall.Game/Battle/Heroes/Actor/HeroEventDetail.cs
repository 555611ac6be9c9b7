namespace Deadwall.Game.Battle;

/// <summary>Runs an action at one event of the rig on its node, and can show an object a little later.</summary>
public class HeroEventDetail(string eventName, Action eventAction) : Component
{
    public Node? eventObj;
    public bool eventShow;
    public float delayTime;

    private Rig skeletonAnimation = null!;
    private DelayedCall? _ShowEventDetail;

    protected override void Wake()
    {
        skeletonAnimation = Node.Get<Rig>()!;
        skeletonAnimation.Event += OnEvent;
    }

    private void OnEvent(string eventData)
    {
        if (eventData != eventName)
            return;
        eventAction();
        _ShowEventDetail?.Cancel();
        if (eventShow)
            _ShowEventDetail = After(delayTime / skeletonAnimation.Speed, ShowEventObject);
    }

    private void ShowEventObject() => eventObj?.SetActive(true);
}

/// <summary>The moment of an attack clip at which the shot leaves.</summary>
public sealed class AttackEndEvent(Action eventAction) : HeroEventDetail("shoot", eventAction);

/// <summary>The feet touch the ground after a jump.</summary>
public sealed class MoveEndEvent(Action eventAction) : HeroEventDetail("landed", eventAction);

/// <summary>The first skill's weapon is in the hero's hands.</summary>
public sealed class Skill1StartEvent(Action eventAction) : HeroEventDetail("gunTaken", eventAction);

/// <summary>The second skill's spell begins to gather.</summary>
public sealed class Skill2StartEvent(Action eventAction) : HeroEventDetail("castStart", eventAction);

/// <summary>The second skill's spell is let go.</summary>
public sealed class Skill2EndEvent(Action eventAction) : HeroEventDetail("castEnd", eventAction);
