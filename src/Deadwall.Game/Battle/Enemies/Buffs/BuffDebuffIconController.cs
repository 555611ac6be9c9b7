namespace Deadwall.Game.Battle;

/// <summary>The icon over an enemy that an aura has armoured.</summary>
public sealed class BuffDebuffIconController(StatusMark _armorIcon)
{
    public void ShowBuff(List<BuffInfo> listBuff)
    {
        foreach (var entry in listBuff)
            ShowBuff(entry.Buff);
    }

    public void ShowBuff(BuffType type)
    {
        if (type == BuffType.Armor)
            ShowArmorBuff();
    }

    public void ShowArmorBuff() => _armorIcon.Show();

    public void HideAll() => _armorIcon.Hide();
}
