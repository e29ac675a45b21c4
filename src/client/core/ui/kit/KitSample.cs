/*
 * Lays out sample pieces with fixed texts and logs some of what the user does to them. Layout
 * builds a hidden popup first, because the page's Open button captures it to show it. The popup's
 * own buttons hide it again. The Button helper here takes plain captions in place of translated
 * ones and logs each click.
 */
namespace Lanekeep.Client;

/// <summary>Every piece of the kit on one page, to judge a theme and to try a host without a server.</summary>
static class KitSample
{
    const string SampleText = "A <color=#ffd66b>lane</color> is won by whoever counters best. "
        + "Long texts wrap, and shrink when they must. 한국어도 됩니다.";

    [Scene("KitSample")]
    static IEnumerable<SceneObject> Layout()
    {
        var popup = Popup();
        var page = Kit.Page("Page", Counters(), UnitPanel(popup), Inputs(), List());
        // The popup comes after the page so that its dimmer lies over the page and takes the
        // touches.
        return SceneFrame.Around(Canvas.Create("Canvas").With(page, popup));
    }

    static SceneObject Counters() =>
        Kit.Row("Counters", 36, [.. new[] { Icons.Exp, Icons.Gold, Icons.Gem }.Select(Counter)]).Pin(Align.Top, 0, -24);

    static SceneObject Counter(string icon) =>
        Kit.Counter("Counter", icon, 190, out _).Set<Label>(number => number.Text = "12,500");

    /// <summary>
    /// The counters end 68 units below the top edge (24 + 44), so starting this panel at 100 leaves
    /// a gap of 32.
    /// </summary>
    static SceneObject UnitPanel(SceneObject popup) =>
        Kit.Panel("Unit", 680, 420,
            Kit.Title(out _).Set<Label>(title => title.Text = "Lanekeep"),
            Kit.Row("Cards", 12, Enumerable.Range(1, 4).Select(grade => Kit.Image("Card", Plates.Card(grade), 70, 88)))
                .Pin(Align.Left, 24, 50),
            Kit.Bar("Bar", Plates.GreenFill, 280, 32, out _).Pin(Align.Right, -24, 70)
                .With(Kit.Label("Count", TextStyle.Body.Sized(22), 200, 30, "15 / 20")),
            Kit.Slider("Slider", 260, null).Pin(Align.Right, -34, 20).Set<Slider>(slider => slider.Value = 0.6f),
            Kit.Label("Info", TextStyle.Paragraph, 620, 70, SampleText).At(0, -50),
            Kit.ButtonRow(
                Kit.PriceButton("ButtonBuy", Icons.Gem, ButtonLook.Positive, null, out _).Size(170, 84)
                    .Set<Label>(price => price.Text = "80"),
                Button("Locked", ButtonLook.Secondary, null).Size(170, 84).Set<Button>(b => b.Interactable = false),
                Button("Open", ButtonLook.Primary, () => popup.SetActive(true)).With(Kit.Badge("Badge", "3"))))
        .Pin(Align.Top, 0, -100);

    static SceneObject Inputs() =>
        Kit.Row("Inputs", Theme.Gap,
            Kit.Checkbox("Checkbox", null).Set<Toggle>(toggle => toggle.IsOn = true),
            Kit.Field("Field", null, 400)
                .Set<TextField>(box => box.FocusChanged += hasFocus => Log.Info($"Focused {hasFocus}"))
                .Set<TextField>(box => box.EndedEdit += text => Log.Info($"Typed {text}")),
            Kit.IconButton("ButtonSearch", Icons.Search, ButtonLook.Secondary, null),
            Kit.IconButton("ButtonSettings", Icons.Settings, ButtonLook.Quiet, null))
        .At(0, 50);

    static SceneObject List()
    {
        string[] icons =
        [
            Icons.Trophy, Icons.Swords, Icons.Shield, Icons.Crown, Icons.Cards, Icons.Friends, Icons.Mail, Icons.Heart,
            Icons.Star, Icons.Mana, Icons.Lock, Icons.Clock, Icons.Info, Icons.Play, Icons.Plus,
        ];
        var list = Kit.ScrollList("List", 680, 596, out var content)
            .Set<ScrollView>(view => view.Wheeled += notches => Log.Info($"Wheeled {notches}"));
        // Fifteen icons in pairs make eight rows, the last with one icon. With gaps and padding of
        // 10 they need 8 * 88 + 7 * 10 + 20 = 794 units, more than the 596 in view, so the list
        // can scroll.
        content.Object.With(icons.Chunk(2).Select(pair => Kit.ListRow("Row", 656, 88,
            Kit.Row("Icons", 8, pair.Select(icon => Kit.Image("Icon", icon, 64, 64))).Pin(Align.Left, 16),
            Kit.Label("Name", TextStyle.Caption.Right, 440, 40, string.Join(", ", pair)).Pin(Align.Right, -20))));
        return Kit.Inset("Well", 680, 600, list).Pin(Align.Bottom, 0, 24);
    }

    static SceneObject Popup()
    {
        // At this height the message area gets 420 - 100 - 132 = 188 units, between the title and
        // the button row.
        var popup = Kit.Popup("Popup", 580, 420, Kit.Title(out var title), Kit.Body(out var message)).Hidden();
        title.Text = "Notice";
        message.Text = SampleText;
        // Child 0 is the frame. These go in only now because Close captures popup, which must be
        // assigned first.
        popup.Children[0].With(Kit.CloseButton(Close), Kit.ButtonRow(Button("OK", ButtonLook.Primary, Close)));
        return popup;

        void Close() => popup.SetActive(false);
    }

    /// <summary>
    /// The action is subscribed before the log, so it runs first; with a null action a click is
    /// only logged.
    /// </summary>
    static SceneObject Button(string caption, ButtonLook look, Action? onClick) =>
        Kit.Button($"Button{caption}", look, onClick, Kit.Label("Text", TextStyle.Heading, 150, 60, caption).At(0, 2))
            .Set<Button>(button => button.Clicked += () => Log.Info($"Clicked {caption}"));
}
