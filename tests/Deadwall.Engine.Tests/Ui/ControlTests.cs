/*
 * Sends taps, drags, wheel turns and typed characters to controls and checks which of them answer.
 * Buttons made by NewButton add their name to Events when clicked, so Heard shows who got a click,
 * and an empty string that nobody did. Controls shown together lie on one another around the
 * centre, where Tap lands by default, with the later one in front.
 */
namespace Deadwall.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AClickIsAPressAndReleaseOnOneUsableButton()
    {
        var button = NewButton("click");
        Show(NewButton("behind"), button);

        // Just inside the right edge, as a button of 200 reaches 100 from its centre. Only the
        // front one answers.
        Tap(99, 0);
        Heard("click");

        Drag(300, 0);
        button.Interactable = false;
        // Nothing at all is heard: a button that cannot be used still keeps the tap from the one
        // behind it.
        Tap();
        Heard("");
    }

    [Fact]
    public void WhatOpensUnderThePointerIgnoresTheReleaseAndCoversTheRest()
    {
        var opener = NewButton("opener");
        // The popup opens on the press, so the release of that tap falls on it. Neither button has
        // had both halves, and neither clicks.
        opener.Pressed += () => Root.Add(NewButton("popup"));
        Show(opener);

        Tap();
        Heard("");
        Tap();
        Heard("popup");
    }

    [Fact]
    public void ADoubleClickRepeatsOnOneButtonButNeverFallsOnAnother()
    {
        var yes = NewButton("yes");
        Show(NewButton("buy"), yes);

        Tap();
        yes.Clicked += yes.Node.DestroyNow;
        Tap();
        Heard("yes yes");

        // With "yes" destroyed, this tap lands on "buy" too soon after the last click and is
        // dropped. After a pause of 0.3 seconds the same tap counts.
        Tap();
        Heard("");
        RunFor(0.3f);
        Tap();
        Heard("buy");
    }

    [Fact]
    public void AButtonThatDoesNotRepeatTakesADoubleClickAsOne()
    {
        var buy = NewButton("buy");
        buy.Repeats = false;
        Show(buy);

        Tap();
        Tap();
        Heard("buy");
    }

    [Fact]
    public void TheBattlefieldDoesNotGetTheClickThatClosedAPopup()
    {
        var popup = new Node().Sized(200);
        Show(popup.OnClick(popup.DestroyNow));

        Tap();
        // The pointer still counts as over the interface for the tap that closed the popup,
        // although the popup is gone by now.
        Assert.True(Pointer.IsOverUi);
        Tap();
        Assert.False(Pointer.IsOverUi);
    }

    [Fact]
    public void ALongPressIsNoClickAndHidingEndsAHold()
    {
        var button = NewButton("click");
        button.LongPressed += () => Events.Add("long");

        Show(button);

        Send(InputKind.PointerDown);
        RunFor(2);
        Send(InputKind.PointerUp);
        Heard("long");

        Send(InputKind.PointerDown);
        button.SetActive(false);
        Send(InputKind.PointerUp);
        Heard("");
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsOnlyChanges()
    {
        var group = new ToggleGroup();
        var (a, b) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        a.Changed += on => Events.Add($"a:{on}");
        b.Changed += on => Events.Add($"b:{on}");
        Show(a, b.Sized(200));

        // The toggle is on already, so nothing is reported. The first tap turns b on, with a's
        // change reported first; the second finds b on, and the group does not let it go off.
        a.IsOn = true;
        Tap();
        Tap();
        Heard("a:False b:True");
        Assert.True(b.IsOn);
    }

    [Fact]
    public void AListTakesADragFromItsButtonsCoastsAndStopsAtItsEnds()
    {
        var entries = Enumerable.Range(0, 20).Select(index => NewButton($"{index}")).ToList();
        var list = new ScrollView(new StackLayout(Axes.Y).AddAll(entries)).Sized(200, 600);
        Show(list);

        // Below the view, which ends at -300, so the entry lying there is cut off and must not
        // click.
        Tap(0, -400);
        Drag(0, 200);
        Heard("");
        RunFor(3);
        Assert.InRange(list.Offset, 300, list.MaxOffset);

        Send(InputKind.Wheel, wheel: 100);
        RunFor(1);
        Drag(0, -200);
        RunFor(1);
        Assert.Equal(0, list.Offset);

        // Reveal has to work while the list is scaled to nothing. The tap at the centre then finds
        // entry 12, so Reveal brings it to the middle; stopping at the view's edge would leave
        // another entry there.
        list.Scaled(0).Reveal(entries[12]);
        list.Scaled(1);
        Tap();
        Heard("12");
    }

    [Fact]
    public void AFlickOrAWholeNotchTurnsOnePage()
    {
        var pager = new Pager(new StackLayout(Axes.X).Add(NewButton("a"), NewButton("b"), NewButton("c"))).Sized(200);
        pager.PageChanged += page => Events.Add($"page{page}");
        Show(pager);

        // Pulls towards a page before the first, so no turn is reported. The drag the other way
        // turns to page 1, counted from zero.
        Drag(80, 0);
        RunFor(1);
        Drag(-80, 0);
        RunFor(1);
        Tap();
        Heard("page1 b");

        // Three pieces add up to -0.75 and turn nothing; the fourth completes the notch.
        for (var piece = 0; piece < 3; piece++)
            Send(InputKind.Wheel, wheel: -0.25f);
        Heard("");
        Send(InputKind.Wheel, wheel: -0.25f);
        Heard("page2");
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEnds()
    {
        var slider = new Slider(new Image(), new Node()).Sized(400, 80);
        Show(slider);

        Tap(90, 0);
        // The slider runs from -200 to 200, so 90 gives (90 + 200) / 400 = 0.725.
        Assert.Equal(0.725f, slider.Value, 0.001f);
        Drag(-3000, 900);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void TypingGoesToTheFocusedInputUpToItsLimit()
    {
        var label = new Label(Style);
        var input = new TextInput(label, new Node(), new Node()) { MaxLength = 4 }
            .Sized(200)
            .Add(label);

        Show(input);

        Tap();
        // Backspace on empty text does nothing, "<b>c" fills the four places, "d" is refused, and
        // the next backspace removes "c" to make room for "!". The count of 4 below shows that the
        // label takes the tag as plain characters.
        foreach (var character in "\b<b>cd\b!\nz")
            World.Input.Enqueue(new InputEvent(InputKind.Text, Character: character));
        RunFor();

        Assert.Equal("<b>!", input.Text);
        Assert.Equal(4, label.CharacterCount);
    }

    private Button NewButton(string name) => new Button(() => Events.Add(name)).Sized(200);
}
