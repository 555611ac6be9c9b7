/*
 * Shows the vessel that rewards come out of, over a glow, rays and motes, and animates its
 * opening. After Build, SetPicture or SetChest chooses the vessel, Rattle shakes it and Release
 * opens it. The field openPicture, set only by SetChest, is how the later steps tell a chest from
 * a plain picture, so SetChest has to come before Rattle.
 */
namespace Deadwall.Game.Ui;

/// <summary>The chest, parcel or flask that rewards spring from, with its light and its sparks.</summary>
public sealed class PrizeSource : Component
{
    private const float ChestScale = 2.3f;
    private const float IconScale = 3.2f;
    private const float DropSeconds = 0.55f;
    private const float DropHeight = 600;
    private const float Rattles = 4;
    private const float RattleDegrees = 11;

    private readonly Sprite vessel = new Sprite("ui/icons/gift").Scaled(IconScale);
    /// <summary>
    /// The animations move, turn and scale this holder, while the vessel inside keeps its own base
    /// scale, so the two scales multiply instead of overwriting each other.
    /// </summary>
    private readonly Node holder = new("Vessel");
    /// <summary>
    /// Starts at scale 0, which keeps the rays unseen until Release grows them.
    /// </summary>
    private readonly Image rays = Kit.Rays(Palette.Gold, 1100).Scaled(0);
    private readonly Image glow = Kit.Glow(Palette.Aura, 900);
    private string? openPicture;

    public static PrizeSource Build()
    {
        var source = new PrizeSource();
        return source.Add(
            source.glow,
            source.rays.At(0, 60),
            new Particles("claim/motes") { InRealTime = true },
            source.holder.Add(source.vessel)
        );
    }

    public void SetPicture(string key) => vessel.Picture = Content.Picture(key);

    public void SetChest(TreaSureModel box)
    {
        var pictures = GamePrefabsManager.GetInstance();
        SetPicture(pictures.ChestPicture(box));
        openPicture = pictures.OpenChestPicture(box);
        vessel.Scaled(ChestScale);
    }

    /// <summary>Shakes ever harder; a chest first drops into place. Returns how long all that takes.</summary>
    public float Rattle(float seconds)
    {
        // For a rattle of 1 second a chest returns 1.55, the drop included, and anything else
        // returns 1.
        var delay = openPicture is null ? 0 : DropSeconds;
        if (delay > 0)
            holder.At(0, DropHeight).MoveLocalTo(Vector2.Zero, delay).Eased(Ease.OutBounce).InRealTime();
        holder.TweenValue(0, 1, seconds, Strain).Eased(Ease.Linear).Delayed(delay).InRealTime();
        return delay + seconds;
    }

    /// <summary>Bursts open in the colour of what comes out.</summary>
    public void Release(GameItemsType rarity)
    {
        if (openPicture is not null)
            SetPicture(openPicture);
        // A rattle still running would go on setting turn and scale against the opening; the turn
        // is then reset because the rattle may stop at a slant.
        holder.KillTweens();
        holder.Turned(0).Scaled(1.25f, 0.75f).ScaleTo(1, 0.45f).Eased(Ease.OutElastic).InRealTime();

        var color = rarity == GameItemsType.Common ? Palette.Cream : Palette.Rarity(rarity);
        rays.Color = color;
        glow.Color = color.WithAlpha(0.6f);
        rays.Scaled(0.5f).ScaleTo(1, 0.4f).Eased(Ease.OutBack).InRealTime();

        // Compares by the order of GameItemsType, so Epic and whatever is declared above it count
        // as grand. The grand sound takes precedence over the chest's.
        var isGrand = rarity >= GameItemsType.Epic;
        Spray("claim/burst");
        if (isGrand)
            Spray("claim/fanfare");
        SoundManager
            .GetInstance()
            .PlaySound(
                isGrand ? SoundManager.EvolutionSound
                : openPicture is null ? SoundManager.CollectReward
                : SoundManager.OpenBox
            );
    }

    /// <summary>
    /// As t goes from 0 to 1 the vessel makes four full swings of growing width: about 6.2 degrees
    /// at t = 0.5625. The sine is back at 0 when t is 1, so it ends upright, at scale 1.12.
    /// </summary>
    private void Strain(float t) =>
        holder.Turned(RattleDegrees * t * MathF.Sin(t * Rattles * MathF.Tau)).Scaled(1 + 0.12f * t);

    private void Spray(string effect)
    {
        var sparks = new Particles(effect) { InRealTime = true }
            .At(0, 60)
            .Under(this);
        // Each burst is removed after its own length, so spent effects do not pile up under this
        // node.
        AfterReal(sparks.Length, sparks.Node.DestroyNow);
    }
}
