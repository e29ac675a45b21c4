namespace Lanekeep.Client;

public sealed partial class UIBonusBox
{
    const string ChestPicture = "UI/BoxList/Chest200_0";
    const float ChestSide = 92;

    public static SceneObject Layout(Action onClick)
    {
        var box = new UIBonusBox();
        return Kit.Image("BonusBox", Plates.Navy, 220, 150).Bind(out box._imgBG)
            .With(Enumerable.Range(0, CDefine.MaxBonusGacha).Select(box.Chest))
            .With(
                Kit.Image("Timer", Icons.Clock, 34, 34).Pin(Align.BottomLeft, 14, 18).Bind(out box._imgTimer),
                Kit.Label("Time", TextStyle.Body.Sized(22), 130, 46).Pin(Align.Bottom, 0, 11).Bind(out box._txtRemainTime),
                Kit.Badge("Balloon").Bobbing(6, 0.8f).Bind(out box._objOpenBalloon).Hidden())
            .OnClick(onClick).Bind(out box._btnBonusBox)
            .With(box);
    }

    SceneObject Chest(int index) =>
        Kit.Box($"Chest{index}", ChestSide, ChestSide,
                Kit.Image("Still", ChestPicture, ChestSide, ChestSide).Bind(out _imgBonusChest[index])
                    .Set<Image>(chest => chest.Material = Theme.Greyed),
                Kit.Layer("Ready", Kit.Image("Hopping", ChestPicture, ChestSide, ChestSide))
                    .With(_aniChestcomplete[index] = new Animator(CollectionKit.Hop(ReadyState, "Hopping")) { DefaultState = ReadyState })
                    .Hidden())
            .Pin(Align.Top, (index - 0.5f) * ChestSide, -4);
}
