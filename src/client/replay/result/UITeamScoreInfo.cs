using System.Globalization;

namespace Lanekeep.Client;

/// <summary>The damage steps that each side's castles still hold: blue for the own side, red for the other.</summary>
public sealed class UITeamScoreInfo : BattleControl
{
    public const string ObjectName = "ScoreInfo";

    const int OneCastle = ResultEventControl.ShieldsPerCastle, TwoCastles = 2 * OneCastle;

    /// <summary>The team stages that the player fights without a mate.</summary>
    static readonly int[] LoneStages = [39, 40];

    Label _txtScoreBlue = null!, _txtScoreRed = null!;

    /// <summary>Each is named for the side that has these steps to take: the red one feeds the blue number.</summary>
    int _redMaxScore, _blueMaxScore;

    public static SceneObject Layout()
    {
        var score = new UITeamScoreInfo();
        return Kit.Image(ObjectName, Plates.Track, 132, 44).Pin(Align.Top, 0, -14)
            .With(
                Shield("Blue", isOwnSide: true).At(-42, 0).Bind(out score._txtScoreBlue),
                Kit.Label("Colon", TextStyle.Heading, 20, 40, ":").At(0, 2),
                Shield("Red", isOwnSide: false).At(42, 0).Bind(out score._txtScoreRed))
            .With(score)
            .Hidden();
    }

    public void Init()
    {
        var isAlone = !Battle._b2vs2 || (Battle._bStage && LoneStages.Contains(GameMgr.instance._nowclearStage));
        _redMaxScore = isAlone ? OneCastle : TwoCastles;
        _blueMaxScore = Battle._b2vs2 ? TwoCastles : OneCastle;
    }

    /// <param name="blue">Whether it is the own side.</param>
    /// <param name="hpstep">The steps that the side has lost so far.</param>
    public void setScore(bool blue, int hpstep)
    {
        var number = blue ? _txtScoreBlue : _txtScoreRed;
        number.Text = ((blue ? _redMaxScore : _blueMaxScore) - hpstep).ToString(CultureInfo.InvariantCulture);
        if (hpstep > 0)
            number.Object.GetComponentInParents<Animator>()?.Play("Hit");
    }

    public void show() => SetActive(true);

    public void hide() => SetActive(false);

    static SceneObject Shield(string name, bool isOwnSide) =>
        Kit.Image(name, ResultParts.ShieldOf(isOwnSide), 64, 64)
            .With(Kit.Label("Text", TextStyle.Heading.Sized(28), 36, 36).At(0, 1))
            .With(new Animator(new Clip("Hit", 0.6f).Scale("", (0, 1.7f), (0.6f, 1, Ease.OutBounce))));
}
