/*
 * Builds the chest opening popup and its timed animations. Layout makes the component first, since
 * the helper methods write the labels, slots and animators into its fields. One animator plays the
 * lid clip from Opening; a second holds a CardReveal clip for each card slot and stays hidden
 * until the lid is done. Clips find their targets by node name, so a node renamed here must also
 * be renamed in the clip that moves it.
 */
namespace Lanekeep.Client;

public sealed partial class UIBoxOpenResult
{
    const float ChestY = 70;
    const float ChestSide = 480;
    /// <summary>
    /// Opening and Jackpot both count from this moment, which keeps the confetti in step with the
    /// lid although they are separate animators.
    /// </summary>
    const float LidFliesOpen = 0.85f;

    static readonly Vector2 InChest = new(0, ChestY - 30);
    static readonly Vector2 OnShow = new(0, 268);

    public static SceneObject Layout()
    {
        var popup = new UIBoxOpenResult();
        var layout = Kit.Layer("BoxOpenResult",
            LobbyKit.Stage("Background").TapArea(popup.callbackBtnClose).Bind(out popup._btnBGOK),
            Kit.Image("StillChest", "", 300, 300).At(0, ChestY).Bind(out popup._imgBox),
            popup.OpeningChest(),
            Jackpot().Bind(out popup._aniJackPot),
            popup.CardRow(0).At(0, -232),
            popup.CardRow(1).At(0, -392),
            popup.RevealedCard(),
            Kit.Button("ButtonOK", "OK", ButtonLook.Primary, popup.callbackBtnClose).At(0, -550)
                .With(new PopIn()).Bind(out popup._btnOK));
        // Has to come after OpeningChest and RevealedCard, which create the two animators whose
        // objects are handed on here.
        popup.LinkChestImage();
        return layout.StaysOnBack().With(popup);
    }

    SceneObject OpeningChest()
    {
        var receiver = new ChestOpenEvent();
        _aniChestRewardOpen = Animator.OnShow(Opening().OnEnd(receiver.EventChestOpenEnd));
        var pieces = EventChestControl.Pieces.Select(piece => Kit.Image(piece, "", ChestSide, ChestSide));
        // The gem counter sits in a box of its own: show switches the box off when there are no
        // gems, while the clip pops in the counter inside it. The two therefore never act on the
        // same node.
        return Kit.Layer("ChestOpen",
                Effect.Create("Rays").Named("Rays").At(0, ChestY).Scaled(1.15f),
                Kit.Box("Chest", ChestSide, ChestSide, pieces).At(0, ChestY + 20),
                Effect.Create("CoinShower").Named("Coins").At(0, ChestY),
                Effect.Create("Burst").Named("Burst").At(0, ChestY),
                LobbyKit.Banner(Kit.Label("Name", TextStyle.Heading, 0, 0).Bind(out _txtName))
                    .Scaled(1.2f).At(0, 556),
                Kit.Row("Goods", 40,
                        Kit.Counter("Gold", Icons.Gold, 160, out _txtCoin),
                        Kit.Box("GemPlace", 160, 50, Kit.Counter("Gems", Icons.Gem, 160, out _txtGem))
                            .Bind(out _goGems))
                    .Scaled(1.35f).At(8, 458))
            .With(_aniChestRewardOpen, receiver);
    }

    /// <summary>The chest drops in, rattles, crouches and throws its lid open.</summary>
    static Clip Opening()
    {
        const float Landed = 0.25f;
        const float Ajar = LidFliesOpen - 0.2f;
        const float Open = LidFliesOpen;

        // The lid is four pictures shown in turn. With LidFliesOpen at 0.85, Top1 goes at 0.65,
        // Top2 stays until 0.85, Top3 until 0.91, and Top4 remains. Rays, burst and coins start
        // with Top3, and the clip runs on to 1.45 so that the counters can pop in before the cards
        // begin.
        return new Clip("ChestOpen", Open + 0.6f)
            .Move("Chest", (0, 0, 520), (Landed, 0, 0, Ease.InQuad), (Open, 0, 0), (Open + 0.12f, 0, 36),
                (Open + 0.3f, 0, 0, Ease.InQuad))
            .Squash("Chest", (Landed - 0.02f, 0.92f, 1.1f), (Landed + 0.06f, 1.14f, 0.86f), (Landed + 0.16f, 1, 1),
                (Open - 0.04f, 1.12f, 0.88f), (Open + 0.08f, 0.94f, 1.14f), (Open + 0.35f, 1, 1, Ease.OutBack))
            .Turn("Chest", (0.4f, 0), (0.47f, 4), (0.54f, -5), (0.61f, 6), (0.68f, -6), (0.75f, 5), (Open, 0))
            .Hide("Top1", Ajar).Show("Top2", Ajar, Open).Show("Top3", Open, Open + 0.06f).Show("Top4", Open + 0.06f)
            .Show("Rays", Open).Show("Burst", Open).Show("Coins", Open)
            .PopIn("Heading").PopIn("Gold", Open + 0.1f).PopIn("Gems", Open + 0.25f);
    }

    static SceneObject Jackpot() =>
        Kit.Layer("JackPot",
                Effect.Create("Confetti").Named("Confetti").At(0, ChestY),
                Kit.Text("CHEST_JACKPOT", TextStyle.Banner.Sized(56).In(Theme.Gold), 460, 70).At(0, -110).Turned(4))
            .With(Animator.OnShow(new Clip("JackPot", LidFliesOpen + 0.6f)
                .Show("Confetti", LidFliesOpen)
                .PopIn("Text", LidFliesOpen + 0.2f)));

    SceneObject CardRow(int row)
    {
        // Half of the slots go in each row: row 0 makes indexes 0 to 3 and row 1 makes 4 to 7, and
        // each image is stored under its index for addUnit and CardPlace.
        const int PerRow = CardSlots / 2;

        return Kit.Row($"Cards{row}", 44, Enumerable.Range(row * PerRow, PerRow)
            .Select(index => UIUnitIcon.Slot($"Card{index}", out _imgSlots[index]).Scaled(1.2f).With(CardToCome())));
    }

    /// <summary>Lies under a card until it arrives, so that the player sees how many are left.</summary>
    static SceneObject CardToCome() =>
        Kit.Inset("ToCome", UIUnitIcon.Side, UIUnitIcon.Side,
            Kit.Label("Mark", TextStyle.Banner.In(Theme.SoftText), 80, 80, "?"));

    SceneObject RevealedCard()
    {
        const float Side = UIUnitIcon.Side;

        var receiver = new ChestCardEvent();
        var reveals = Enumerable.Range(0, CardSlots).Select(index => CardReveal(index).OnEnd(receiver.EventCardEnd));
        // Each slot needs its own clip because each flight ends elsewhere. EventBoxOpenEnd only
        // activates this animator and plays no state by name, so the first card depends on
        // DefaultState; EventCardEnd plays the later ones.
        _aniChestRewardCard = new Animator([.. reveals]) { DefaultState = CardState(0) };
        return Kit.Layer("ChestCard",
                Kit.Layer("Revealed",
                    Effect.Create("Burst").Named("Flash").At(OnShow.X, OnShow.Y).Scaled(0.7f),
                    Kit.Box("Card", Side, Side,
                        Kit.Image("Back_Image", "", Side, Side),
                        Kit.Image("Unit_Image", "", Side - 8, Side - 8),
                        Kit.Image("Edge", CardArt.Edge, Side, Side),
                        Kit.Image("UnitFrame", "", Side - 6, Side - 6),
                        Kit.Label("Amount", TextStyle.Heading.Right, 104, 38).Pin(Align.BottomRight, -8, 3),
                        Kit.Image("Reverse", Plates.Header, Side, Side).With(Kit.Image("Crown", Icons.Crown, 76, 76))),
                    Kit.Image("Caption", Plates.Toast, 340, 92).At(0, 92).With(
                        Kit.Label("UnitName", TextStyle.Heading, 310, 42).At(0, 16),
                        Kit.Label("Rarity", TextStyle.Body.Sized(24), 310, 30).At(0, -22))).Bind(out _goRevealedCard))
            .With(_aniChestRewardCard, receiver).Hidden();
    }

    /// <summary>A card leaps from the chest face down, turns over, is admired, and flies to its slot.</summary>
    Clip CardReveal(int index)
    {
        const float Turn = 0.2f;
        const float Shown = 0.34f;
        const float Leaves = 0.95f;
        const float End = 1.15f;
        const float Large = 2.1f;

        // The card's way runs from 0 to 1 by Shown, rests there until Leaves and reaches 2 at End;
        // 1.5 would be halfway between the show place and the slot. CardPlace is called while the
        // clip runs, so it reads where the slot is then, not where it was when the popup was
        // built. The width is 0 at Turn, which hides the swap from the reverse to the face. The
        // last scale, 1.2, equals that of the slots in CardRow, so the card does not jump in size
        // when the real one replaces it.
        return new Clip(CardState(index), End)
            .Drive("Card", (card, way) => card.Rect.AnchoredPosition = CardPlace(index, way),
                (0, 0), (Shown, 1, Ease.OutCubic), (Leaves, 1), (End, 2, Ease.InQuad))
            .Squash("Card", (0, 0.5f, 0.5f), (Turn / 2, 1.3f, 1.3f), (Turn, 0, 1.9f, Ease.InQuad),
                (Shown + 0.08f, Large, Large, Ease.OutBack), (Leaves, Large, Large), (End, 1.2f, 1.2f, Ease.InQuad))
            .Hide("Reverse", Turn)
            .Show("Flash", Turn)
            .Show("Caption", Turn, Leaves).PopIn("Caption", Turn, 0.2f);
    }

    /// <summary>A point on a card's way: 0 is the chest, 1 where it is shown, 2 its slot.</summary>
    Vector2 CardPlace(int index, float way) => way <= 1
        ? Vector2.Lerp(InChest, OnShow, way)
        : Vector2.Lerp(OnShow, Rect.FromScreen(_imgSlots[index].Rect.ScreenCentre), way - 1);
}
