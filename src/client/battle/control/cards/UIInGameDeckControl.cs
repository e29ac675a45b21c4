/*
 * Shows a deck by first locking each place and then swapping locks for lines. LoadRes must run
 * before InitData, which looks up the lock of each place by index, and InitDeckInfo must have
 * filled DeckInfo by then. Put sets a template at its place for the own or the mate's layout, and
 * Fill hands the tiles to the matching card panel.
 */
using static Lanekeep.Client.UIInGameDeckSetInfo;

namespace Lanekeep.Client;

/// <summary>
/// Lays a deck out as lines of tiles, with a lock where it has no line, and hands the tiles to the card panel.
/// </summary>
public sealed partial class UIInGameDeckControl : BattleControl
{
    const string LineTemplate = UIResourceMgr.Folder + "InGameUnitDeck";
    const string LockTemplate = UIResourceMgr.Folder + "DeckLocked";

    /// <summary>
    /// One entry for each place, in the order of the positions; null where no lock could be made.
    /// </summary>
    readonly List<SceneObject?> _listDeckLock = [];

    /// <summary>This lays out the mate's deck, at half size on its own object.</summary>
    public bool IsTeamInfo { get; init; }

    public List<InGameDeckInfo> DeckInfo { get; } = [];

    CardControl? Panel => IsTeamInfo ? Registry.TeamCardControl : Registry.CardControl;

    /// <summary>Puts a lock on every place for a line.</summary>
    public void LoadRes()
    {
        var holder = IsTeamInfo ? Object : Object.Parent?.Find("AuctionBGLayout");
        for (var place = 0; place < _deckPos.Count; place++)
            _listDeckLock.Add(Put(LockTemplate, $"DeckLocked_{place + 1}", place, holder));
    }

    /// <summary>
    /// Groups past the fourth are dropped, as there is no place for them. It appends, so it is
    /// meant to run once for each control.
    /// </summary>
    public void InitDeckInfo(CDeckData deck) =>
        DeckInfo.AddRange(deck.GroupList.Take(_deckPos.Count).Select(InGameDeckInfo.Of));

    public void InitData()
    {
        var holder = IsTeamInfo ? Object : UIResourceMgr.Instance.Root(UIRootObjects.BuildLayout);
        foreach (var (place, group) in DeckInfo.Index())
        {
            _listDeckLock[place]?.SetActive(false);
            if (Put(LineTemplate, $"Deck_{place + 1}", place, holder) is { } line)
                Fill(line, group);
        }

        if (!IsTeamInfo)
            Panel?.SetButtonEventLink();
    }

    SceneObject? Put(string template, string name, int place, SceneObject? holder)
    {
        var position = (IsTeamInfo ? _myTeamDeckPos : _deckPos)[place];
        return Resources.Instantiate(template, holder)?
            .Named(name).At(position.X, position.Y).Scaled(IsTeamInfo ? MateScale : 1);
    }

    void Fill(SceneObject line, InGameDeckInfo group)
    {
        var emblem = line.Require<Image>("DeckIcon");
        emblem.Sprite = group.Emblem;
        // A group without a name hides the emblem and keeps the template's caption for an empty
        // line.
        emblem.SetActive(group._deckName.Length > 0);
        if (group._deckName.Length > 0)
            line.Require<Label>("Text").Text = Texts.Word(group._deckName);

        // Zip ends with the shorter list, so a line gets three tiles at most.
        foreach (var (slot, (unitid, position)) in group._listCardIndex.Zip(_deckCardPos).Index())
        {
            if (Resources.Instantiate(CardControlInfo.TemplatePath, line) is { } tile)
                Panel?.SetCardObject(unitid, tile.Named($"Card_{slot + 1}").At(position.X, position.Y));
        }

        // The tiles were added to the line after the emblem and would otherwise cover it.
        emblem.Object.BringToFront();
    }
}
