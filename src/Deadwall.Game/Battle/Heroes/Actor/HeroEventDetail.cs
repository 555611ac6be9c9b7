namespace Deadwall.Game.Battle;

/// <summary>Runs an action at one event of the rig on its node, and can show an object a little later.</summary>
public sealed class HeroEventDetail(string eventName, Action eventAction) : Component
{
    public Node? eventObj;
    public float delayTime;
    private Rig skeletonAnimation = null!;
    private DelayedCall? _ShowEventDetail;

    protected override void Wake()
    {
        skeletonAnimation = Node.Get<Rig>()!;
        skeletonAnimation.Event += OnEvent;
    }

    private void OnEvent(string name)
    {
        if (name != eventName)
            return;
        eventAction();
        _ShowEventDetail?.Cancel();
        if (eventObj is not null)
            _ShowEventDetail = After(delayTime / skeletonAnimation.Speed, () => eventObj.SetActive(true));
    }
}
