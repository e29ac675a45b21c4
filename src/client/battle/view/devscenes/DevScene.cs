namespace Lanekeep.Client;

/// <summary>What the developer scenes share: a lawn seen from above, a caption, and a way back to their menu.</summary>
static class DevScene
{
    public const string Menu = "DevScenes";

    static readonly Color Lawn = Color.Hex(0x6FB84A);

    static readonly (string Scene, string Purpose)[] Entries =
    [
        (nameof(TestUnitAni), "Preview the figures' animations"),
        (nameof(UnitAnimTimeTest), "Tune an attack and its projectile"),
        (nameof(UnitAnimationTest), "Drive the battle's controllers"),
        (nameof(NavMeshTest), "Send walkers over a mesh"),
        (nameof(CharacterControlTest), "Steer an animator by the input axes"),
        (nameof(TweenTest), "Three tween samples"),
        (nameof(DrawGizmos), "A measuring grid"),
        (nameof(UIRoom), "A room list with typed text"),
    ];

    /// <param name="help">What to press.</param>
    /// <param name="cameraSize">Half the view's height in world units.</param>
    /// <param name="world">The objects on the field, in the order in which they are created.</param>
    /// <param name="widgets">What lies on the scene's canvas.</param>
    public static IEnumerable<SceneObject> Build(
        string help, float cameraSize, IEnumerable<SceneObject> world, params IEnumerable<SceneObject> widgets) =>
        Around(Camera.Overhead("MainCamera", new Vector3(0, 10, 0), cameraSize), help, world, widgets);

    /// <summary>A scene that looks at the x/y plane rather than down on the field.</summary>
    public static IEnumerable<SceneObject> BuildUpright(
        string help, IEnumerable<SceneObject> world, params IEnumerable<SceneObject> widgets) =>
        Around(new SceneObject("MainCamera").At(CameraView.Plain.Position).With(new Camera()), help, world, widgets);

    public static SceneObject Button(string caption, Action onClick, float width = 164) =>
        Kit.Button("Button" + caption.Replace(" ", "", StringComparison.Ordinal), ButtonLook.Secondary, onClick,
            Kit.Label("Text", TextStyle.Body, 0, 0, caption).Stretch(12, 0, 12, 5)).Size(width, 68);

    /// <summary>A detached unit or castle as a battle has it, but with its view switched off.</summary>
    public static SceneObject Figure(Template template)
    {
        var figure = template.Build();
        figure.Find(CastleTemplates.NoticeName)?.Hidden();
        figure.Require<ActorRes>()._sprRendererRing?.Sprite = UnitTemplates.RingOf(Side.Neutral);

        // A controller only turns and advances a figure that has a view.
        return figure.With(new ActorUnit { Enabled = false });
    }

    /// <summary>The template at a path, which must exist.</summary>
    public static Template TemplateAt(string path) =>
        Resources.LoadTemplate(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    public static Template UnitTemplate(string name) => TemplateAt(UnitTemplates.Folder + name);

    [Scene(Menu)]
    static IEnumerable<SceneObject> BuildMenu() => SceneFrame.Around(Canvas.Create("Canvas").With(
        Kit.Page("Page",
            Kit.Label("Title", TextStyle.Title, 640, 70, "Developer scenes").Pin(Align.Top, 0, -70),
            Kit.Column("Scenes", 14, Entries.Select(entry =>
                Kit.ListRow(entry.Scene, 640, 108,
                        Kit.Label("Name", TextStyle.Heading.Left, 520, 44, entry.Scene).At(-36, 18),
                        Kit.Label("Purpose", TextStyle.Caption.Left, 520, 32, entry.Purpose).At(-36, -22),
                        Kit.Image("Arrow", Icons.ArrowRight, 44, 44).Pin(Align.Right, -20))
                    .LeadsTo(entry.Scene))))));

    static IEnumerable<SceneObject> Around(
        SceneObject camera, string help, IEnumerable<SceneObject> world, IEnumerable<SceneObject> widgets)
    {
        camera.Require<Camera>().Background = Lawn;
        return SceneFrame.Around([camera, .. world, Canvas.Create("Canvas").With([.. widgets, Header(help)])]);
    }

    static SceneObject Header(string help) =>
        Kit.Panel("Header", 700, 140,
                Kit.Label("Title", TextStyle.Heading.In(Theme.Gold).Left, 540, 44, Scenes.ActiveName)
                    .Pin(Align.TopLeft, 22, -10),
                Kit.Label("Help", TextStyle.Caption.Sized(20).TopLeft.Wrapped, 560, 74, help)
                    .Pin(Align.TopLeft, 22, -56),
                Kit.Image("ButtonMenu", Plates.Red, 76, 76).With(Kit.Image("Icon", Icons.Close, 48, 48).At(0, 2))
                    .Pin(Align.Right, -20).LeadsTo(Menu))
            .Pin(Align.Top, 0, -10);

    static SceneObject LeadsTo(this SceneObject button, string scene)
    {
        var navigator = button.AddComponent<Navigator>();
        return button.OnClick(() => navigator.NavigateTo(Scenes.IndexOf(scene)));
    }
}
