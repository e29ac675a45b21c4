/*
 * Builds the popup for a mail's reward and binds the title, message, picture and amount that show
 * fills in. Collecting is its only button, and it stays open on back, so the player leaves it by
 * way of callbackBtnOK and the request sent there.
 */
namespace Lanekeep.Client;

public sealed partial class UIEventReward
{
    public static SceneObject Layout()
    {
        var popup = new UIEventReward();
        return Kit.Popup("RewardMail", 620, 700,
                Kit.Title(out popup._txtTitle)
                    .With(Kit.Image("Seal", Icons.Mail, 92, 92).Pin(Align.Left, -14, 14).Turned(12)),
                Kit.Label("Message", TextStyle.Paragraph, 560, 120).At(0, 194).Bind(out popup._txtInfo),
                Kit.Inset("Gift", 580, 340,
                        Kit.Layer("Glow", Effect.Create("Rays").At(0, 26)).Stretch(4).With(new ClipRect()),
                        Kit.Image("Reward", "", 200, 200).At(0, 30).Bind(out popup._imgReward).Bobbing(10, period: 2),
                        Effect.Create("Sparkle").At(0, 30),
                        Kit.Label("Amount", TextStyle.Banner.Sized(52), 400, 64).At(0, -116).Bind(out popup._txtValue))
                    .At(0, -48),
                Kit.ButtonRow(Kit.Button("BtnCollect", "MAIL_COLLECT", ButtonLook.Positive, popup.callbackBtnOK)))
            .StaysOnBack()
            .With(popup);
    }
}
