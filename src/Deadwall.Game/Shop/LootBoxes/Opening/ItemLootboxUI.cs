namespace Deadwall.Game.Shop;

/// <summary>
/// The box of the opening sequence, put together from its skin's five parts. It drops in and pops its lid for the
/// first prize, and shakes and pops again for each next one; its animations tell the popup when.
/// </summary>
public sealed class ItemLootboxUI : Component
{
    public const string AppearState = "appear";
    public const string RepeatState = "open_box_repeat";

    private const float Scale = 2.4f;
    private const float DropHeight = 900;
    private const float LidLift = 70;
    private const float LidTilt = -24;

    private readonly Sprite[] parts = [new(), new(), new(), new(), new()];
    private readonly Node lid = new("Lid");
    private readonly Node shine = new("Shine");
    private readonly Node body = new("Body");
    private PopupOpenLootBox? _popupOpenLootBox;
    private Animator _animator = null!;

    /// <summary>Prizes that the box's animations have sent out.</summary>
    public int itemOpen { get; private set; }

    public static ItemLootboxUI Build(PopupOpenLootBox popup)
    {
        var box = new ItemLootboxUI { _popupOpenLootBox = popup };
        var appear = new AnimatorState(AppearState, 1.1f, box.Appear)
        {
            Events = [(0.45f, box.OnBoxSpawn), (0.85f, box.OnOpenBoxEvent)],
        };
        var repeat = new AnimatorState(RepeatState, 0.7f, box.Repeat) { Events = [(0.45f, box.OnOpenBoxEvent)] };
        box._animator = new Animator(appear, repeat);
        var (shadow, bodyPart, lidPart, lockPart, shinePart) = (
            box.parts[0],
            box.parts[1],
            box.parts[2],
            box.parts[3],
            box.parts[4]
        );
        box.body.Add(
            new Node("Shadow").With(shadow),
            new Node("Case").With(bodyPart),
            box.shine.With(shinePart),
            box.lid.With(lidPart),
            new Node("Lock").With(lockPart)
        );
        new Node("box").Scaled(Scale).With(box, box._animator).Add(box.body);
        return box;
    }

    public void SetLootbox(TreaSureModel box)
    {
        var skins = LootBoxSpriteAssetData.GetInstance();
        if ((skins.GetBoxDataWithType((int)box.lootboxType) ?? skins.listCannonModel.FirstOrDefault()) is not { } skin)
            return;
        string[] pictures = [skin.a, skin.b, skin.c, skin.d, skin.e];
        for (var i = 0; i < parts.Length; i++)
            parts[i].Picture = Content.Picture(pictures[i]);
        itemOpen = 0;
        Close();
    }

    /// <summary>Raised when the box lands.</summary>
    public void OnBoxSpawn() => _popupOpenLootBox?.BoxSpawmGround();

    /// <summary>Raised when the lid pops: the next prize comes out.</summary>
    public void OnOpenBoxEvent()
    {
        _popupOpenLootBox?.OnItemSpawm(itemOpen);
        itemOpen++;
    }

    /// <summary>Drops the box in, which opens it for the first prize.</summary>
    public void Appear() => _animator.Play(AppearState);

    public void OpenNextItem() => _animator.Play(RepeatState);

    private void Close()
    {
        lid.At(0, 0).Turned(0);
        shine.SetActive(false);
        body.At(0, 0).Turned(0).Scaled(1);
    }

    private void Appear(float t)
    {
        var fall = MathF.Min(t / 0.4f, 1);
        body.At(0, DropHeight * (1 - Ease.OutBounce.At(fall)));
        if (t < 0.6f)
        {
            Close();
            body.At(0, DropHeight * (1 - Ease.OutBounce.At(fall)));
            return;
        }

        PopLid((t - 0.6f) / 0.4f);
    }

    private void Repeat(float t)
    {
        if (t < 0.55f)
        {
            Close();
            var strain = t / 0.55f;
            body.Turned(9 * strain * MathF.Sin(strain * 5 * MathF.Tau)).Scaled(1 + 0.08f * strain);
            return;
        }

        body.Turned(0).Scaled(1);
        PopLid((t - 0.55f) / 0.45f);
    }

    private void PopLid(float t)
    {
        var lift = Ease.OutBack.At(MathF.Min(t * 1.6f, 1));
        lid.At(0, LidLift * lift).Turned(LidTilt * lift);
        shine.SetActive(true);
        shine.Scaled(float.Lerp(0.3f, 1, lift));
    }
}
