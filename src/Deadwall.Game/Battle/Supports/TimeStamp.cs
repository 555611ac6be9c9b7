namespace Deadwall.Game.Battle;

/// <summary>When something last happened by the device's clock, kept in the preferences from battle to battle.</summary>
public readonly record struct TimeStamp(string Key)
{
    private static readonly TimeSpan NeverHappened = TimeSpan.FromHours(1);

    /// <summary>Negative if the clock has been put back since.</summary>
    public double SecondsAgo =>
        (
            Prefs.HasKey(Key)
                ? Time.DeviceNow - AntiCheatManager.GetInstance().ParseDateTime(Prefs.GetString(Key))
                : NeverHappened
        ).TotalSeconds;

    /// <summary>Makes no garbage: the carrier bird sets its stamp in the middle of a battle.</summary>
    public void SetToNow() => Prefs.SetText(Key, AntiCheatManager.Stamp(Time.DeviceNow, stackalloc char[20]));
}
