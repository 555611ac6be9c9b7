/*
 * Lays out the interface kit's widgets with fixed sample values, as two shots. Show puts the built
 * parts on a screen in a canvas and spawns it, so the shots ignore the game they are handed. The
 * builder methods share no state. A widget whose state is set after construction is held in a
 * local until it joins a row or column. Handlers are null or empty, as the gallery shows looks and
 * not behaviour.
 */
namespace Deadwall.Tools.Shots;

/// <summary>Every piece of the interface kit, put together as a screen would.</summary>
internal sealed class KitGallery : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Alone("kit", _ => Show(HeroCard().At(Side.Top, 0, -110), Ornaments().At(Side.Bottom, 0, 120))),
            Shot.Alone("kit-controls", _ => Show(Kit.Column(24, Balances(), Controls(), Quests()).Fill())),
        ];

    /// <summary>
    /// Spawning is what makes the parts visible: the builders return loose nodes that belong to no
    /// scene until they are added here.
    /// </summary>
    private static void Show(params ReadOnlySpan<IHasNode?> parts) =>
        Scene.Spawn(Canvas.Build().Add(Kit.Screen(parts)));

    private static PopupFrame HeroCard()
    {
        var portrait = Kit.Box(
                360,
                380,
                Kit.Glow(Palette.Aura, 360),
                Kit.Icon("heroes/portraits/hero-1", 350).At(Side.Bottom, 0, 6)
            )
            .On(Surface.Inset)
            .Add(Kit.Stars(2, 5, 62).Pinned(Side.Bottom));
        // The bars are filled by hand with fractions that are independent of the printed figures,
        // so changing "1,240" does not move the 0.62 beside it.
        var stats = Kit.Column(
            18,
            Kit.Row(0, Kit.Heading("kit_level", 18).FontSize(52), Kit.Spacer(), Kit.Caption("kit_of", 30)),
            Kit.Stat("kit_damage", bar: Tone.Stop).Set("1,240", "+62", 0.62f),
            Kit.Stat("kit_health", bar: Tone.Go).Set("3,800", "+150", 0.48f),
            Kit.Stat("kit_rate", bar: Tone.Info).Set("2.4/s", "+0.1", 0.3f)
        );
        // The position in this array doubles as the cell's rank and, plus one, as its count: the
        // first icon gets rank 0 and "x1", the chest rank 4 and "x5". Reordering the icons
        // therefore changes how each cell looks.
        string[] rewards = ["weapons/icons/weapon-1", "coin", "research", "token", "chest"];
        // Built with an empty term because the label is given its term afterwards, together with
        // the two values 12 and 40. It is then disabled, to stand beside a price button that is
        // left as built.
        var evolve = Kit.Button("", Tone.Go, null).Wide();
        evolve.Label.SetTerm("kit_evolve", 12, 40);
        evolve.Interactable = false;

        return Kit.Popup(
            "kit_title",
            () => { },
            Kit.Row(36, portrait, stats).Padded(new Insets(0, 0, 0, 24)),
            Kit.Row(16).AddAll(rewards.Select((icon, rank) => Kit.Cell(icon, rank, $"x{rank + 1}"))),
            Kit.Row(32, evolve, Kit.PriceButton("kit_upgrade", "coin", null).SetPrice(473).Wide())
        );
    }

    private static StackLayout Ornaments()
    {
        // These two cells are kept in variables because their stars and selection are set after
        // they are built; the other cells go straight into the row.
        var (starred, chosen) = (Kit.Cell("heroes/portraits/hero-5", 5), Kit.Cell("gem", 6, "1.2K"));
        starred.Stars.Set(3, 5);
        chosen.Selected = true;
        // A disc filled clockwise to 65 percent. Tinted dim and laid over the round button below,
        // it darkens that share of it, with the number added after it.
        var cooldown = new Image(Kit.Art("disc")) { FillDirection = FillDirection.Clockwise, FillAmount = 0.65f };

        return Kit.Column(
            36,
            Kit.Ribbon("kit_daily", Tone.Stop),
            Kit.Row(
                28,
                starred,
                chosen,
                Kit.Cell("key", 7),
                Kit.Cell("gift", 2),
                Kit.Box(158, 158, Kit.Rays(Palette.Gold, 340), Kit.Icon("trophy", 120))
            ),
            Kit.Column(0, Kit.Label(TextStyles.Speech, "kit_speech").Wrapping())
                .Width(800)
                .On(Surface.Paper)
                .Add(new Sprite(Kit.Art("paper-tail")).Pinned(Side.Bottom, -240, 5)),
            Kit.Row(
                48,
                Kit.TileButton("chest", "kit_free", null).Add(Kit.Badge()),
                Kit.Button("kit_fight", Tone.Go, null).Sized(440, 160).Add(Kit.Hand().At(170, -20)),
                new Image(Kit.Art("round", Tone.Info)).Add(cooldown.Tinted(Palette.Dim), Kit.Number("7").FontSize(56))
            )
        );
    }

    /// <summary>
    /// Coin and gem are built with a handler and scrap without one, so both forms of the pill
    /// appear in one header.
    /// </summary>
    private static StackLayout Balances() =>
        Kit.Row(
                12,
                Kit.Pill("coin", () => { }).Set(128_400).Wide(),
                Kit.Pill("gem", () => { }).Set(340).Wide(),
                Kit.Pill("scrap").Set(2150),
                Kit.IconButton("menu", Tone.Info, null)
            )
            .On(Surface.Header);

    private static StackLayout Controls()
    {
        var slider = Kit.Slider("volume", null);
        slider.Value = 0.6f;
        // Paired with the values of Tone in order. Zip stops at the shorter sequence, so a tone
        // past the seventh icon would silently get no button.
        string[] icons = ["pause", "home", "replay", "settings", "info", "previous", "next"];

        return Kit.Column(
                22,
                Kit.Text("kit_story"),
                Kit.Divider(),
                Kit.Row(24, Kit.Switch("on", true, null), Kit.Switch("off", false, null), slider.Wide()),
                Kit.Row(20, Kit.Input("kit_name"), Kit.Button("kit_free", Tone.Rare, null, "video").Height(104)),
                Kit.Row(20).AddAll(Enum.GetValues<Tone>().Zip(icons, (tone, icon) => Kit.IconButton(icon, tone, null))),
                Kit.Row(
                    20,
                    Kit.PriceButton("kit_upgrade", "scrap", null, stacked: true)
                        .SetPrice(12_500, affordable: false)
                        .Sized(260, 140),
                    Kit.PriceButton("", "gem", null).SetPrice(60).Sized(220, 96),
                    Kit.Column(
                        12,
                        Kit.Tag("kit_free", Palette.Good),
                        Kit.IconLabel("clock", Kit.Number("02:14:09")).On(Surface.Pill)
                    )
                )
            )
            .Width(1000)
            .On(Surface.Panel);
    }

    private static StackLayout Quests()
    {
        // Both tabs are handed this same group, and the daily one is switched on as the current
        // choice.
        var tabs = new ToggleGroup();
        var daily = Kit.Tab("kit_daily", tabs, () => { }, "calendar");
        daily.IsOn = true;
        // Six quests, with indexes 0 to 5 and so goals from 10 to 60.
        var list = Kit.List(14, [.. Enumerable.Range(0, 6).Select(Quest)]);

        return Kit.Column(12, Kit.Row(16, daily, Kit.Tab("kit_weekly", tabs, () => { }).Add(Kit.Badge().Set(12))), list)
            .Padded(32, 0);
    }

    private static StackLayout Quest(int index)
    {
        // Progress stays at 10 while the goal grows, so the bars differ: index 0 shows 10 of 10,
        // index 1 shows 10 of 20 and index 5 shows 10 of 60.
        var goal = 10 * (index + 1);
        var claim = Kit.Button("kit_claim", Tone.Go, null).Sized(220, 100);
        // Matches the one full bar: index 0 has reached its goal, so it alone can be claimed and
        // gets the bright card.
        claim.Interactable = index == 0;
        var progress = Kit.Column(
            10,
            Kit.Text("kit_quest", goal).FontSize(34).Aligned(Side.Left),
            Kit.Bar(Tone.Go).Set(10, goal)
        );
        return Kit.Row(24, Kit.Cell("gem", index, $"{goal}", 128), progress, claim)
            .On(index == 0 ? Surface.BrightCard : Surface.Card);
    }
}
