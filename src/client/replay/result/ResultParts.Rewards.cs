namespace Lanekeep.Client;

static partial class ResultParts
{
    /// <summary>The group and the clip of an item that shows gold, gems, experience or a chest.</summary>
    public const string GoodsGroup = "Reward_Exp&Coin&Gem", GoodsClip = "Reward_Exp";

    /// <summary>The group, and the clip, of an item that shows cards.</summary>
    public const string Cards = "Reward_Unit&Building";

    /// <summary>The group, and the clip, of an item that tells of a chest without a slot.</summary>
    public const string SlotFullClip = "Reward_SlotFull";

    const float SlotWidth = 160, SlotHeight = 184;

    /// <summary>The first reward stands in the middle, the second on the left and the third on the right.</summary>
    public static readonly Vector2[] RewardPlaces = [new(0, -272), new(-170, -272), new(170, -272)];

    [Template(Rewards)]
    static SceneObject RewardsLayout() =>
        Kit.Box("Rewards", 0, 0,
                MedalLine().At(0, -137),
                Kit.Box("Slots", 0, 0, RewardPlaces.Select((place, slot) =>
                    Kit.Image($"Slot{slot + 1}", Plates.Panel, SlotWidth, SlotHeight).At(place.X, place.Y))),
                Kit.IconButton("Btn_Help", Icons.Info, ButtonLook.Quiet, null, 64).At(-296, -272),
                Kit.Image("Img_Help", Plates.Toast, 640, 62).At(0, -400)
                    .With(Kit.Text("RESULT_CHEST_HELP", TextStyle.Paragraph.Sized(21), 0, 0).Stretch(16, 4, 16, 4)))
            .With(Animator.OnShow(new Clip("Appear", 0.35f).PopIn("Reward_medal").Fade("Slots", (0, 0), (0.2f, 1))));

    static SceneObject MedalLine() =>
        Kit.Image("Reward_medal", Plates.Track, 190, 56).With(
            Kit.Image("Medal_Image", "", 76, 76).Pin(Align.Left, -14),
            Kit.Label("Text", TextStyle.Title, 0, 0).Stretch(62, 0, 14, 0));

    [Template(Item)]
    static SceneObject ItemLayout() =>
        Kit.Box("Item", 0, 0,
                Effect.Create("Burst").At(0, 10),
                Prize(GoodsGroup, Kit.Image("Image", "", 112, 112)),
                Prize(Cards, Kit.Image("Card", Plates.Card(1), 98, 98).With(Kit.Image("Image", "", 92, 92))),
                Kit.Box(SlotFullClip, 0, 0,
                    Kit.Image("Chest", "UI/BoxList/Reward_Chest_1", 104, 104).At(0, 32).Greyed(),
                    Kit.Image("Lock", Icons.Lock, 48, 48).At(36, 4),
                    Kit.Text("RESULT_SLOTS_FULL", TextStyle.Paragraph.Sized(20), 140, 54).At(0, -52)))
            .With(new Animator(
                ItemClip(GoodsClip, GoodsGroup),
                ItemClip(Cards, Cards),
                ItemClip(SlotFullClip, SlotFullClip)));

    static SceneObject Prize(string name, SceneObject picture) =>
        Kit.Box(name, 0, 0,
                picture.At(0, 30),
                Kit.Label("Amount", TextStyle.Heading.In(Theme.Gold), 140, 38).At(0, -36),
                Kit.Label("Text", TextStyle.Body.Sized(20), 144, 26).At(0, -67))
            .With(new Group());

    static Clip ItemClip(string state, string group) =>
        ShowOnly(new Clip(state, 0.6f), group, [GoodsGroup, Cards, SlotFullClip])
            .PopIn(group, seconds: 0.35f)
            .Show("Burst", from: 0.05f)
            .OnEnd(ResultEvent.EventResultReward);
}
