/*
 * Drives an Animator through simulated frames and checks which events fire, in what order, and
 * where the tracks leave the card. The handlers write to Seen, which AssertSeen compares as one
 * text. Calling Play sets a state up, and Host.Step or RunFor then moves time on, so the frame
 * length decides how much of a clip falls into one update.
 */
using System.Numerics;

namespace Lanekeep.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    readonly Animator _animator = new();
    readonly SceneObject _card = new SceneObject("Card").At(100, 0).Mirrored();
    readonly SceneObject _popup;

    public AnimatorTests() => _popup = Scenes.Add(new SceneObject("Popup").With(_animator).With(_card));

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.25f)]
    public void EventsFireOnceInTimeOrderAndNeverInsidePlay(float frameSeconds)
    {
        // At 0.25 the whole clip of 0.2 seconds fits into one frame, yet its events must keep
        // their order, which is not the order they are added in.
        Host.FrameSeconds = frameSeconds;
        _animator.Add(new Clip("Open", 0.2f)
            .OnEnd(Note("end"))
            .Event(0.1f, Seen.Add, "middle")
            .Event(0, Note("start"))
            .OnEnter(Note("enter")));

        _animator.Play("Open");
        AssertSeen("");
        Host.RunFor(1);
        AssertSeen("enter, start, middle, end");
        Assert.Null(_animator.State);
    }

    [Fact]
    public void AHandlerMayStartTheNextStateOrHideTheObject()
    {
        Host.FrameSeconds = 0.25f;
        // One frame passes both the event and the end of First, but the event has switched to
        // Second by then, so the end of First must not fire. Hiding the popup stops Third in the
        // same way.
        _animator.Add(new Clip("First", 0.2f).Event(0.1f, () => _animator.Play("Second")).OnEnd(Note("dropped")));
        _animator.Add(new Clip("Second", 0.2f).OnEnd(Note("second")).Then("Third"));
        _animator.Add(new Clip("Third", 0.2f).Event(0.1f, () => _popup.SetActive(false)).OnEnd(Note("hidden")));
        _animator.Play("First");
        Host.RunFor(2);
        AssertSeen("second");
        Assert.False(_popup.ActiveSelf);
    }

    [Fact]
    public void TracksAreRelativeToTheLayoutAlsoWhenPlayedAgain()
    {
        // Offsets add to the card's place at (100, 0), and scales multiply its mirrored -1.
        // Halfway, the move from -40 stands at -20, and the scale from 0 to 2 stands at 1, which
        // the mirror turns to -1. A second play that began from the moved card would miss these
        // values.
        _animator.Add(new Clip("Deal", 1)
            .Move("Card", (0, 0, -40), (1, 0, 0, Ease.Linear))
            .Scale("Card", (0, 0), (1, 2, Ease.Linear))
            .Fade("Card", (0.5f, 0), (1, 1))
            .Show("Card", from: 0.25f)
            .OnEnd(Note("end")));

        for (int play = 0; play < 2; play++)
        {
            _animator.Play("Deal");
            Assert.False(_card.ActiveSelf);
            Host.Step(25);
            Assert.True(_card.ActiveSelf);
            Assert.Equal(-20, _card.Rect.AnchoredPosition.Y, 0.01f);
            Assert.Equal(-1, _card.LocalScale.X, 0.01f);
        }

        // A time past the end puts the tracks at their last values at once, without firing the end
        // event.
        _animator.Play("Deal", normalisedTime: 2);
        Assert.Equal(new Vector2(100, 0), _card.Rect.AnchoredPosition);
        Assert.Equal(1, _card.Require<Group>().Alpha);
        Host.RunFor(2);
        AssertSeen("");
    }

    [Fact]
    public void TheDefaultStatePlaysOnEveryShowingUnlessAnotherWasAskedFor()
    {
        _animator.Add(new Clip("Idle", 0.1f).OnEnd(Note("idle"))).Add(new Clip("Cheer", 0.1f).OnEnd(Note("cheer")));
        _animator.DefaultState = "Idle";
        // The middle round asks for Cheer while the popup is hidden. That request replaces the
        // default for one showing, and the third goes back to Idle.
        foreach (bool cheers in new[] { false, true, false })
        {
            _popup.SetActive(false);
            if (cheers)
                _animator.Play("Cheer");
            _popup.SetActive(true);
            Host.RunFor(0.5f);
        }

        AssertSeen("idle, cheer, idle");
    }

    [Fact]
    public void ALoopFiresItsEventsEveryRoundAndWaitsWithTheClock()
    {
        Host.FrameSeconds = 0.25f;
        // One frame of 0.25 seconds covers two and a half rounds, so the event is passed at 0.02,
        // 0.12 and 0.22. With the clock scaled to 0, the four frames after it add nothing.
        _animator.Add(new Clip("Beat", 0.1f).Event(0.02f, Note("beat")).Looping()).Play("Beat");
        Host.Step();
        GameTime.Scale = 0;
        Host.Step(4);
        AssertSeen("beat, beat, beat");
    }

    Action Note(string text) => () => Seen.Add(text);
}
