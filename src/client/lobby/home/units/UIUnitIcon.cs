namespace Lanekeep.Client;

/// <summary>
/// The small unit card of every lobby screen. It starts bare, and each operation switches on what it fills.
/// </summary>
public sealed partial class UIUnitIcon : Component
{
    const string TemplatePath = "UI/Lobby/UnitIcon";

    static readonly string[] OpenSounds =
        ["SndFxChestResult1", "SndFxChestResult2", "SndFxChestResult3", "SndFxChestResult4"];

    public Image _imgIcon = null!, _imgFrame = null!, _imgLevelBg = null!, _imgMana = null!;
    public Image _imgExp = null!, _imgExpBg = null!, _imgUp = null!;
    public Label _txtLevel = null!, _txtMana = null!, _txtExp = null!, _txtCnt = null!;
    public SceneObject _objNewIcon = null!;

    Image _imgBack = null!;

    public int UnitID { get; private set; }

    /// <summary>Makes a card that fills an image's rectangle and stands in for it. The count bar hangs below.</summary>
    public static UIUnitIcon create(Image parent)
    {
        parent.Color = Color.Clear;
        return Resources.LoadTemplate(TemplatePath)!.Instantiate<UIUnitIcon>(parent.Object);
    }

    /// <summary>The card as the player holds it: dark when the unit is not owned.</summary>
    public void setDefault(int id)
    {
        setSimple(id);
        setMana(id);
        setExp(id);
    }

    /// <summary>Like <see cref="setDefault"/>, but always lit.</summary>
    public void setShop(int id)
    {
        setDefault(id);
        setIcon(id, 1);
    }

    public void setSimple(int id) => setSimple(id, GameMgr.instance.getUnitLevel(id));

    /// <summary>Somebody's card at a level; dark at level 0.</summary>
    public void setSimple(int id, int level)
    {
        SetFace(id, level);
        setLevel(id, level);
    }

    public void setSimpleChallenge(int id) => SetFace(id, 1);

    public void setDeckSettingPopup(int id)
    {
        SetFace(id, GameMgr.instance.getUnitLevel(id));
        setMana(id);
        setExp(id);
    }

    public void setOpenResult(int id, int count)
    {
        SetFace(id, GameMgr.instance.getUnitLevel(id));
        setCount($"x{count}");
    }

    public void setIcon(int id) => setIcon(id, GameMgr.instance.getUnitLevel(id));

    public void setIcon(int id, int level)
    {
        var unit = new UnitCard(id);
        _imgIcon.Sprite = level > 0 ? unit.Portrait : unit.DarkPortrait;
        _imgBack.Sprite = CardArt.Back(unit.Grade);
        _imgBack.Material = _imgFrame.Material = level > 0 ? null : Theme.Greyed;
    }

    public void setLevel(int id) => setLevel(id, GameMgr.instance.getUnitLevel(id));

    /// <summary>Changes nothing below level 1.</summary>
    public void setLevel(int id, int level)
    {
        if (level < 1)
            return;

        setLevelSimple(id);
        Write(_txtLevel, UnitCard.LevelText(level));
    }

    /// <summary>The grade's level box, without a number.</summary>
    public void setLevelSimple(int id)
    {
        _txtLevel.SetActive(false);
        Draw(_imgLevelBg, CardArt.LevelBox(new UnitCard(id).Grade));
    }

    public void setFrame(int id) => Draw(_imgFrame, CardArt.Frame(new UnitCard(id).Grade));

    public void setMana(int id)
    {
        _imgMana.SetActive(true);
        Write(_txtMana, $"{new UnitCard(id).Cost.CreMana}");
    }

    public void setExp() => setExp(UnitID);

    /// <summary>Shows the account's cards of a unit against those that its next level takes.</summary>
    public void setExp(int id)
    {
        var unit = new UnitCard(id);
        _imgExpBg.SetActive(true);
        _txtExp.Text = unit.ProgressText;
        _imgExp.FillAmount = unit.Progress;
        _imgExp.Sprite = Resources.LoadSprite(unit.Progress >= 1 ? CardArt.FullBar : CardArt.PartBar);
        _imgUp.SetActive(unit.HasCardsForNextLevel);
    }

    public void setCount(string text) => Write(_txtCnt, text);

    /// <summary>Shows an amount of gold in place of a unit.</summary>
    public void setMoeny(int value)
    {
        _imgIcon.Sprite = Resources.LoadSprite("UI/Lobby/Icon_Coin");
        setCount($"+{value}");
    }

    public void setNewUnit(bool active) => _objNewIcon.SetActive(active);

    public void playOpenSound() =>
        GameMgr.instance.playSound(OpenSounds.ElementAtOrDefault(new UnitCard(UnitID).Grade - 1));

    void SetFace(int id, int level)
    {
        UnitID = id;
        setIcon(id, level);
        setFrame(id);
    }

    static void Write(Label label, string text)
    {
        label.Text = text;
        label.SetActive(true);
    }

    static void Draw(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetActive(sprite is not null);
    }
}
