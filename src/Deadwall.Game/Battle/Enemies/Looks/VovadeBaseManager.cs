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
    // Picture keys. A part that has none keeps the rig's own picture.
    public string[] headSprites = [];
    public string[] hairSprites = [];
    public string[] eyesSprites = [];
    public string[] mouthSprites = [];
    public string[] bodySprites = [];
    public string[] hipSprites = [];
    public string[] r_handSprites = [];
    public string[] r_hand_elbow_prites = [];
    public string[] r_hand_arm_prites = [];
    public string[] r_shoe_prites = [];
    public string[] r_leg_prites = [];
    public string[] l_handSprites = [];
    public string[] l_hand_elbow_prites = [];
    public string[] l_hand_arm_prites = [];
    public string[] l_shoe_prites = [];
    public string[] l_leg_prites = [];

    private bool picturesLoaded;

    public static VovadeBaseManager instance =>
        Globals.Ensure(static () => FileUtils.LoadJsonFile<VovadeBaseManager>(nameof(VovadeBaseManager)));

    /// <summary>The parts' names by their number, made once: a vovade is dressed when first shown, mid-battle.</summary>
    private static readonly string[] PartNames = Enum.GetNames<VovadeBaseSlot>();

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
            _ => PartNames[(int)part],
        };

    public string[] KeysOf(VovadeBaseSlot part) =>
        part switch
        {
            VovadeBaseSlot.Head => headSprites,
            VovadeBaseSlot.Hair => hairSprites,
            VovadeBaseSlot.Eyes => eyesSprites,
            VovadeBaseSlot.Mouth => mouthSprites,
            VovadeBaseSlot.Body => bodySprites,
            VovadeBaseSlot.Hip => hipSprites,
            VovadeBaseSlot.R_Hand => r_handSprites,
            VovadeBaseSlot.R_Eblow => r_hand_elbow_prites,
            VovadeBaseSlot.R_Hand_Arm => r_hand_arm_prites,
            VovadeBaseSlot.R_Shoe => r_shoe_prites,
            VovadeBaseSlot.R_Leg => r_leg_prites,
            VovadeBaseSlot.L_Hand => l_handSprites,
            VovadeBaseSlot.L_Eblow => l_hand_elbow_prites,
            VovadeBaseSlot.L_Hand_Arm => l_hand_arm_prites,
            VovadeBaseSlot.L_Shoe => l_shoe_prites,
            VovadeBaseSlot.L_Leg => l_leg_prites,
            _ => [],
        };

    /// <summary>Loads every picture of the wardrobe, once: a vovade is dressed as it is shown, in the middle of a battle.</summary>
    public void LoadPictures()
    {
        if (picturesLoaded)
            return;
        picturesLoaded = true;
        for (var part = VovadeBaseSlot.Head; part < VovadeBaseSlot.Nothing; part++)
        {
            foreach (var key in KeysOf(part))
                Content.Picture(key);
        }
    }

    public Picture? GetSpriteOnSlot(VovadeBaseSlot part, int index) =>
        KeysOf(part) is [_, ..] keys ? Content.Picture(keys[index % keys.Length]) : null;
}
