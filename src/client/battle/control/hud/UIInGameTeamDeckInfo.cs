/*
 * Fills and places the mate's panel: OnCreated sets the side and the nickname once, while GetSpell
 * and UseSpell switch the spell slot between an icon and nothing.
 */
namespace Lanekeep.Client;

/// <summary>The panel that shows the mate's cards and spell while the pointer is held on the mate's castle.</summary>
public sealed partial class UIInGameTeamDeckInfo : BattleControl
{
    public const string ObjectName = "InGameMyTeamDeck";

    public Label _txtNickName = null!;
    public Image _ImgBG = null!, _ImgSpell = null!;

    public bool ISShow => Object.ActiveSelf;

    public void show() => SetActive(true);

    public void hide() => SetActive(false);

    /// <summary>
    /// The id is an index into spelllist; one out of range, or a missing ActionLayoutControl,
    /// leaves no sprite.
    /// </summary>
    public void GetSpell(int spellid)
    {
        _ImgSpell.Sprite = Registry.ActionLayoutControl?.spelllist.ElementAtOrDefault(spellid);
        // Undoes the clear colour that UseSpell leaves, without which the new icon would stay
        // invisible.
        _ImgSpell.Color = Color.White;
    }

    public void UseSpell()
    {
        _ImgSpell.Sprite = null;
        _ImgSpell.Color = Color.Clear;
    }

    protected override void OnCreated()
    {
        var isLowerSeat = Battle._teamID < Battle.MateID;
        Rect.AnchoredPosition = isLowerSeat ? Vector2.Zero : new Vector2(160, 0);
        _ImgBG.Rect.AnchoredPosition = new Vector2(isLowerSeat ? -88 : -100, -125);
        // A negative x scale mirrors the background for the higher seat.
        _ImgBG.Object.LocalScale = new Vector3(isLowerSeat ? 1 : -1, 1, 1);
        _ImgBG.Object.SiblingIndex = 0;
        _txtNickName.Text = Battle._listMatchData[Battle.MateID].Nickname;
    }
}
