/*
 * Registers a background for each state of a slot and builds the template that create
 * instantiates. The layers for locked, opening and unlocked lie over each other and all start
 * hidden, until setInfo shows the one that fits the chest. Handlers and bound fields belong to the
 * component that Layout makes before the tree and attaches to it at the end.
 */
namespace Lanekeep.Client;

public sealed partial class UIBox
{
    public static readonly Vector2 Size = new(204, 290);

    /// <summary>
    /// The height that the three state layers share; in the opening layer the time sits 40 above
    /// it, at -70, and the cost 6 below, at -116.
    /// </summary>
    const float FooterY = -110;

    [Registrar]
    static void RegisterBackgrounds()
    {
        // Ordered by the numbers of eBoxType, since setInfo builds the same path from the state:
        // E_OPENING is 1 and gets Plates.Card(2). A new state needs a plate at its own position.
        Plate[] byState = [Plates.Row, Plates.Card(2), Plates.Card(4)];
        foreach (var (state, plate) in byState.Index())
            Resources.Register<Sprite>($"{BackgroundPath}{state}", plate);
    }

    [Template(TemplatePath)]
    static SceneObject Layout()
    {
        // The animator at the end is given the name "Chest", which is also the name of the picture
        // here, so keep the two alike.
        var box = new UIBox();
        return Kit.Image("Box", Plates.Row, Size.X, Size.Y).Bind(out box._imgBg)
            .With(
                Kit.Image("Chest", "", 160, 160).At(0, 4).Bind(out box._imgBox),
                Kit.Label("Name", TextStyle.Body.Sized(23), 184, 30).At(0, 118).Bind(out box._txtName),
                Kit.Label("Tier", TextStyle.Body.Sized(18), 184, 24).At(0, 92).Bind(out box._txtBoxTier),
                Kit.Layer("Locked", Kit.Counter("Time", Icons.Lock, 156, out box._txtOpenTime).At(6, FooterY))
                    .Bind(out box._goLocked).Hidden(),
                Kit.Layer("Opening",
                        Kit.Counter("Time", Icons.Clock, 170, out box._txtRemainTime).Scaled(0.86f).At(6, FooterY + 40),
                        Kit.Counter("Cost", Icons.Gem, 120, out box._txtCost).At(6, FooterY - 6))
                    .Bind(out box._goOpening).Hidden(),
                Kit.Layer("Unlocked",
                        Effect.Create("Sparkle").Scaled(0.8f),
                        Kit.Image("Open", Plates.Green, 168, 58).At(0, FooterY + 4)
                            .With(Kit.Text("CHEST_OPEN", TextStyle.Heading, 140, 44).At(0, 3)))
                    .Bind(out box._goUnlocked).Hidden(),
                Kit.Image("HelpText", Plates.Toast, 200, 190).At(0, -46).Bind(out box._goHelpText).Hidden()
                    .With(Kit.Text("CHEST_LOSE_HELP", TextStyle.Paragraph.Sized(20), 0, 0).Stretch(12)),
                Kit.Image("ButtonHelp", Icons.Info, 46, 46).At(76, 58).OnClick(box.callbackBtnHelp)
                    .Bind(out box._goHelp).Hidden())
            .OnClick(box.callbackBtnClick)
            .With(box, box._anim = new Animator(LobbyKit.Hop(ReadyState, "Chest")));
    }
}
