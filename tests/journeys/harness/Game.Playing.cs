using System.Runtime.CompilerServices;

namespace Lanekeep.Journeys;

// A name is an object's name, narrowed by those of objects above it if need be: "PopupMsg/ButtonOK". Points are screen
// points, from the bottom left corner. Time limits are seconds of the game's time.
public sealed partial class Game
{
    public string Scene => Read(() => Scenes.ActiveName);

    /// <summary>
    /// The class names of the packets written to the play server since the program started, in order.
    /// </summary>
    public string[] SentPackets => Read(() => Pilot.Current.Traffic.Sent.ToArray());

    /// <summary>The addresses that the game has handed to the browser or the mail program.</summary>
    public string[] OpenedAddresses => Read(() => ((RecordingShell)Device.Shell).Opened.ToArray());

    /// <summary>Waits until the player could tap a widget, and taps it.</summary>
    public void Tap(string name) => Do(() => Pilot.Current.Tap(name));

    public void Tap(Vector2 point) => Do(() => Pilot.Current.Host.Tap(point));

    /// <summary>Taps the widget that a lambda picks, such as the third row's button.</summary>
    public void Tap(Func<SceneObject?> find, [CallerArgumentExpression(nameof(find))] string what = "") =>
        Do(() => Pilot.Current.Tap(find, what));

    public void Drag(Vector2 from, Vector2 to) => Do(() => Pilot.Current.Host.Drag(from, to));

    public void Drag(string name, Vector2 to) => Drag(PointOf(name), to);

    public void Drag(string name, string onto) => Drag(PointOf(name), PointOf(onto));

    /// <summary>Taps a text field and replaces what it holds.</summary>
    public void Type(string field, string text) => Do(() => Pilot.Current.Type(field, text));

    public void Press(Key key) => Do(() => Pilot.Current.Host.Press(key));

    /// <summary>Minimises the window, lets time pass on all clocks, and restores it.</summary>
    public void Minimise(TimeSpan duration)
    {
        Do(() => GameLoop.SetPaused(true));
        _journey.PutForward(duration);
        Do(() => GameLoop.SetPaused(false));
    }

    public void RunFor(float seconds) => Do(() => Pilot.Current.RunFor(seconds));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Pilot.Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Do(() => Pilot.Current.WaitUntil(condition, what, seconds));

    /// <summary>Waits until a scene is running and has had its first frame.</summary>
    public void WaitForScene(string name, float seconds = Pilot.Patience) =>
        WaitUntil(() => Scenes.ActiveName == name && !GameLoop.SceneIsFresh, seconds, $"the scene \"{name}\"");

    /// <summary>Waits until an object is shown.</summary>
    public void WaitFor(string name, float seconds = Pilot.Patience) =>
        WaitUntil(() => Pilot.Shows(name), seconds, $"\"{name}\"");

    public void WaitUntilGone(string name, float seconds = Pilot.Patience) =>
        WaitUntil(() => !Pilot.Shows(name), seconds, $"\"{name}\" to go");

    /// <summary>Waits until a shown label contains a text.</summary>
    public void WaitForText(string text, float seconds = Pilot.Patience) =>
        WaitUntil(() => Pilot.ShowsText(text), seconds, $"the text \"{text}\"");

    /// <summary>Waits until a shown label contains the translation of a key.</summary>
    public void WaitForMessage(string key, string sheet = TextSheet.Static, float seconds = Pilot.Patience) =>
        WaitUntil(() => Pilot.ShowsText(Language.Get(key, sheet)), seconds, $"the message {key}");

    /// <summary>Waits until the server has answered every request.</summary>
    public void WaitForAnswers() => WaitUntil(() => !Pilot.Current.Traffic.AwaitsAnswer, what: "the server's answers");

    public void WaitForQuit() => WaitUntil(() => Device.Application.IsQuitRequested, what: "the game to quit");

    public bool Shows(string name) => Read(() => Pilot.Shows(name));

    public bool ShowsText(string text) => Read(() => Pilot.ShowsText(text));

    public bool ShowsMessage(string key, string sheet = TextSheet.Static) => ShowsText(Translate(key, sheet));

    /// <summary>The text of the first label on or in an object, once that is shown.</summary>
    public string TextOf(string name) =>
        Read(() => Pilot.Current.Await(name).GetComponentInChildren<Label>()?.Text ?? "");

    /// <summary>The text of a key in the client's language.</summary>
    public string Translate(string key, string sheet = TextSheet.Static) => Read(() => Language.Get(key, sheet));

    /// <summary>The middle of a widget, once it is shown.</summary>
    public Vector2 PointOf(string name) => Read(() => Pilot.Current.Await(name).Rect.ScreenCentre);

    /// <summary>Lets popups finish opening, and saves the screen in "artifacts/screens".</summary>
    public void Screenshot(string name) => Do(() => Pilot.Current.Screenshot(name));
}
