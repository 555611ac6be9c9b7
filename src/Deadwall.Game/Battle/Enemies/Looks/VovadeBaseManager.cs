namespace Deadwall.Game.Battle;

/// <summary>A part of a vovade's body that can wear another picture.</summary>
public enum VovadeBaseSlot
{
    Head,
    Hair,
    Eyes,
    Mouth,
    Body,
    Hip,
    R_Hand,
    R_Eblow,
    R_Hand_Arm,
    R_Shoe,
    R_Leg,
    L_Hand,
    L_Eblow,
    L_Hand_Arm,
    L_Shoe,
    L_Leg,
    Nothing,
}

/// <summary>The wardrobe from which vovades of mixed looks are dressed.</summary>
public sealed class VovadeBaseManager
{
    /// <summary>Picture keys by part. A part that is not listed keeps the rig's own picture.</summary>
    public Dictionary<VovadeBaseSlot, string[]> sprites = [];

    public static VovadeBaseManager instance =>
        Globals.Ensure(static () => FileUtils.LoadJsonFile<VovadeBaseManager>(nameof(VovadeBaseManager)));

    public static string GetNameSlotAttack(VovadeBaseSlot part) =>
        part switch
        {
            VovadeBaseSlot.R_Eblow => "R_Arm_12",
            VovadeBaseSlot.R_Hand_Arm => "R_Arm_11",
            VovadeBaseSlot.R_Leg => "R_Leg_11",
            VovadeBaseSlot.L_Eblow => "L_Arm_12",
            VovadeBaseSlot.L_Hand_Arm => "L_Arm_11",
            VovadeBaseSlot.L_Leg => "L_Leg_11",
            >= VovadeBaseSlot.Nothing => "",
            _ => part.ToString(),
        };

    public Picture? GetSpriteOnSlot(VovadeBaseSlot part, int index) =>
        sprites.GetValueOrDefault(part) is [_, ..] keys ? Content.Picture(keys[index % keys.Length]) : null;
}
