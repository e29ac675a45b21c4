/*
 * Builds the statistics popup and registers the plates that it is drawn with. Layout creates the
 * UIStats first and hands its methods to the buttons and its fields to the Bind calls, so the tree
 * and the component belong together. The page starts hidden. DataInit later spreads the tabs
 * through PlaceTab, and SetTabImage picks among the plates by number.
 */
namespace Lanekeep.Client;

public sealed partial class UIStats
{
    /// <summary>
    /// SetTabImage adds a number to these: 0 for a tab that is not chosen, 1 for the own side and 2
    /// for the other. A frame has only 1 and 2.
    /// </summary>
    const string TabPicture = "UI/Result/UserTab_", FramePicture = "UI/Result/Frame_BattlePopup_";
    const float TabsWidth = 688, TabsY = 452, TabHeight = 54;

    public static SceneObject Layout()
    {
        var stats = new UIStats();
        return Kit.Page(ObjectName,
                Kit.Box("Frame", 0, 0,
                        Kit.Text("RESULT_STATISTICS", TextStyle.Banner.Sized(52), 600, 70).At(0, 545),
                        stats.Sheet(),
                        Kit.Box("Tabs", 0, 0, Enumerable.Range(0, TabCount).Select(stats.Tab)),
                        Kit.Button("ButtonOK", "OK", ButtonLook.Primary, stats.callbackBtnStatsOK)
                            .Size(280, 96).At(0, -560))
                    .With(new PopIn()))
            .With(stats)
            .ClosesOnBack()
            .Hidden();
    }

    [Registrar]
    static void RegisterPlates()
    {
        Resources.Register<Sprite>(TabPicture + 0, Plates.Navy);
        Resources.Register<Sprite>(TabPicture + 1, Plates.Blue);
        Resources.Register<Sprite>(TabPicture + 2, Plates.Red);
        Resources.Register<Sprite>(FramePicture + 1, FrameOf(Theme.BlueSide));
        Resources.Register<Sprite>(FramePicture + 2, FrameOf(Theme.RedSide));
    }

    static Plate FrameOf(Color side) =>
        new(Plates.Inset.Top, Plates.Inset.Bottom) { Radius = 22, Outline = side, OutlineWidth = 5 };

    /// <summary>
    /// Shares the full width equally and centres the whole strip on zero. Four tabs have a pitch of
    /// 172 and centres at -258, -86, 86 and 258; two have a pitch of 344 and centres at -172 and
    /// 172.
    /// </summary>
    static void PlaceTab(SceneObject tab, int index, int count)
    {
        var pitch = TabsWidth / count;
        tab.Size(pitch - 2, TabHeight).At(pitch * (index + 0.5f) - TabsWidth / 2, TabsY);
    }

    /// <summary>
    /// The index is a parameter, so each button's handler keeps its own number. The label shows
    /// nicknames, hence tag reading is switched off.
    /// </summary>
    SceneObject Tab(int index) =>
        Kit.Button($"UserTab_{index}", ButtonLook.Quiet, () => BtnEventUserTab(index),
                Kit.Label("Text", TextStyle.Body, 0, 0).Stretch(10, 0, 10, 5)
                    .Set<Label>(name => name.ReadsTags = false).Bind(out txtTabName[index]))
            .Bind(out imageTabbg[index]);

    /// <summary>
    /// The list takes 806 of the height of 908 and begins 12 below the top, which leaves 90 for the
    /// mana strip, 64 high and 16 above the edge. A change to one of these sizes affects the
    /// others.
    /// </summary>
    SceneObject Sheet() =>
        Kit.Image("BottomFrame", FramePicture + 1, TabsWidth + 4, 908).At(0, -34).Bind(out imabottombg).With(
            Kit.ScrollArea("StatsContent", 668, 806, out rectstatscontent).Pin(Align.Top, 0, -12),
            Kit.Text("STATS_EMPTY", TextStyle.Caption.Sized(28), 600, 50).Bind(out _emptyNote),
            Kit.Image("ManaCost", Plates.Toast, 660, 64).Pin(Align.Bottom, 0, 16).With(
                Kit.Text("STATS_MANA_COST", TextStyle.Body.Sized(28).Left, 440, 44).Named("Text_ManaCostTitle")
                    .Pin(Align.Left, 24).Bind(out txtmanacosttitle),
                Kit.Image("Mana", Icons.Mana, 50, 50).Pin(Align.Right, -104),
                Kit.Label("Text_ManaCostValue", TextStyle.Heading.Right, 80, 44).Pin(Align.Right, -24)
                    .Bind(out txtmanacostvalue)));
}
