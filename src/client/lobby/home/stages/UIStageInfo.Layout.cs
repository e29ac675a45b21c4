/*
 * Builds one node of the stage map with its picture, number, stars and two tags, and binds them to
 * a new UIStageInfo. What shows depends on the player's progress and is set later by Load, through
 * SetStageImage.
 */
namespace Lanekeep.Client;

public sealed partial class UIStageInfo
{
    const int SpecialStageEvery = 5;

    /// <summary>
    /// Ordinary picture first, special second, in both arrays, since SetStageImage picks by that
    /// position.
    /// </summary>
    static readonly string[] OpenPictures = ["UI/Stage/Node", "UI/Stage/NodeSpecial"];
    static readonly string[] LockedPictures = ["UI/Stage/NodeLocked", "UI/Stage/NodeSpecialLocked"];

    public static SceneObject Layout(int stage, int posY)
    {
        // Stages 5, 10, 15 and so on are special and get the larger node.
        var isSpecial = stage % SpecialStageEvery == 0;
        var node = new UIStageInfo { _stageIndex = stage, _posY = posY, _isSpecialStage = isSpecial };
        var size = isSpecial ? 140 : 112;
        // The selection is lazy: _imageScore is filled only when the Stars box below takes in the
        // stars.
        var stars = StageStars.Arch(40, rise: -8).Select((star, index) => star.Bind(out node._imageScore[index]));
        return Kit.Box($"Stage{stage}", size, size,
                Kit.Image("Stage_State", "", size, size).Bind(out node._stageIcon),
                Kit.Label("TextStageIndex", TextStyle.Title, 62, 48, $"{stage}").At(0, 4).Bind(out node._txtStageIndex),
                Kit.Box("Stars", 0, 0, stars).At(0, -40),
                Tag("Team", Plates.Purple, "HOME_TEAM", 68).Pin(Align.TopLeft, -26, 2).Bind(out node._teamTag),
                Tag("BtnStart", Plates.Green, "STAGE_PLAY", 92).Pin(Align.Right, 90).Pulsing(1.08f)
                    .OnClick(node.btnEventStage).Bind(out node._objStart))
            .With(node)
            .OnClick(node.btnEventStage);
    }

    static SceneObject Tag(string name, Plate plate, TextKey caption, float width) =>
        Kit.Image(name, plate, width, width / 2).With(Kit.Text(caption, TextStyle.Body, 0, 0).Stretch(10, 0, 10, 4));
}
