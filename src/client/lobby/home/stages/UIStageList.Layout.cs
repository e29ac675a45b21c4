namespace Lanekeep.Client;

public sealed partial class UIStageList
{
    const int Pages = 5;
    const float PageHeight = 1536;
    const float MapHeight = Pages * PageHeight;

    /// <summary>How far below the view's top edge a node lies once the map has scrolled to it.</summary>
    const float FocusDepth = 620;

    /// <summary>Lists where the painted road passes each of a page's stops, as [x, y] from the bottom one up.</summary>
    const string StopsPath = "UI/Stage/Stops";

    public static SceneObject Layout()
    {
        var map = new UIStageList();
        var stops = SJson.JsonToObject<float[][]>(Resources.LoadText(StopsPath) ?? "[]");
        var view = Kit.ScrollArea("StageMap", Screen.Width, UIPve.PageHeight, out map._stageList).With(map);
        map._stageList.Height = MapHeight;
        map._stageList.Object.With(
        [
            .. Enumerable.Range(0, Pages).Select(Page),
            .. Enumerable.Range(0, Pages * stops.Length).Select(index => Node(index, stops)),
            Kit.Image("NextStage", Icons.Pointer, 72, 72).Pivot(Align.Bottom)
                .With(map._nowStage = new ArrowTween()),
        ]);
        return view;
    }

    static float MiddleOf(int page) => (page + 0.5f) * PageHeight - MapHeight / 2;

    // The pages overlap by a hair, so that no seam shows between them.
    static SceneObject Page(int page) =>
        Kit.Image($"Page{page}", $"UI/Stage/StageMap_{page}", Screen.Width + 1, PageHeight + 2).At(0, MiddleOf(page));

    static SceneObject Node(int index, float[][] stops)
    {
        var (page, stop) = Math.DivRem(index, stops.Length);
        var y = MiddleOf(page) + stops[stop][1];
        var scroll = Math.Clamp(MapHeight / 2 - y - FocusDepth, 0, MapHeight - UIPve.PageHeight);
        return UIStageInfo.Layout(index + 1, (int)scroll - ScrollLead).At(stops[stop][0], y);
    }
}
