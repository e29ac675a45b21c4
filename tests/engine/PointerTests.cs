/*
 * Sends taps, drags, wheel turns and keys through Host or Input and checks which widgets react and
 * in what order. Show puts the widgets on one canvas, with later ones in front of earlier ones,
 * and Point gives places relative to the middle of the screen. Buttons, toggles and DragProbe
 * write to the shared list Seen. AssertSeen compares that list with the expected text and empties
 * it, so each check covers only what came after the one before.
 */
using System.Numerics;

namespace Lanekeep.Engine.Tests;

public class PointerTests : EngineTest
{
    [Fact]
    public void ATouchGoesToTheFrontmostWidgetThatIsNotClippedOrBlocked()
    {
        var blocker = new Blocker();
        Show(
            Button("back").Size(400, 400),
            Button("front").At(100, 0),
            new SceneObject("window").Size(100, 100).At(-150, 0).With(new ClipRect()).With(Button("cut").At(60, 0)),
            new SceneObject("ghost").With(new Group { TakesTouches = false }).With(Button("ghostly").Size(400, 400)),
            new SceneObject("cover").Stretch().With(blocker).Hidden());

        // The window spans -200 to -100 and the button in it -140 to -40. So -110 hits the visible
        // part of "cut", while -70 lies in the clipped part and falls through to "back". The large
        // "ghostly" button in front takes none of the three.
        Array.ForEach([100, -110, -70], x => Host.Tap(Point(x, 0)));
        AssertSeen("front, cut, back");

        // The blocker now covers the screen except for the hole over "front": the tap at 100
        // passes, and the one at -110 reaches nothing.
        blocker.SetActive(true);
        blocker.Hole = Scenes.Find("front")!.Rect;
        Array.ForEach([100, -110], x => Host.Tap(Point(x, 0)));
        AssertSeen("front");
        // Tapping by name throws when the widget cannot be reached, so a test does not go on after
        // a tap that had no effect.
        Assert.Throws<InvalidOperationException>(() => Host.Tap("back"));
    }

    [Fact]
    public void APressBesideTheScreenIsNoTouchButADragMayEndThere()
    {
        // A full screen width from the middle is beyond the right edge. The button "parked" lies
        // right there, so a press that did get through would be seen.
        var beside = Point(Screen.Width, 0);
        Show(Button("parked").At(Screen.Width, 0), Button("card").With(new DragProbe(Seen)));

        Host.Send(new InputEvent(InputKind.PointerDown, beside));
        Assert.False(Input.PointerWentDown);
        Host.Send(new InputEvent(InputKind.PointerUp, beside));
        Host.Drag(Point(0, 0), beside);
        AssertSeen("drag began, drag ended");
    }

    [Fact]
    public void ATextFieldTakesWhatItsModeAndLimitAllowWhileItHasTheFocus()
    {
        Label shown = new(), hint = new();
        var field = new TextField(shown, hint) { Mode = TextFieldMode.Email, CharacterLimit = 5 };
        field.FocusChanged += focused => Seen.Add($"focus {focused}");
        Show(new SceneObject("field").Size(200, 60).With(field, shown, hint));

        // Nothing has the focus yet, so this text must be lost.
        Host.Type("early");
        Host.Tap("field");
        // Email mode drops the space and the "ü", and the limit of 5 leaves "ab@.c". Backspace
        // then takes the "c".
        Host.Type("a b@ü.cdef");
        Host.Press(Key.Backspace);
        field.Mode = TextFieldMode.Password;
        // The emoji needs two chars where only one is left, so the text has to stay as it is,
        // without half a character.
        Host.Type("😀");
        Host.Tap(Point(300, 0));
        Host.Type("late");

        Assert.Equal("ab@.", field.Text);
        // One dot for each of the four characters; the "<" right behind them shows that there is
        // no fifth.
        Assert.StartsWith("••••<", shown.Text, StringComparison.Ordinal);
        AssertSeen("focus True, focus False");
    }

    [Fact]
    public void ATapWithinOneFrameIsSeenOverTwo()
    {
        // Both events are queued before a frame runs. The release is held back for the second
        // frame, or code that looks once a frame would see press and release together.
        Input.Push(new InputEvent(InputKind.PointerDown));
        Input.Push(new InputEvent(InputKind.PointerUp));

        Host.Step();
        Assert.Equal((true, false), (Input.PointerWentDown, Input.PointerWentUp));
        Host.Step();
        Assert.Equal((false, true), (Input.PointerWentDown, Input.PointerWentUp));
    }

    [Fact]
    public void ADragScrollsAListWithoutAClickAndTheListSpringsBackIntoItsBounds()
    {
        // Content of 300 in a list of 200 can scroll by 100 at most. The drag of 160 goes beyond
        // that, and two seconds are enough to spring back to 100.
        var content = new SceneObject("content").Size(200, 300).Pin(Align.Top).With(Button("row").Size(200, 300));
        Show(new SceneObject("list").Size(200, 200).With(content).With(new ClipRect(), new ScrollView(content.Rect)));

        Host.Drag(Point(0, -80), Point(0, 80));
        Host.RunFor(2);
        // The row fills the whole content, so a click caused by the drag would appear here.
        AssertSeen("");
        Assert.Equal(100, content.Rect.AnchoredPosition.Y, 0.1f);

        Host.Wheel(Point(0, 0), notches: 5);
        Assert.Equal(0, content.Rect.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void ADragReleasedOverItsOwnWidgetClicksBeforeItEnds()
    {
        Show(Button("card").With(new DragProbe(Seen)));

        Host.Drag(Point(-30, 0), Point(30, 0));
        // The button is 100 wide, so a release at 30 is still on it and clicks, between the two
        // drag events. A release at 300 is not.
        AssertSeen("drag began, card, drag ended");
        Host.Drag(Point(0, 0), Point(300, 0));
        AssertSeen("drag began, drag ended");
    }

    [Fact]
    public void TogglesReportBothEdgesAndAGroupKeepsOneOnAgainstClicks()
    {
        var group = new ToggleGroup();
        Show(Tab("a", -100), Tab("b", 100));

        Array.ForEach(["a", "b", "b"], Host.Tap);
        group.SwitchAllOff();
        // Tapping "b" first turns "a" off and then "b" on. The second tap on "b" changes nothing,
        // because the group keeps one on; only SwitchAllOff clears it.
        AssertSeen("a True, a False, b True, b False");

        SceneObject Tab(string name, float x)
        {
            var toggle = new Toggle { Group = group };
            toggle.Changed += on => Seen.Add($"{name} {on}");
            return new SceneObject(name).Size(100, 100).At(x, 0).With(toggle);
        }
    }

    static Vector2 Point(float x, float y) => Screen.Centre + new Vector2(x, y);

    static void Show(params SceneObject[] widgets) => Scenes.Add(Canvas.Create("Canvas").With(widgets));

    SceneObject Button(string name)
    {
        var button = new Button();
        button.Clicked += () => Seen.Add(name);
        return new SceneObject(name).Size(100, 100).With(button);
    }

    /// <summary>
    /// Shares the list of the buttons, so that drags and clicks can be compared in order.
    /// </summary>
    sealed class DragProbe(List<string> seen) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => seen.Add("drag began");

        public void OnEndDrag(PointerEvent pointer) => seen.Add("drag ended");
    }
}
