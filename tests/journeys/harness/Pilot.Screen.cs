/*
 * Finds objects in the client's scene by name, taps them, types into them and saves pictures of
 * the screen. Tapping, typing and awaiting go through WaitUntil, which runs frames until the
 * object is ready, so one call can span many frames. SaveNewScene is called by the frame handler
 * and adds a picture when the active scene has changed.
 */
namespace Lanekeep.Journeys;

public sealed partial class Pilot
{
    const float SettleSeconds = 0.5f;
    const int ListedAtMost = 60;

    string _savedScene = "";

    public static bool Shows(string name) => HeadlessHost.FindShown(name).Any();

    public static bool ShowsText(string text) =>
        ShownTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The first object of a name, once one is shown.</summary>
    public SceneObject Await(string name)
    {
        WaitUntil(() => Shows(name), $"\"{name}\"");
        return HeadlessHost.FindShown(name).First();
    }

    public void Tap(string name)
    {
        try
        {
            // The search runs afresh at each check, so a widget that is replaced meanwhile is
            // still found.
            Tap(() => HeadlessHost.FindShown(name).FirstOrDefault(CanBeTapped), $"\"{name}\"");
        }
        catch (JourneyException exception)
            when (HeadlessHost.FindShown(name).FirstOrDefault() is { HasRect: true } widget)
        {
            var point = widget.Rect.ScreenCentre;
            string hit = HitTest.At(point)?.Path ?? "nothing";
            throw new JourneyException($"{exception.Message}\nA tap on {widget.Path} at {point} goes to {hit}.");
        }
    }

    /// <summary>Waits until the widget is enabled, uncovered and at rest, and taps its middle.</summary>
    public void Tap(Func<SceneObject?> find, string what)
    {
        const float RestingDrift = 2;
        Vector2? point = null;
        WaitUntil(IsReady, $"a chance to tap {what}");
        Host.Tap(point.GetValueOrDefault());

        bool IsReady()
        {
            // Needs two checks in a row, a frame apart, because the first has no earlier point and
            // a comparison with null is false. Centres of (100, 50), (100, 53) and (100, 54) drift
            // by 3, then by 1, so the tap goes to the last. A covered or disabled widget resets
            // the point to null.
            var before = point;
            point = find() is { } widget && CanBeTapped(widget) ? widget.Rect.ScreenCentre : null;
            return (point - before)?.Length() < RestingDrift;
        }
    }

    public void Type(string field, string text)
    {
        Tap(field);
        var focused = TextField.Focused ?? throw new JourneyException($"\"{field}\" is not a text field.");
        focused.Text = "";
        Host.Type(text);
    }

    public void Screenshot(string name)
    {
        RunFor(SettleSeconds);
        Save(name);
    }

    /// <summary>Saves the screen, and describes it for a failure's message.</summary>
    internal string ReportFailure()
    {
        var buttons =
            Scenes.FindAll<Button>().Where(button => CanBeTapped(button.Object)).Select(button => button.Name);
        return $"""
            Scene: {Scenes.ActiveName}
            Texts: {List(ShownTexts().Select(text => $"\"{text.ReplaceLineEndings(" ")}\""))}
            Tappable: {List(buttons)}
            Screen: {Save("failure")}
            Log: {_setup.LogFile}
            """;

        static string List(IEnumerable<string> items) => string.Join(", ", items.Distinct().Take(ListedAtMost));
    }

    static IEnumerable<string> ShownTexts() =>
        Scenes.FindAll<Label>().Where(label => label.Enabled && label.Text.Length > 0).Select(label => label.Text);

    /// <summary>
    /// A widget without a Button passes; only a Button that is not interactable is ruled out.
    /// </summary>
    static bool CanBeTapped(SceneObject widget) =>
        HeadlessHost.IsReachable(widget) && widget.GetComponent<Button>() is not { Interactable: false };

    void SaveNewScene()
    {
        if (GameLoop.SceneIsFresh || Scenes.ActiveName == _savedScene)
            return;

        // Set before saving, so a save that fails is not tried again on the next frame.
        _savedScene = Scenes.ActiveName;
        Log.Guard(() => Save(_savedScene));
    }

    string Save(string name)
    {
        // Counts the pictures already there, so numbering carries on after a restart: with three
        // files, the next is "04-Lobby.png".
        int number = Directory.GetFiles(_setup.ScreensFolder, "*.png").Length + 1;
        string file = Path.Combine(_setup.ScreensFolder, $"{number:00}-{name}.png");
        Host.SaveFrame(file);
        return file;
    }
}
