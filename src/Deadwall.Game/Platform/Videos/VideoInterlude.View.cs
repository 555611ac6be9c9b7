/*
 * Builds the few seconds of animation that stand in for an advert: a shop sign, a street with a
 * van rolling along it, and a bar with a countdown. BuildView has to run before the first
 * ShowProgress, because it is what fills progress, countdown and van. After that nothing here is
 * rebuilt; each unpaused Update only writes new values into those three nodes.
 */
namespace Deadwall.Game.Platform;

public sealed partial class VideoInterlude
{
    /// <summary>
    /// The van goes from -220 to 220 as the share watched goes from 0 to 1, so at 0.5 it stands at
    /// x 0.
    /// </summary>
    private const float VanTravel = 220;
    private const float VanHeight = -270;

    private Bar progress = null!;
    private Label countdown = null!;
    private Node van = null!;

    private Node BuildView() =>
        Kit.Screen(
            Kit.IconButton("close", Tone.Stop, () => Dismiss(accepted: false))
                .Named("skip_video")
                .At(Side.TopRight, -36, -36),
            Kit.Column(
                    36,
                    Kit.Caption("video_sponsor"),
                    Kit.Ribbon("video_bakery"),
                    BuildStreet(),
                    Kit.Row(
                        12,
                        Kit.Icon("heroes/portraits/hero-4", 240).Bobbing(5),
                        Kit.Column(0, Kit.Label(TextStyles.Speech, "video_slogan").Wrapping().Wide()).On(Surface.Paper)
                    ),
                    Kit.Column(
                            16,
                            Kit.Row(
                                24,
                                Kit.Icon("gift"),
                                progress = Kit.Bar(Tone.Go, 52),
                                countdown = Kit.Heading().Width(48)
                            ),
                            Kit.Caption("video_hint")
                        )
                        .On(Surface.Card)
                )
                .Width(960)
        );

    private Node BuildStreet()
    {
        // The wheels are children of the van, so ShowProgress moves them along with it, but the
        // bobbing is put on the body's image alone.
        van = new Node("Van").Scaled(1.25f).Add(Prop("van").Bobbing(2, period: 0.3f), Wheel(-100), Wheel(96));
        var street = Kit.Box(912, 651, new Image("shop/interlude/street").Fill(), van);
        street.Clips = true;
        return Kit.Column(0, street).On(Surface.Inset);

        static Image Wheel(float x) => new Image("shop/interlude/wheel").At(x, 30).Spinning(period: 1.2f);

        // The van is drawn standing on its origin, while an image is placed by its middle.
        static Image Prop(string name)
        {
            var image = new Image($"shop/interlude/{name}");
            return image.At(image.Picture!.Bounds.Center);
        }
    }
}
