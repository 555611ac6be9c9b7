namespace Deadwall.Game.Items;

/// <summary>The term for each <see cref="WeaponType"/>, in the same order.</summary>
public enum WeaponLangType
{
    gun_hg,
    gun_smg,
    gun_sg,
    gun_ar,
    gun_sr,
    gun_missile,
    gun_scifi,
}

/// <summary>Names the kinds of weapon.</summary>
public static class WeaponTerms
{
    public static string Term(this WeaponType type) => ((WeaponLangType)type).ToString();
}
