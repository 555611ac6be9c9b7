namespace Deadwall.Game.Modes;

/// <summary>A shortcut that shows only while the player holds lucky spins, with their number on it.</summary>
public sealed class LuckySpinShortUI : Component
{
    private readonly Badge notifcationObj = Kit.Badge();

    public static LuckySpinShortUI? instance => Globals.Get<LuckySpinShortUI>();

    public static LuckySpinShortUI Build(Action? open)
    {
        var shortcut = new LuckySpinShortUI();
        Kit.TileButton("ticket", "ring_spin", open).Named("spin_shortcut").Add(shortcut.notifcationObj).With(shortcut);
        return shortcut;
    }

    public void CheckLuckySpin()
    {
        var spins = LuckySpinDBAsset.GetLuckySpin();
        SetActive(spins != 0);
        notifcationObj.Set(spins);
    }

    protected override void Start()
    {
        Globals.Set(this);
        CheckLuckySpin();
    }
}
