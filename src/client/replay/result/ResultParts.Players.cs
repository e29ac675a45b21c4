/*
 * Lays out a player's panel and the shields that land on it. A panel holds a winner's and a
 * loser's card, and the clip named like a card shows it and hides the other. Shields are separate
 * objects that ResultEventControl places over the card's sockets; both positions come from
 * ShieldOffset, so they move together. Each clip reports its end through ResultEvent.
 */
namespace Lanekeep.Client;

static partial class ResultParts
{
    /// <summary>A player's panel has a card and a clip of each of these names.</summary>
    public const string Winner = "Winner_id", Loser = "Loser_id";

    /// <summary>
    /// Shields stand 72.5 apart, so neighbours overlap by 3.5. The sockets are 8 smaller, so a
    /// landed shield covers its own.
    /// </summary>
    const float ShieldSize = 76;

    /// <summary>Where the panels stand, by display position.</summary>
    public static readonly Vector2[] PanelPlaces = [new(-178, 144), new(182, 144), new(-178, -52), new(182, -52)];

    static readonly Plate WinnerCard = new(Color.Hex(0x5562B0), Color.Hex(0x2E3878))
    {
        Radius = 24,
        Outline = Theme.Gold,
        OutlineWidth = 5,
        Halo = Theme.Gold,
        HaloBlur = 7,
    };

    /// <summary>Where a player's shield lies, from the panel's place.</summary>
    public static Vector2 ShieldOffset(int nth) => new(72.5f * (nth - 1) - 1.5f, 98);

    public static Sprite? ShieldOf(bool isOwnSide) =>
        Resources.LoadSprite($"UI/Result/Shield_{(isOwnSide ? "Blue" : "Red")}");

    /// <summary>
    /// The clips end in different events, the winner's in EventResultNickname and the loser's in
    /// EventResultDraw.
    /// </summary>
    [Template(Panel)]
    static SceneObject PanelLayout() =>
        Kit.Box("Panel", 0, 0, Card(Winner, WinnerCard), Card(Loser, Plates.Panel))
            .With(new Animator(
                new Clip(Winner, 0.45f).Show(Winner).Hide(Loser).PopIn(Winner).OnEnd(ResultEvent.EventResultNickname),
                new Clip(Loser, 0.45f).Show(Loser).Hide(Winner).PopIn(Loser).OnEnd(ResultEvent.EventResultDraw)));

    static SceneObject Card(string name, Plate plate)
    {
        // The card is raised by this much and its children lowered by it, so they keep their
        // distance from the panel's place: a socket sits at 98 - 54 = 44 in the card, which is 98
        // in the panel.
        const float Rise = 54;

        var sockets = Enumerable.Range(0, ResultEventControl.ShieldsPerCastle).Select(ShieldOffset).Select(place =>
            Kit.Image("Socket", ShieldOf(isOwnSide: true), ShieldSize - 8, ShieldSize - 8)
                .At(place.X, place.Y - Rise)
                .Tinted(Color.Black.WithAlpha(0.4f)));
        return Kit.Image(name, plate, 324, 184).At(0, Rise).With(sockets).With(NamePlate(Plates.Blue).At(0, 6 - Rise));
    }

    /// <summary>
    /// Tags are switched off for the nickname, so markup in a player's name appears as plain
    /// characters.
    /// </summary>
    static SceneObject NamePlate(Plate plate) =>
        Kit.Image("NamePlate", plate, 300, 64).With(
            Kit.Label("Nickname", TextStyle.Body.Sized(28), 0, 0).Stretch(76, 0, 12, 5)
                .Set<Label>(name => name.ReadsTags = false),
            Kit.Image("Tier_Image", "", 80, 80).Pin(Align.Left, -4, 2));

    [Template(Shield)]
    static SceneObject ShieldLayout()
    {
        const float Landing = 0.16f, Seconds = 0.3f;

        // The clip's end is bound to this instance, since the event passes on its playerid, which
        // ResultEventControl sets after the shield is made.
        var receiver = new ResultEvent();
        return Kit.Box("Shield", 0, 0,
                Effect.Create("Burst").At(0, 0).Scaled(0.45f),
                Kit.Image("Picture", ShieldOf(isOwnSide: true), ShieldSize, ShieldSize))
            .With(receiver, Animator.OnShow(new Clip("Land", Seconds)
                .Scale("Picture", (0, 2.6f), (Landing, 0.88f, Ease.InQuad), (Seconds, 1, Ease.OutBack))
                .Fade("Picture", (0, 0), (Landing, 1))
                .Show("Burst", from: Landing)
                .Event(Landing, Sound, "SndFxChestResult1")
                .OnEnd(receiver.EventResultShield)));
    }
}
