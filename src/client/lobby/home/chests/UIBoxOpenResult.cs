/*
 * Runs the opening from the list of won assets to the moment the popup may be closed. show resets
 * the state, restarts the lid animation and lets Add sort the assets into totals and hidden cards.
 * EventBoxOpenEnd then begins the cards, and EventCardEnd moves on from one to the next.
 * _idxCardEvent is the card now in the air and indexes _listUnit, whose order matches _imgSlots.
 */
using System.Globalization;

namespace Lanekeep.Client;

/// <summary>
/// Opens a chest before the player's eyes: the lid, the gold and gems, then one card after another. Each step is
/// started by the end of the animation before it.
/// </summary>
public sealed partial class UIBoxOpenResult : Component
{
    /// <summary>
    /// Has to be even: the layout fills two rows of half this many, and an odd count would leave
    /// the last entry of _imgSlots null.
    /// </summary>
    const int CardSlots = 8;

    public readonly List<UIUnitIcon> _listUnit = [];
    public Button _btnOK = null!, _btnBGOK = null!;
    public Label _txtCoin = null!, _txtGem = null!;
    public SceneObject _aniJackPot = null!;

    readonly Image[] _imgSlots = new Image[CardSlots];
    readonly Dictionary<int, Sprite?[]> _dicChestBox = [];
    Image _imgBox = null!;
    Label _txtName = null!;
    Animator _aniChestRewardOpen = null!, _aniChestRewardCard = null!;
    SceneObject _goRevealedCard = null!, _goGems = null!;
    EventChestControl _eventChestControl = null!;
    EventChestCardControl _eventChestCardControl = null!;
    int _totalGold, _totalGem, _idxCardEvent;

    public static UIBoxOpenResult? instance { get; set; }

    public void show(int chestId, List<CAssetData> assets)
    {
        EventBoxOpen();
        GameMgr.instance.playSound("SndFXChestOpen");
        AllowClosing(false);
        _totalGold = _totalGem = _idxCardEvent = 0;
        _imgBox.Sprite = Resources.LoadSprite(UIBox.getGachaResName(chestId));
        _txtName.Text = UIBox.NameOf(chestId);
        InitAniImage(chestId);

        // addUnit takes the number of cards as the next free slot, so the previous chest's cards
        // must go before new assets are added.
        _listUnit.DestroyAll();
        SetActive(true);
        assets.ForEach(Add);
        foreach (var (index, slot) in _imgSlots.Index())
            slot.SetActive(index < _listUnit.Count);

        // The totals are complete only once Add has seen each asset, so the labels, the gem box
        // and the jackpot are set after it.
        _txtCoin.Text = $"+{_totalGold}";
        _txtGem.Text = $"+{_totalGem}";
        _goGems.SetActive(_totalGem > 0);
        _aniJackPot.SetActive(IsJackpot(chestId, _totalGold));
    }

    /// <summary>Starts the chest's animation from its beginning.</summary>
    public void EventBoxOpen()
    {
        _imgBox.SetActive(false);
        _aniChestRewardCard.SetActive(false);
        // Switching off and on again makes the animator start over, even if it was still active
        // from the last chest.
        _aniChestRewardOpen.SetActive(false);
        _aniChestRewardOpen.SetActive(true);
    }

    public void InitAniImage(int chestId)
    {
        if (!_dicChestBox.TryGetValue(chestId, out var artwork))
            _dicChestBox[chestId] = artwork = EventChestControl.LoadArtwork(chestId);

        _eventChestControl.Show(artwork);
    }

    /// <summary>
    /// Needs both animators to exist, and must run before show, which reaches _eventChestControl
    /// through InitAniImage.
    /// </summary>
    public void LinkChestImage()
    {
        _eventChestControl = new EventChestControl(_aniChestRewardOpen.Object);
        _eventChestCardControl = new EventChestCardControl(_aniChestRewardCard.Object);
    }

    /// <summary>Lays a card, still hidden, into the next slot. Cards beyond the last slot are not shown.</summary>
    public void addUnit(int unitId, int count)
    {
        // With eight cards laid, index 8 is outside the array and gives null, so a ninth card is
        // dropped.
        if (_imgSlots.ElementAtOrDefault(_listUnit.Count) is not { } slot)
            return;

        var card = UIUnitIcon.create(slot);
        card.setOpenResult(unitId, count);
        card.setNewUnit(GameMgr.instance.checkNewUnitInfo(unitId));
        card.SetActive(false);
        // The back for the card's grade stays visible in the slot, and Reveal passes the same
        // sprite to the flying card.
        slot.Sprite = CardArt.Back(new UnitCard(unitId).Grade);
        _listUnit.Add(card);
    }

    public void addGold(int gold) => _totalGold += gold;

    public void addGem(int gems) => _totalGem += gems;

    /// <summary>Does nothing: the sequence only shows what the account already holds, so it cannot fail.</summary>
    public void eventError()
    {
    }

    public void EventBoxOpenEnd()
    {
        // The animator is started even without cards, with its picture hidden. Only EventCardEnd
        // allows closing again, so a chest of nothing but gold has to pass through it too.
        _goRevealedCard.SetActive(_listUnit.Count > 0);
        _aniChestRewardCard.SetActive(true);
        if (_listUnit.Count > 0)
            Reveal(0);
    }

    public void EventCardEnd()
    {
        _listUnit.ElementAtOrDefault(_idxCardEvent)?.SetActive(true);
        // With three cards, the ends of cards 0 and 1 start cards 1 and 2; after card 2 the test
        // is 3 < 3, and closing is allowed.
        if (_idxCardEvent + 1 < _listUnit.Count)
        {
            _aniChestRewardCard.Play(CardState(++_idxCardEvent));
            Reveal(_idxCardEvent);
        }
        else
        {
            _aniChestRewardCard.SetActive(false);
            AllowClosing(true);
        }
    }

    public void callbackBtnClose()
    {
        SetActive(false);
        UILobby.instance.OrNull()?.CheckLobbyEvent();
        UIShop.instance.OrNull()?.resetUnitCnt();
    }

    static string CardState(int index) => $"ChestGet_Card{index + 1}";

    static bool IsJackpot(int chestId, int gold)
    {
        float? share = chestId switch
        {
            UIPurchaseBox.MerchantChest => 0.5f,
            UIPurchaseBox.RoyalChest => 0.7f,
            _ => null,
        };
        // For other chests share is null, and a comparison with null is false, so they never count
        // as a jackpot. If the maximum were 1000, a MerchantChest would need 500 gold.
        return gold >= share * UIBox.RowOf(chestId).getMoneyMax(0);
    }

    void Add(CAssetData asset)
    {
        // An asset of another type, or a unit whose ID is not a whole number, matches no case and
        // is passed over.
        switch (asset.AssetType)
        {
            case nameof(CDefine.AssetType.Money):
                addGold(asset.Value);
                break;
            case nameof(CDefine.AssetType.Cash):
                addGem(asset.Value);
                break;
            case nameof(CDefine.AssetType.Unit)
                when int.TryParse(asset.ID, CultureInfo.InvariantCulture, out int unitId):
                addUnit(unitId, asset.Value);
                break;
        }
    }

    void Reveal(int index)
    {
        _eventChestCardControl.Show(_listUnit[index], _imgSlots[index].Sprite);
        _listUnit[index].playOpenSound();
    }

    void AllowClosing(bool allowed)
    {
        _btnOK.SetActive(allowed);
        _btnBGOK.Interactable = allowed;
    }
}
