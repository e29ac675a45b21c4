/*
 * Builds the mission widget's object tree and binds the background and label that showMissionInfo
 * later writes, so refresh needs a component that came from Layout.
 */
namespace Lanekeep.Client;

public sealed partial class UIMissionBox
{
    public static SceneObject Layout()
    {
        var box = new UIMissionBox();
        return Kit.Image("MissionBox", LobbyPlates.Idle, UIHome.WidgetWidth, UIHome.WidgetHeight).Bind(out box._imgBG)
            .With(
                Kit.Image("Icon", "UI/Mission/Scroll", 92, 92).At(-108, 3),
                Kit.Text("MISSION_POPUP_TITLE", TextStyle.Body, 200, 34).At(50, 26),
                Kit.Image("Status", Plates.Track, 200, 42).At(50, -17).With(
                    Kit.Label("Text", TextStyle.Body, 180, 34).Bind(out box._txtRemainTime)))
            .With(box);
    }
}
