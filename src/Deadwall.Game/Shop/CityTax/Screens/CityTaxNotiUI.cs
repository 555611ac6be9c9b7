namespace Deadwall.Game.Shop;

/// <summary>The city tax button's badge, lit while a freed city has tax or its box waiting.</summary>
public sealed class CityTaxNotiUI : Component
{
    private readonly Badge notiObject = Kit.Badge();

    public static CityTaxNotiUI? instance => Globals.Get<CityTaxNotiUI>();

    public static CityTaxNotiUI On(Node button)
    {
        var badge = new CityTaxNotiUI();
        button.With(badge).Add(badge.notiObject);
        return badge;
    }

    /// <summary>Looks again; the stages are read from the save, so only when the tab or the tax screen changes.</summary>
    public void Check() => notiObject.SetActive(CityTaxUIControl.HasSomethingToCollect());

    protected override void Wake() => Globals.Set(this);

    protected override void Shown() => Check();
}
