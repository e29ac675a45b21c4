using static Lanekeep.Client.ParentObject;

namespace Lanekeep.Client;

/// <summary>A short text that shows for a moment and fades. It takes no touches, and can be shown again.</summary>
public sealed partial class UINotice : Component
{
    const string TemplatePath = "Prefabs/UI/Notice";
    const float RestingAlpha = 0.9f;
    const float FadeOutSeconds = 0.5f;

    /// <summary>The text's colour unless another is given.</summary>
    public Color _col = Color.White;

    public Label _txtText = null!;

    Group _fader = null!;

    /// <summary>The notice created last. It may have gone with its scene.</summary>
    public static UINotice? instance { get; set; }

    public static UINotice create(string strMsg, float fTime, eTypeObject eParent = default)
    {
        var notice = Popups.Open<UINotice>(TemplatePath, eParent);
        notice.show(strMsg, fTime);
        return notice;
    }

    protected override void OnCreated() => instance = this;

    public void show(string strMsg, float fTime) => show(strMsg, _col, fTime);

    public void show(string strMsg, Color col, float fTime)
    {
        SetActive(true);
        Object.BringToFront();
        _txtText.Color = col;
        _txtText.Text = strMsg;
        FitToText();

        Tween.Kill(_fader);
        _fader.Alpha = 1;
        Tween.Fade(_fader, RestingAlpha, fTime)
            .OnComplete(() => Tween.Fade(_fader, 0, FadeOutSeconds).OnComplete(hide));
    }

    public void hide() => SetActive(false);
}
