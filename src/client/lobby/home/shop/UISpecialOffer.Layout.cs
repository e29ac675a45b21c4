/*
 * Builds the row of one special offer and binds its images and labels to a new UISpecialOffer. The
 * chest picture, amounts and texts start blank and the price as a dash, until setInfo fills them
 * from the product.
 */
namespace Lanekeep.Client;

public sealed partial class UISpecialOffer
{
    /// <summary>
    /// Also the distance from one offer to the next in UIShop. The banner is 320 - 18 = 302 high
    /// and pinned to the bottom, which leaves 18 free above it.
    /// </summary>
    public const float Height = 320;

    public static Template Template { get; } = new("SpecialOffer", Layout);

    static SceneObject Layout()
    {
        // Has to exist before the tree, since the bindings and the buy button's handler refer to
        // it.
        var offer = new UISpecialOffer();
        return Kit.Box("SpecialOffer", LobbyKit.PageWidth, Height,
                Kit.Image("Banner", Plates.Card(4), LobbyKit.PageWidth, Height - 18).Pin(Align.Bottom).With(
                    Effect.Create("Rays").At(-196, 6).Scaled(0.44f),
                    Kit.Image("Chest", "", 270, 230).At(-196, 14).Bind(out offer._imgBox),
                    Kit.Label("Title", TextStyle.Title, 370, 54).At(132, 108).Bind(out offer._txtTitle),
                    Kit.Image("GoldPile", "UI/Shop/Gold_1", 130, 100).At(36, 34),
                    Kit.Label("Gold", TextStyle.Heading, 170, 40).At(36, -28).Bind(out offer._txtGold),
                    Kit.Image("GemPile", "UI/Shop/Gem_2", 130, 100).At(226, 34),
                    Kit.Label("Gems", TextStyle.Heading, 170, 40).At(226, -28).Bind(out offer._txtGems),
                    Kit.Counter("Remaining", Icons.Clock, 270, out offer._txtRemainTime).At(-182, -116),
                    Kit.Image("Value", Plates.Red, 150, 52).At(-268, 124).Turned(8)
                        .With(Kit.Label("Text", TextStyle.Body, 130, 40).At(0, 3).Bind(out offer._txtValue)),
                    Kit.Button("ButtonBuy", ButtonLook.Positive, offer.callbackBtnBuy,
                            Kit.Label("Price", TextStyle.Heading, 270, 50, "-").At(0, 3).Bind(out offer._txtPrice))
                        .Size(310, 76).At(132, -98)))
            .With(offer);
    }
}
