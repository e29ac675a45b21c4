/*
 * Fills the level-up popup from the account's data, comparing each castle's row for the new level
 * with the row one level below. Layout must have bound the labels before show() runs. Closing
 * hides the popup and hands control back to the lobby.
 */
namespace Lanekeep.Client;

/// <summary>Celebrates a new account level, and shows how much stronger it makes the castles.</summary>
public sealed partial class UILevelup : Component
{
    Label _txtNickName = null!, _txtLevel = null!, _txtLevelOld = null!;
    Label _txtHp = null!, _txtDamage = null!, _txtHpTeam = null!, _txtDamageTeam = null!;

    public static UILevelup? instance { get; set; }

    public void show()
    {
        SetActive(true);
        GameMgr.instance._bLevelup = false;

        var account = GameMgr.instance._userData;
        _txtNickName.Text = account.Nickname;
        _txtLevel.Text = $"{account.Level}";
        // The account already holds the new level, so the old one is derived from it: 5 gives 4.
        _txtLevelOld.Text = $"{account.Level - 1}";
        ShowCastle(NexusUnit.SingleId, account.Level, _txtHp, _txtDamage);
        ShowCastle(NexusUnit.TeamId, account.Level, _txtHpTeam, _txtDamageTeam);
    }

    public void callbackBtnClose()
    {
        SetActive(false);
        UILobby.instance?.CheckLobbyEvent();
    }

    static void ShowCastle(int castle, int level, Label health, Label damage)
    {
        var now = DBHeroLevelTableEx.getLevelData(castle, level);
        var before = DBHeroLevelTableEx.getLevelData(castle, level - 1);
        health.Text = WithGain(now.MaxHp, before.MaxHp);
        damage.Text = WithGain(now.AttackDamage, before.AttackDamage);
    }

    /// <summary>
    /// The gain follows in green: 1200 after 1100 reads 1200 +100.
    /// </summary>
    static string WithGain(int now, int before) => $"{now} <color=#00ff00>+{now - before}</color>";
}
