/*
 * Keeps a fixed row of four hands and shows the first numbAutoTab of them while tapping is on.
 * ShowAutoTap, HideAutoTap and ReloadUI go through ShowHands, which reads the stored purchases
 * again each time, so a new hand appears once ReloadUI is called.
 */
namespace Deadwall.Game.Shop;

/// <summary>The hands over the battlefield: the first, and as many more as were bought.</summary>
public sealed class AutotapManager : Component
{
    public const int MostHands = 4;

    // From the middle outwards, clear of the defences before the wall.
    private static readonly Vector2[] Places = [new(-1.4f, -1), new(1.2f, -1), new(-3.8f, -1.4f), new(3.6f, -1.4f)];

    private readonly HandAutoTabControl[] listHandAutoObj;
    private readonly Node btnBuyAutotap;

    public AutotapManager(TouchSkillUIControl tapSkill, Node btnBuyAutotap)
    {
        this.btnBuyAutotap = btnBuyAutotap;
        // The index in Places becomes the hand's id and its turn to appear, so Places needs an
        // entry for each of the MostHands hands.
        listHandAutoObj = [.. Places.Select((place, id) => new HandAutoTabControl(tapSkill, id).At(place).Inactive())];
        this.AddAll(listHandAutoObj).OnLayer(SortLayer.Effects, 1);
    }

    public event Action? Started;

    public static AutotapManager? instance => Globals.Get<AutotapManager>();

    public int numbAutoTab { get; private set; }
    public bool isShow { get; private set; }

    public void ShowAutoTap() => ShowHands(true);

    public void HideAutoTap() => ShowHands(false);

    public void ReloadUI()
    {
        // Passing the present state keeps the hands hidden when one is bought while tapping is
        // off.
        ShowHands(isShow);
        btnBuyAutotap.SetActive(numbAutoTab < MostHands);
    }

    protected override void Wake() => Globals.Set(this);

    protected override void Start() => Started?.Invoke();

    private void ShowHands(bool shown)
    {
        isShow = shown;
        // The store counts only hands beside the first: with 1 bought this gives 2, and the hands
        // at index 0 and 1 are shown.
        numbAutoTab = AutotapNumbSaveData.GetNumbAutotap() + 1;
        foreach (var (index, hand) in listHandAutoObj.Index())
            hand.SetActive(shown && index < numbAutoTab);
    }
}
