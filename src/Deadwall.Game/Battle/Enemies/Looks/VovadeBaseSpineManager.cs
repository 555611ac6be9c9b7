namespace Deadwall.Game.Battle;

/// <summary>One part to change, and which of the wardrobe's pictures it gets.</summary>
public sealed class VovadeBaseAttackment
{
    public bool attack = true;
    public VovadeBaseSlot baseSlot = VovadeBaseSlot.Nothing;
    public int spriteIndex;
}

/// <summary>Dresses one figure from the wardrobe.</summary>
public sealed class VovadeBaseSpineManager(Rig figure)
{
    private const int Choices = 10;

    public bool randomSlot;
    public List<VovadeBaseAttackment> listBaseAttackment = [];

    /// <summary>Makes the room now that dressing the figure takes, and has the wardrobe's pictures loaded.</summary>
    public void MakeRoom()
    {
        figure.MakeRoomForPictures(listBaseAttackment.Count);
        VovadeBaseManager.instance.LoadPictures();
    }

    public void Apply()
    {
        foreach (var entry in listBaseAttackment)
        {
            if (randomSlot)
                entry.spriteIndex = (int)Rng.Cosmetic(0, Choices);
            if (
                entry.attack
                && VovadeBaseManager.instance.GetSpriteOnSlot(entry.baseSlot, entry.spriteIndex) is { } picture
            )
                figure.SetPicture(VovadeBaseManager.GetNameSlotAttack(entry.baseSlot), picture);
        }
    }
}
