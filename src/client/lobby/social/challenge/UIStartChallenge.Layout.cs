/*
 * Builds the popup for one boss: a banner with the reward, an inset for the boss's deck and the
 * start button. Nothing here depends on the stage; pictures and labels stay empty until show fills
 * them. The deck's root is bound as well, because ShowDeck creates its rows under it on each
 * showing.
 */
namespace Lanekeep.Client;

public sealed partial class UIStartChallenge
{
    public static SceneObject Layout()
    {
        // Exists before the tree so that Banner, DeckRoot and StartButton can bind their objects
        // into its fields.
        var popup = new UIStartChallenge();
        return Kit.Popup("PopupChallengeStage", 660, 1116,
                Kit.Title(out popup._txtTitle),
                Kit.CloseButton(Close),
                popup.Banner().Pin(Align.Top, 0, -102),
                Kit.Text("CHALLENGE_BOSS_DECK", TextStyle.Body.In(Theme.Gold).Left, 600, 36).Pin(Align.Top, 0, -308),
                Kit.Inset("Deck", 620, 630,
                        Kit.Box("Rows", 0, 0).Pin(Align.Top, 0, -12).Scaled(0.885f).With(popup.DeckRoot()))
                    .Pin(Align.Top, 0, -348),
                popup.StartButton().Pin(Align.Bottom, 0, 24))
            .OnBackdropClick(Close)
            .ClosesOnBack()
            .With(popup);

        void Close() => popup.SetActive(false);
    }

    // A row is moved both with the root and by the root's position, so half of the lift makes up for it.
    SceneObject DeckRoot() => Kit.Box("Root", 0, 0).At(0, -DeckLift / 2).Bind(out _rtDeckRoot);

    /// <summary>
    /// The rays and the boss share the position -160, so move them together. The rays are clipped
    /// to the banner by the layer around them.
    /// </summary>
    SceneObject Banner() =>
        Kit.Image("Banner", Plates.Card(3), 620, 198).With(
            Kit.Layer("Glow", Effect.Create("Rays").At(-160, 0).Scaled(0.55f)).Stretch(5).With(new ClipRect()),
            Kit.Image("Boss", "", 200, 200).At(-160, 0).Bind(out _imgBoss).Bobbing(5, period: 2.2f),
            Kit.Inset("Reward", 270, 156,
                    Kit.Text(TextKey.Word("MISSION_REWARD"), TextStyle.Body.In(Theme.Gold), 240, 34).At(0, 50),
                    Kit.Image("Icon", "", 92, 92).At(-62, -18).Bind(out _imgReward),
                    Kit.Label("Amount", TextStyle.Title, 124, 56).At(54, -18).Bind(out _txtRewardAmount))
                .Pin(Align.Right, -22));

    /// <summary>
    /// The face holds the parts for three states, of which ShowStartButton picks one: the lock
    /// alone, the text alone, or the text with gem and cost. The click handler is the same in each,
    /// and decides between start and continue only when it is pressed.
    /// </summary>
    SceneObject StartButton() =>
        Kit.Button("BtnStartChallenge", ButtonLook.Primary, StartOrContinue,
                Kit.Row("Face", 8,
                        Kit.Image("Lock", Icons.Lock, 60, 60).Bind(out _goIconLock),
                        Kit.Label("Text", TextStyle.Title.Sized(38), 176, 54).Bind(out _txtStart),
                        Kit.Image("Gem", Icons.Gem, 52, 52).Bind(out _goIconCash),
                        Kit.Label("Cost", TextStyle.Title.Sized(38).Left, 76, 54).Bind(out _txtCost))
                    .At(0, 2))
            .Size(380, 94).Bind(out _btnStart);
}
