/*
 * Connects a finished panel layout to one seat of the battle. The constructor finds the widgets,
 * shows the player's name and emblem, and draws everything once. After that nothing here watches
 * _unitInfo or _manaInfo: whoever changes them must call the matching Update method, or the panel
 * keeps showing the old values. UpdateInfoSpell is the exception, as it stores the spell itself.
 */
namespace Lanekeep.Client;

/// <summary>One player's panel in a replay. It draws what its two records hold.</summary>
public sealed partial class ReplayInfoControl
{
    readonly Label _textPop, _textLast, _textSkillName;
    readonly NumberLabel _textManaCount;
    readonly Image _imageSkill, _imageManaBar;
    readonly UnitInfoControl _unitLast;
    readonly UnitInfoControl[] _unitList;
    readonly Sprite?[] _spellPictures;

    /// <param name="root">A panel's layout.</param>
    /// <param name="teamID">The seat to show in it.</param>
    /// <param name="spellPictures">By spell id.</param>
    public ReplayInfoControl(SceneObject root, int teamID, Sprite?[] spellPictures)
    {
        _teamID = teamID;
        _spellPictures = spellPictures;
        _textPop = root.Require<Label>("TextPop");
        _textLast = root.Require<Label>("TextLast");
        _textSkillName = root.Require<Label>("TextSkill");
        _textManaCount = new NumberLabel(root.Require<Label>("TextManaCount"));
        _imageSkill = root.Require<Image>("ImageSkill");
        _imageManaBar = root.Require<Image>("ImageMana");
        _unitLast = new UnitInfoControl(root, LastSlotName);
        // One control for each slot, in slot order, because UpdateInfoUnit pairs them with the
        // unit lists by index.
        _unitList = [.. Enumerable.Range(0, UnitInfo.Slots).Select(slot => new UnitInfoControl(root, SlotName(slot)))];

        // The match data must already hold this seat, since the name and emblem are read only
        // here.
        var player = PlayMgr.instance._listMatchData[teamID];
        root.Require<Label>("TextNickName").Text = PlayerName.Plain(player.Nickname);
        root.Require<Image>("ImageUser").Sprite = TierEmblem.Of(player.RankingData);
        // Has to be set before UpdateManaInfo below reads it. Without resource settings, a default
        // set is used.
        _manaInfo = new ReplayManaInfo(ClientInfo.Instance.GameResourceInfo ?? new GameReourceInfo());

        UpdateInfoCost();
        UpdateInfoSpell((int)SpellType.None);
        UpdateInfoUnit();
        UpdateManaInfo();
    }

    public int _teamID { get; }

    public UnitInfo _unitInfo { get; } = new();

    public ReplayManaInfo _manaInfo { get; }

    public void UpdateInfoCost() => _textPop.Text = $"{_unitInfo._nowCost}/{_unitInfo._maxCost}";

    /// <summary>Shows the spell in the player's hand; none for 0.</summary>
    public void UpdateInfoSpell(int skillindex)
    {
        // Stored even if no picture exists for it, so the record can hold a spell that the panel
        // does not show.
        _unitInfo._skillID = skillindex;
        // An index outside the array gives null, just like an empty entry, and either one hides
        // both picture and name.
        _imageSkill.Sprite = _spellPictures.ElementAtOrDefault(skillindex);
        var hasSpell = _imageSkill.Sprite is not null;
        _imageSkill.SetActive(hasSpell);
        _textSkillName.SetActive(hasSpell);
        if (hasSpell)
            _textSkillName.Text = Texts.Word($"SPELL{skillindex}");
    }

    /// <summary>
    /// Both lists in the record need an entry for each of the UnitInfo.Slots slots, even the unused
    /// ones.
    /// </summary>
    public void UpdateInfoUnit()
    {
        foreach (var (slot, widgets) in _unitList.Index())
            widgets.SetUnitInfo(_unitInfo._listUnitID[slot], _unitInfo._listUnitCount[slot]);

        // The last unit is shown without a count, and its caption only appears once there is such
        // a unit.
        _unitLast.SetUnitInfo(_unitInfo._lastUnitID, count: null);
        _textLast.SetActive(_unitInfo._lastUnitID != UnitInfo.None);
    }

    public void UpdateManaInfo()
    {
        // The bar's length is the sum of two parts of the record, whereas the number beside it
        // comes from _nowMana alone.
        _imageManaBar.FillAmount = _manaInfo._fillAmount + _manaInfo._nowManaAmount;
        _textManaCount.Show(_manaInfo._nowMana);
    }
}
