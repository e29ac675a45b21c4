using System.Globalization;

namespace Lanekeep.Client;

/// <summary>The spell button, and the buttons with which a scene may swap the deck for an inventory.</summary>
public sealed partial class ActionLayoutControl : BattleControl
{
    static readonly Color ReadyTint = Color.FromBytes(107, 200, 255);
    static readonly Color EmptyTint = Theme.Ink.WithAlpha(0.4f);
    static readonly Vector2 SwapButtonPosition = new(1, 92), SwapButtonSize = new(128, 142);
    static readonly Vector2 EmoticonButtonPosition = new(-590, 280), EmoticonButtonSize = new(90, 100);

    /// <summary>The button's picture for each spell. Spell 0 has none.</summary>
    public Sprite?[] spelllist = [];

    public SceneObject inventoryBG = null!, productionlayout = null!;
    public SceneObject? btn_spell;

    SceneObject _deckButton = null!, _inventoryButton = null!;
    Image _spellPicture = null!, _socket = null!;
    Label _spellText = null!;
    SceneObject? _readyGlow;

    /// <summary>The spell that the player holds.</summary>
    public SpellType SpellType { get; private set; }

    /// <summary>The next release over a zone casts the spell.</summary>
    public bool ReadySpell { get; private set; }

    /// <summary>The deck has been put away with <see cref="EventBtnMainGameLayout"/>.</summary>
    public bool HideBuildLayout { get; private set; }

    static UIResourceMgr UI => UIResourceMgr.Instance;

    static bool IsDeckShown => UI.Root(UIRootObjects.BuildLayout).ActiveSelf;

    bool HoldsSpell => SpellType > SpellType.None;

    public void DataInit()
    {
        _deckButton = PlaceSwapButton(UIResourceList.BuildBtn);
        _inventoryButton = PlaceSwapButton(UIResourceList.Btn_Inventory);
        UI.Place(UIResourceList.MainGameBtn, UIRootObjects.MainGameLayout);
        UI.Place(UIResourceList.Btn_Emoticon, UIRootObjects.AuctionLayout, EmoticonButtonPosition, EmoticonButtonSize)
            .Hidden();

        var button = UI.Root(UIRootObjects.AuctionLayout).Require<Button>("Btn_Spell");
        button.Clicked += EventBtnSpell;
        btn_spell = button.Object;
        _spellPicture = btn_spell.Require<Image>("Spell");
        _socket = btn_spell.Require<Image>("Socket");
        _spellText = btn_spell.Require<Label>("Text");
        _readyGlow = btn_spell.Find("Ready");
        ShowDeck(true);
        inventoryBG.SetActive(false);
        SetSpell(0, 0);
    }

    /// <summary>Puts a spell on the button, not yet readied. An unknown one is ignored.</summary>
    /// <param name="index">The spell, or 0 for none.</param>
    /// <param name="damagerate">Its strength, where 1 is the usual.</param>
    public void SetSpell(int index, float damagerate)
    {
        if (btn_spell is null || index < 0 || index >= spelllist.Length)
            return;

        SpellType = (SpellType)index;
        btn_spell.Require<SpellDragEventControl>().SpellIndex = index;
        btn_spell.Require<Image>().Sprite = HoldsSpell ? Plates.Gold : Plates.Navy;
        _spellPicture.Sprite = spelllist[index];
        _spellText.Object.Require<LocalizeHelper>().Enabled = !HoldsSpell;
        _spellText.Text = HoldsSpell
            ? string.Create(CultureInfo.InvariantCulture, $"{damagerate * 100:G7}%")
            : Texts.Word("SPELL");
        SetReady(false);
    }

    /// <summary>The server has confirmed the cast.</summary>
    public void UseSpell() => SetSpell(0, 0);

    /// <summary>A tap readies the spell or puts it down again. Either way it lets go of the selected card.</summary>
    public void EventBtnSpell()
    {
        if (!HoldsSpell)
            return;

        SetReady(!ReadySpell);
        Registry.MouseControl?.ResetValue();
        Registry.RefreshCards();
    }

    public void EventReadySpell() => SetReady(HoldsSpell);

    public void ResetReadyRpell() => SetReady(false);

    /// <summary>Puts the spell down too, or a tap on the result screen would cast it.</summary>
    public void HideBtnSpell()
    {
        SetReady(false);
        btn_spell?.SetActive(false);
    }

    /// <summary>Swaps the deck and the inventory.</summary>
    public void EventBtnAuctionLayout()
    {
        if (btn_spell is null)
            return;

        ShowDeck(!IsDeckShown);
        inventoryBG.SetActive(!IsDeckShown);
        productionlayout.SetActive(!IsDeckShown);
        _deckButton.SetActive(!_deckButton.ActiveSelf);
        _inventoryButton.SetActive(!_deckButton.ActiveSelf);
    }

    /// <summary>Puts the deck away, to leave only the field.</summary>
    public void EventBtnMainGameLayout()
    {
        if (btn_spell is null || !IsDeckShown)
            return;

        ShowDeck(false);
        inventoryBG.SetActive(false);
        HideBuildLayout = true;
        Log.Debug("========== EventBtnMainGameLayout");
    }

    /// <summary>Fades the buttons together.</summary>
    public void SetLayoutAlpha(float alpha) => UI.Root(UIRootObjects.AuctionLayout).Require<Group>().Alpha = alpha;

    static void ShowDeck(bool shown)
    {
        UI.Root(UIRootObjects.BuildLayout).SetActive(shown);
        UI.Root(UIRootObjects.BuildBGLayout).SetActive(shown);
    }

    SceneObject PlaceSwapButton(UIResourceList button) =>
        UI.Place(button, UIRootObjects.AuctionLayout, SwapButtonPosition, SwapButtonSize)
            .Set<Button>(swap => swap.Clicked += EventBtnAuctionLayout)
            .Hidden();

    void SetReady(bool ready)
    {
        if (btn_spell is null)
            return;

        ReadySpell = ready;
        _socket.Color = ready ? ReadyTint : HoldsSpell ? Color.White : EmptyTint;
        _readyGlow?.SetActive(ready);
    }
}
