/*
 * Builds the objects of one stage card and binds those that change later. The constructor calls
 * Layout once, and ShowReward and ShowState then fill in what is left open here.
 */
namespace Lanekeep.Client;

public sealed partial class ChallengeStageInfo
{
    /// <summary>
    /// ShowReward chooses between these: a coin leaves room for the amount beside it, while any
    /// other reward is drawn larger and without one.
    /// </summary>
    const float CoinSize = 46, ChestSize = 78;

    /// <summary>
    /// The ladder's grid uses this as its cell size too, so a change here also changes the grid.
    /// </summary>
    public static Vector2 CardSize => new(220, 338);

    /// <summary>
    /// Reads _stage for the name, boss, number and caption, so the field must be set before this
    /// runs. Lock and tick share a corner, which works because ShowState never shows both.
    /// </summary>
    SceneObject Layout(Action onClick) =>
        Kit.Box($"BtnChallenge_{_stage}", CardSize.X, CardSize.Y,
            Kit.Image("Challenge_State", LobbyPlates.Idle, CardSize.X, CardSize.Y).Bind(out _imgChallengeState)
                .With(
                    Kit.Layer("Glow", Effect.Create("Rays").At(0, 56).Scaled(0.6f)).Stretch(7).With(new ClipRect())
                        .Bind(out _glow),
                    Kit.Image("Boss", ChallengePictures.Boss(_stage), 204, 204).At(0, 52).Bind(out _imgBoss),
                    Kit.Image("Number", Plates.Red, 50, 52).Pin(Align.TopLeft, 8, -8).With(
                        Kit.Label("Text", TextStyle.Heading, 40, 40, $"{_stage}").At(0, 2)),
                    Kit.Image("Lock", Icons.Lock, 56, 56).Pin(Align.TopRight, -6, -8).Bind(out _lock),
                    Kit.Image("Tick", Icons.Check, 72, 72).Pin(Align.TopRight, -2, -2).Bind(out _tick),
                    Kit.Text(TextKey.Word($"CHALLENGE_BOSS{_stage}"), TextStyle.Body.Sized(22), 192, 34).At(0, -68),
                    Reward().Pin(Align.Bottom, 0, 18))
                .OnClick(onClick));

    SceneObject Reward() =>
        Kit.Image("ImgRewardFrame", Plates.Track, 184, 56).With(
            Kit.Row("Reward", 4,
                Kit.Image("ImgReward", "", CoinSize, CoinSize).Bind(out _imgReward),
                Kit.Label("TxtAmount", TextStyle.Heading.Sized(30), 84, 40).Bind(out _txtRewardAmount)));
}
