/*
 * Builds the shared pieces of the result screen and registers them under the resource paths by
 * which they are loaded. Register walks the Pooled table once, so an entry added there becomes
 * both a template and a name in PooledNames. The layouts only describe objects and their opening
 * animations. UIResult later finds their children by name and connects the buttons.
 */
namespace Lanekeep.Client;

/// <summary>The templates of the result screen. Every clip ends by raising its <see cref="ResultEvent"/>.</summary>
static partial class ResultParts
{
    /// <summary>
    /// The last part of this path has to match a key of Pooled, because Register joins the same
    /// folder and that key.
    /// </summary>
    public const string Background = StringDefine.PrefabsNoticePath + "ResultEvent_BG";
    public const string Buttons = StringDefine.PrefabsNoticePath + "ResultButtonGroup";
    public const string PooledShield = StringDefine.PrefabsNoticePath + "ResultShild";
    public const string Text = Folder + "Result_text";
    public const string Flags = Folder + "Result_Flag";
    public const string Panel = Folder + "Result_id_cre";
    public const string Shield = Folder + "Result_Shield";
    public const string Rewards = Folder + "Result_reward";
    public const string Item = Folder + "Reward_Get";

    const string Folder = "Prefabs/InGame/";

    /// <summary>The pieces that the alerts' pool holds ready, and how to make each.</summary>
    static readonly Dictionary<string, Func<SceneObject>> Pooled = new()
    {
        ["ResultEvent_BG"] = BackgroundLayout,
        ["ResultButtonGroup"] = ButtonsLayout,
        ["ResultEvent_Light"] = () => Kit.Box("Light", 0, 0, Effect.Create("Rays").At(0, 0)),
        ["ResultImage"] = () => Ribbon("Gold"),
        ["UserMyTeam"] = () => NamePlate(Plates.Blue),
        ["UserEnemyTeam"] = () => NamePlate(Plates.Red),
        ["ResultScore"] = MedalLine,
        ["ResultShild"] = ShieldLayout,
    };

    /// <summary>
    /// Gives the bare keys, without the folder that Register puts in front of them.
    /// </summary>
    public static IEnumerable<string> PooledNames => Pooled.Keys;

    [Registrar]
    static void Register()
    {
        foreach (var (name, layout) in Pooled)
            Resources.RegisterTemplate(StringDefine.PrefabsNoticePath + name, layout);

        // These paths are the ones that the reward code loads, so a changed path has to change
        // there too.
        Borrow("UI/Result/Icon_Exp", Icons.Exp);
        Borrow("UI/Result/Icon_Medal2_1", Icons.Trophy);
        Resources.Register<Sprite>("UI/Result/Screen_Win", Veil(0x1C4FC0, 0x101A4E));
        Resources.Register<Sprite>("UI/Result/Screen_Lose", Veil(0x54182C, 0x140C20));
        Resources.Register<Sprite>("UI/Result/Screen_Draw", Veil(0x3A4068, 0x12152C));
    }

    /// <summary>Lets a common icon stand at one of the screen's own paths.</summary>
    static void Borrow(string path, string icon)
    {
        // An icon that cannot be loaded leaves the path unregistered instead of registering null.
        if (Resources.LoadSprite(icon) is { } picture)
            Resources.Register(path, picture);
    }

    /// <summary>
    /// The gradient is 80% opaque at the top and 92% at the bottom, so a little of the battlefield
    /// still shows through.
    /// </summary>
    static Plate Veil(uint top, uint bottom) => new(Color.Hex(top).WithAlpha(0.8f), Color.Hex(bottom).WithAlpha(0.92f));

    static void Sound(string name) => GameMgr.instance.playSound(name);

    static SceneObject BackgroundLayout() =>
        Kit.Dimmer("Background").Pin(Align.Centre).Tinted(Color.White)
            .With(Animator.OnShow(new Clip("FadeIn", 0.35f).Fade("", (0, 0), (0.35f, 1))));

    /// <summary>
    /// Both buttons are made without a handler, since UIResult.ShowButtons attaches them when the
    /// rewards are over. It looks them up as "BtnStats" and "ButtonOK", and the clip finds "Row" by
    /// name, so these names must stay in step.
    /// </summary>
    static SceneObject ButtonsLayout() =>
        Kit.Box("Buttons", 0, 0,
                Kit.Row("Row", 24,
                        Kit.Button("BtnStats", ButtonLook.Secondary, null,
                                Kit.Image("Icon", "UI/Result/Icon_Stats", 54, 54).Pin(Align.Left, 18, 3),
                                Kit.Text("RESULT_STATISTICS", TextStyle.Heading, 0, 0).Stretch(76, 0, 16, 5))
                            .Size(280, 96),
                        Kit.Button("ButtonOK", "OK", ButtonLook.Primary, null).Size(280, 96))
                    .At(0, -310))
            .With(Animator.OnShow(new Clip("Appear", 0.3f).PopIn("Row")));
}
