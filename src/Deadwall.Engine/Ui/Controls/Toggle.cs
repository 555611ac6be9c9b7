namespace Deadwall.Engine.Ui;

/// <summary>A button that is on or off. <see cref="Changed"/> fires on a change only, by click or from code.</summary>
public class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.RemoveAll(member => !member.IsAlive);
            field?.Members.Add(this);
            if (isOn)
                field?.SwitchOffOthers(this, notify: true);
        }
    }

    /// <summary>A node that is active while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(isOn);
        }
    }

    public void SetWithoutNotify(bool on) => Switch(on, notify: false);

    public override void Click()
    {
        if (!isOn || Group is null)
            IsOn = !isOn;
        base.Click();
    }

    protected virtual void ShowState() => Mark?.SetActive(isOn);

    internal void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        if (on)
            Group?.SwitchOffOthers(this, notify);
        ShowState();
        if (notify)
            Changed?.Invoke(on);
    }
}
