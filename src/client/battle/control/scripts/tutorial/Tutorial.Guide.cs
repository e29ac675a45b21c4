namespace Lanekeep.Client;

// What the guide says, and where.
public sealed partial class Tutorial
{
    const string FinalNotice = "TUTORIAL_First_Battle_35";

    Label _txt1 = null!, _txt2 = null!, _txtHint = null!;
    Label _txtFocusTop1 = null!, _txtFocusTop2 = null!, _txtFocusTop3 = null!;
    Image _imgChar = null!;
    Sprite?[] _sprChar = [];
    SceneObject _goTutorial0 = null!, _goTutorial1 = null!, _goHint = null!;
    SceneObject _goFocusTop1 = null!, _goFocusTop2 = null!, _goFocusTop3 = null!;
    SceneObject _goBtnNextTutorial1 = null!, _displayArrow = null!;

    void WriteTextOf(int step)
    {
        var key = step < SecondBattleStart
            ? $"TUTORIAL_First_Battle_{step}"
            : $"TUTORIAL_Second_Battle_{step - SecondBattleStart}";

        // Two steps only move the arrow, and the last of each battle shows a notice instead.
        if (step is 28 or 112 or 35 or 117)
            return;

        if (step <= 2)
            writeText1(key);
        else if (step is 114 or 115)
            writeFocus3(key);
        else
            writeText2(key);
    }

    string TextOf(string key) => Game._bDebugMode ? $"{Language.Get(key)} [{_idxTutorial}]" : Language.Get(key);

    void writeText1(string key) => Say(_txt1, key);

    void writeText2(string key)
    {
        Say(_txt2, key);
        _txtHint.Text = _txt2.Text;
    }

    void writeFocus3(string key)
    {
        HideTopPanels();
        _goFocusTop3.SetActive(true);
        Say(_txtFocusTop3, key);
    }

    void HideTopPanels()
    {
        _txtFocusTop1.Text = _txtFocusTop2.Text = _txtFocusTop3.Text = "";
        Array.ForEach([_goFocusTop1, _goFocusTop2, _goFocusTop3], panel => panel.SetActive(false));
    }

    void Say(Label label, string key)
    {
        label.Text = TextOf(key);
        label.Object.GetComponentInParents<Animator>()?.Play(GuideKit.SpeakState);
    }

    void showGuide()
    {
        _goTutorial1.SetActive(true);
        _goHint.SetActive(false);
    }

    void hideGuide()
    {
        _goTutorial1.SetActive(false);
        _goHint.SetActive(false);
    }

    /// <summary>The guide leaves the field to the player, and only her words stay, in a strip.</summary>
    void StepAside(float hintY)
    {
        hideGuide();
        _goHint.At(0, hintY).SetActive(true);
    }

    /// <summary>Moves the guide out of the way of what the next steps show.</summary>
    void MoveGuide(float y) => Tween.MoveAnchored(_goTutorial1, Axis.Y, y, 0.35f).Eased(Ease.OutCubic).InRealTime();

    void show_Npc_NextBtn()
    {
        showGuide();
        nextBtnEnabled(true);
    }
}
