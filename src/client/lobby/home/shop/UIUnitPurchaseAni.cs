/*
 * Plays the flight of bought cards as one of two clips, for a single card or for all six images.
 * Layout builds the images and both clips once; playOne and playAll then put the unit's portrait
 * on the images and start the matching clip. On arrival a burst, a swelling echo of the portrait
 * and a sound mark the end.
 */
namespace Lanekeep.Client;

/// <summary>Bought cards fly from their button into the player's card, which lies at this object's middle.</summary>
public sealed class UIUnitPurchaseAni : Component
{
    const string OneState = "UnitPurchaseAni_one_remain";
    const string AllState = "UnitPurchaseAni_all";
    const int FlyingCards = 6;

    readonly Image[] _arrIcon = new Image[FlyingCards];
    Image _imgIcon = null!;
    Animator _animator = null!;

    public static SceneObject Layout()
    {
        var animation = new UIUnitPurchaseAni();
        animation._animator =
            new Animator(Flight(OneState, cards: 1, fromX: 0), Flight(AllState, FlyingCards, fromX: 280));
        // A box without size puts the children's zero at its middle, which is where the flights
        // end.
        return Kit.Box("PurchaseAnimation", 0, 0,
                Kit.Image("Echo", "", 190, 190).Bind(out animation._imgIcon),
                Effect.Create("Burst").Named("Burst").Scaled(0.6f))
            .With(Enumerable.Range(0, FlyingCards).Select(animation.FlyingCard))
            .With(animation, animation._animator).Hidden();
    }

    public void playOne(int id) => Play(OneState, id);

    public void playAll(int id) => Play(AllState, id);

    public void setIcons(int id)
    {
        var portrait = new UnitCard(id).Portrait;
        // The echo needs the same portrait, as it appears where the flying cards land.
        foreach (var image in _arrIcon.Append(_imgIcon))
            image.Sprite = portrait;
    }

    static Clip Flight(string state, int cards, float fromX)
    {
        const float FromY = -330;
        const float Seconds = 0.4f;
        const float Interval = 0.08f;

        // The moment the last card lands: 0.4 seconds for one card, 0.4 + 5 * 0.08 = 0.8 for six.
        // The clip runs 0.4 longer for the echo to fade.
        float arrived = Seconds + (cards - 1) * Interval;
        var clip = new Clip(state, arrived + 0.4f)
            .Show("Burst", arrived)
            .Show("Echo", arrived).Scale("Echo", (arrived, 1), (arrived + 0.4f, 1.6f))
            .Fade("Echo", (arrived, 0.8f), (arrived + 0.4f, 0))
            .Event(arrived, () => GameMgr.instance.playSound("SndFxChestResult1"));
        // Runs over all six images even for one card. Those not needed get a span that ends as it
        // starts, so they do not appear in that clip.
        for (int card = 0; card < FlyingCards; card++)
        {
            float start = card * Interval;
            clip.Show($"Flying{card}", start, card < cards ? start + Seconds : start)
                .Move($"Flying{card}", (start, fromX, FromY), (start + Seconds, 0, 0, Ease.InOutQuad))
                .Scale($"Flying{card}", (start, 0.6f), (start + Seconds, 1.6f))
                .Turn($"Flying{card}", (start, card % 2 == 0 ? 30 : -30), (start + Seconds, 0));
        }

        return clip;
    }

    SceneObject FlyingCard(int index) =>
        Kit.Image($"Flying{index}", Plates.Card(1), 100, 100)
            .With(Kit.Image("Unit", "", 92, 92).Bind(out _arrIcon[index]));

    void Play(string state, int id)
    {
        setIcons(id);
        _animator.Play(state);
    }
}
