/*
 * Runs the countdown bar of an invitation: StartGauge sets the limit, and each fixed step adds to
 * the elapsed time, redraws and checks for the end. Layout must come first, as it binds the bar
 * and label that Draw writes to.
 */
namespace Lanekeep.Client;

/// <summary>Counts an invitation's time down while its popup is shown.</summary>
public sealed class UITimeGaugeControl(UICommunityPopup popups, GaugeType type) : Component
{
    Image _imgGauge = null!;
    Label _txtTime = null!;
    float _timelimit, _nowtime;
    bool _start;

    float SecondsLeft => _timelimit - _nowtime;

    public SceneObject Layout(float width) =>
        Kit.Bar("Gauge", Plates.GoldFill, width, 34, out _imgGauge)
            .With(
                Kit.Image("Clock", Icons.Clock, 48, 48).Pin(Align.Left, -20),
                Kit.Label("TextTime", TextStyle.Body.Sized(24), 80, 32).Bind(out _txtTime))
            .With(this);

    public void StartGauge(bool start, float timelimit)
    {
        (_start, _timelimit, _nowtime) = (start, timelimit, 0);
        Draw();
    }

    protected override void OnFixedStep()
    {
        if (!_start)
            return;

        _nowtime += GameTime.FixedStep;
        Draw();
        // The cast drops the fraction, so time is up once less than one second is left: a limit of
        // 20 ends just after 19 seconds, and the label never shows 0.
        if ((int)SecondsLeft <= 0)
            RunOut();
    }

    void Draw()
    {
        _imgGauge.FillAmount = SecondsLeft / _timelimit;
        if ((int)SecondsLeft <= 0)
            return;

        _txtTime.Text = $"{(int)SecondsLeft}";
        // The banner alone records its remaining time. The answer box starts from it, so tapping a
        // banner of 20 seconds after 8 leaves 12 to answer.
        if (type == GaugeType.TopRequest)
            popups.RemainAskPartyTime = SecondsLeft;
    }

    // The answer box stays open: the player answers, or the asker's side ends the invitation.
    void RunOut()
    {
        if (type == GaugeType.TopRequest)
            popups.DeclineBanner();
        else if (type == GaugeType.Request)
            popups.EndInvitation();
    }
}
