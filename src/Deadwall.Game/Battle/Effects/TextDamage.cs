namespace Deadwall.Game.Battle;

/// <summary>A number or a word over the battlefield that pops up, rises and fades.</summary>
public sealed class TextDamage : Component
{
    private const float PopTime = 0.2f;
    private const float RiseTime = 0.3f;
    private const float FadeTime = 0.3f;
    private const float PopScale = 1.5f;
    private const float EndScale = 0.7f;

    /// <summary>Numbers scatter sideways, so that a burst of hits on one enemy does not print on one spot.</summary>
    private const float Scatter = 0.3f;

    private static readonly Color _colorNormal = Color.White;
    private static readonly Color _colorCrit = Palette.Gold;
    private static readonly TextStyle NormalStyle = TextStyles.Number with { Size = 36, Color = _colorNormal };
    private static readonly TextStyle CritStyle = TextStyles.Number with { Size = 46, Color = _colorCrit };

    /// <summary>More than a battle shows at once, since no more than two dozen numbers are ever shown.</summary>
    private static readonly Template<TextDamage> _textDamagePrefab = new(Build) { Ahead = 32 };

    private readonly Label _txtNumber = new(NormalStyle);

    /// <summary>The numbers that list it, if any: kept, so that going back looks nothing up.</summary>
    internal DamageNumbers? listedIn;

    private float age;
    private float risen;
    private bool hidesAtEnd;

    /// <summary>It has left the place where it popped up.</summary>
    internal bool IsLeaving => age > PopTime + RiseTime / 4;

    internal static Vector2 Rise => Vector2.UnitY;

    public static TextDamage Build()
    {
        var text = new TextDamage();
        // Most of the numbers built ahead are first shown in a crowd's battle, which makes no garbage.
        text._txtNumber.MakeRoom(TkHelper.LongestAmount);
        return text.Add(text._txtNumber).OnLayer(SortLayer.Sky, order: 10);
    }

    /// <summary>Builds the numbers that a battle shows before it plays, so that a crowd's hits never build another.</summary>
    public static void Reserve() => Pools.ReserveItems(_textDamagePrefab);

    /// <summary>Floats a hit's damage above a point, if there is any and the player wants to see it.</summary>
    public static void ShowAt(double damage, bool isCrit, Vector2 position)
    {
        var numbers = DamageNumbers.Current;
        if (damage <= 0 || !numbers.AreShown)
            return;
        var spot = position + new Vector2(Rng.Cosmetic(-Scatter, Scatter), 1);
        if (numbers.MakeRoom(spot, damage, isCrit))
            numbers.Add(Pools.Items.Spawn(_textDamagePrefab, spot), damage, isCrit);
    }

    public static void ShowAt(string content, bool isCrit, Vector2 position) =>
        Pools.Items.Spawn(_textDamagePrefab, position + Vector2.UnitY).Show(content, isCrit);

    public void Show(double damage, bool isCrit) =>
        Show(TkHelper.FormatGameMoney(Math.Floor(damage), stackalloc char[TkHelper.LongestAmount]), isCrit);

    public void Show(ReadOnlySpan<char> content, bool isCrit)
    {
        _txtNumber.Style = isCrit ? CritStyle : NormalStyle;
        Show(content);
    }

    public void Show(ReadOnlySpan<char> content)
    {
        _txtNumber.SetText(content);
        (age, risen, hidesAtEnd) = (0, 0, false);
        Pose();
    }

    /// <summary>For a text that belongs to a screen: it is hidden at the end, not pooled.</summary>
    public void ShowText2(string content)
    {
        SetActive(true);
        Show(content);
        hidesAtEnd = true;
    }

    protected override void Update()
    {
        age += GameClock.Delta;
        if (age < PopTime + RiseTime + FadeTime)
            Pose();
        else if (hidesAtEnd)
            SetActive(false);
        else
            Pool.Return(this);
    }

    protected override void Hidden()
    {
        listedIn?.Remove(this);
        listedIn = null;
    }

    private void Pose()
    {
        var pop = 1 - MathF.Pow(1 - Share(0, PopTime), 4);
        var rise = Share(PopTime, RiseTime);
        var height = Ease.Out.At(rise);
        Position += Rise * (height - risen);
        risen = height;
        Node.Scale = new Vector2(float.Lerp(float.Lerp(1, PopScale, pop), EndScale, rise * rise * rise));
        Node.Alpha = 1 - Share(PopTime + RiseTime, FadeTime);
    }

    private float Share(float from, float length) => Math.Clamp((age - from) / length, 0, 1);
}
