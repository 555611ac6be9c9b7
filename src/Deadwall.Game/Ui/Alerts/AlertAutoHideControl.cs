namespace Deadwall.Game.Ui;

/// <summary>Words that spring up, rise, shrink and fade, and then remove themselves.</summary>
public sealed class AlertAutoHideControl : Component
{
    private const float Rise = 80;

    private readonly Label lblContent = Kit.Heading().Wrapping().Width(660).Tinted(Palette.Gold);

    // Above every popup, since it usually answers one of their buttons.
    public static AlertAutoHideControl Build()
    {
        var alert = new AlertAutoHideControl().Named("floatingAlert").OnLayer(SortLayer.Overlay);
        return alert.Add(alert.lblContent);
    }

    public void ShowAlert(string content)
    {
        lblContent.Text = content;
        lblContent.ScaleTo(1.5f, 0.2f).Eased(Ease.OutQuart).OnComplete(FloatAway);
    }

    private void FloatAway()
    {
        lblContent.MoveLocalTo(new Vector2(0, Rise), 0.3f);
        lblContent
            .ScaleTo(0.7f, 0.3f)
            .Eased(Ease.InCubic)
            .Delayed(0.5f)
            .OnComplete(() => lblContent.FadeTo(0, 0.3f).OnComplete(Remove));
    }

    private void Remove()
    {
        SetActive(false);
        Node.Destroy(1);
    }
}
