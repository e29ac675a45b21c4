/*
 * Paints the state of one CardInfo on the pieces that Layout has bound, without ever changing the
 * card. Bind comes first: it sets what stays fixed for a card and whether the tile takes input,
 * which Show needs later. Show repaints what depends on contract, selection and stock, and ends in
 * ShowTimer, which can also be called alone while only time has passed.
 */
namespace Lanekeep.Client;

/// <summary>The tile of one card. It starts out looking impossible to contract.</summary>
public sealed partial class CardControlInfo : Component
{
    const int TenthsInASecond = 10;

    SceneObject _selection = null!, _contractButton = null!, _contractMark = null!;
    SceneObject _lock = null!, _notOwned = null!;
    Image _ground = null!, _picture = null!, _timer = null!, _createMark = null!, _stockPlate = null!;
    Label _name = null!, _cost = null!;
    NumberLabel _stock = null!, _timeLeft = null!;
    bool _isInteractive;

    /// <summary>
    /// Holds NoCard until Bind has run.
    /// </summary>
    public int _unitID { get; private set; } = MouseControl.NoCard;

    public CardDragEventControl Drag { get; } = new();

    /// <param name="card">The card to show.</param>
    /// <param name="picture">Its portrait.</param>
    /// <param name="isInteractive">False for a card of the mate's, which takes no input.</param>
    public void Bind(CardInfo card, Sprite? picture, bool isInteractive)
    {
        _unitID = Drag.CardIndex = card.UnitID;
        _picture.Sprite = picture;
        _ground.Sprite = CardArt.GroundOf(card.UnitID);
        _notOwned.SetActive(!card.IsOwned);
        _name.Text = DeckUnits.NameOf(card.UnitID);
        ShowCost(card.Manainfo.ContractMana);
        _isInteractive = Drag.Enabled = isInteractive;
        // Hidden buttons are included because BtnContract starts hidden, and would otherwise stay
        // enabled on a mate's tile.
        Object.GetComponentsInChildren<Button>(includeHidden: true).ForEach(button => button.Enabled = isInteractive);
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 shows as 12.
    /// </summary>
    public void ShowCost(float mana) => _cost.Text = $"{(int)mana}";

    public void ShowLock(bool isLocked) => _lock.SetActive(isLocked);

    /// <summary>Redraws the tile. That of a base card which is short of mana keeps the look that it has.</summary>
    public void Show(CardInfo card, bool selected, Color createMark)
    {
        var state = card.ContractState;
        if (state == ContractState.NotContract)
            return;

        var isImpossible = state is ContractState.NoneMana or ContractState.NoneTree;
        var isContracted = state == ContractState.SuccessContract;
        var canCreate = isContracted && card.IsOwned;
        // A contracted card with 2 units in stock is lit even when not selected; with 0 it is
        // dimmed. Lit means no material at all.
        var isLit = selected || (isContracted && card.BuildCardCount != 0);
        _ground.Material = _picture.Material = isImpossible ? Impossible : isLit ? null : Dimmed;
        // A contracted card that the player does not own gets no frame, since it cannot create
        // units.
        _selection.SetActive(selected && !isImpossible && (!isContracted || card.IsOwned));
        // The button and the mark exclude each other: selecting a card that can be contracted
        // swaps the mark for the button.
        _contractButton.SetActive(state == ContractState.AbleContract && selected);
        _contractMark.SetActive(state == ContractState.AbleContract && !selected);
        // A mate's tile shows its stock but not this mark, as it takes no input.
        _createMark.SetActive(canCreate && _isInteractive);
        _createMark.Color = createMark;
        _stockPlate.SetActive(canCreate);
        _stockPlate.Sprite = card.BuildCardCount > 0 ? InStock : OutOfStock;
        _stock.Show(card.BuildCardCount);
        ShowTimer(card);
    }

    public void ShowTimer(CardInfo card)
    {
        var isRunning = card.TimeState != CardTimeState.NotEvent;
        _timer.SetActive(isRunning);
        if (!isRunning)
            return;

        // The fill is the share of time left: 1.5 of 6 seconds passed gives 0.75.
        _timer.FillAmount = 1 - card.NowTime / card.CheckTime;
        _timeLeft.Show((int)MathF.Round((card.CheckTime - card.NowTime) * TenthsInASecond));
    }

    /// <summary>
    /// Whole-number division and remainder split the tenths, so 45 gives "4.5s" and 7 gives "0.7s".
    /// </summary>
    static string SecondsText(int tenths) => $"{tenths / TenthsInASecond}.{tenths % TenthsInASecond}s";
}
