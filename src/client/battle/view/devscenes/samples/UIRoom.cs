/*
 * Builds a list of five rooms above one hidden screen that they share. A click on a row shows the
 * screen and types a greeting with that row's number. The rows are ListRoom components, which
 * learn their number from their object's name.
 */
namespace Lanekeep.Client;

/// <summary>The screen of one room, which types its text out.</summary>
public sealed class UIRoom : Component
{
    const string Help = "Choose a room, and its screen types a greeting.";
    const int Rooms = 5;

    /// <summary>
    /// Does not start by itself, since the text is known only when a room is chosen.
    /// </summary>
    readonly RunningText _runningText = new() { runOnStart = false, LetterInterval = 0.04f };

    public void show(string text)
    {
        // The screen starts hidden, so it is activated before its text begins to run.
        SetActive(true);
        _runningText.Run(text);
    }

    /// <summary>Does nothing: a room is left by choosing another.</summary>
    public void callbackBtnExit()
    {
    }

    [Scene(nameof(UIRoom))]
    static IEnumerable<SceneObject> Layout()
    {
        var room = new UIRoom();
        var screen = Kit.Panel("Room", 640, 340,
                Kit.Inset("Well", 600, 210, Kit.Label("Greeting", TextStyle.Paragraph.TopLeft, 0, 0).Stretch(Theme.Gap)
                    .With(room._runningText)).Pin(Align.Top, 0, -Theme.Gap),
                DevScene.Button("Exit", room.callbackBtnExit).Pin(Align.Bottom, 0, Theme.Gap))
            .With(room);
        return DevScene.BuildUpright(Help, [],
            Kit.Column("Rooms", 12, Enumerable.Range(0, Rooms).Select(room.Row)).At(0, 180),
            screen.Pin(Align.Bottom, 0, 120).Hidden());
    }

    SceneObject Row(int number)
    {
        // Made before the row's objects, because Bind stores the caption label in its field while
        // they are built. ListRoom needs that label in its first frame.
        var row = new ListRoom();
        // The name must stay a plain number, as ListRoom parses it.
        return Kit.ListRow($"{number}", 640, 88,
                Kit.Image("Icon", Icons.Friends, 60, 60).Pin(Align.Left, 16),
                Kit.Label("Name", TextStyle.Heading.Left, 240, 50, $"Room {number}").Pin(Align.Left, 92),
                Kit.Label("Text", TextStyle.Caption.Right, 260, 40).Pin(Align.Right, -20).Bind(out row._txt))
            .With(row)
            .OnClick(() => show($"Welcome to room {row._idx}. Take a seat, the others are on their way."));
    }
}
