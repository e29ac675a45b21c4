/*
 * Supplies the recurring kinds of step, select, contract, create and place, as ready-made
 * TutorialStep records for both battles. Each pairs a Begin that points or tidies up with an Until
 * that reads the live card state. Placing has no signal of its own here: it is inferred from a
 * falling stock, so AskToPlace must set _unitCnt before HasPlaced is polled.
 */
namespace Lanekeep.Client;

// The kinds of step that both battles are made of.
public sealed partial class Tutorial
{
    const int Dwarves = 0, Swordsman = 2, Gunners = 4, Paladin = 6, Griffon = 8;
    const float OpeningSeconds = 3;

    /// <summary>The highest stock seen in the current step. Anything less means that a unit has been placed.</summary>
    int _unitCnt;

    static int StockOf(int unit) => Registry.CardInfoManager?.GetBuildCardCount(unit) ?? 0;

    static bool IsSelected(int unit) => Registry.MouseControl?.SelectedCard == unit;

    static void Select(int unit)
    {
        // PlaceLesson may call this in every frame, so an unchanged selection must not refresh all
        // cards again.
        if (IsSelected(unit))
            return;

        Registry.MouseControl?.SelectedCard = unit;
        Registry.CardControl?.AllCheckCardState();
    }

    static void Deselect() => Select(MouseControl.NoCard);

    static void StartClock() => Registry.GameResourceManager?.GameTimeState = TimeState.Play;

    static void Track(eNewUserFunnel step) => AnalyticsMgr.Instance.eventNewUserFunnel(step);

    TutorialStep ContractLesson(int unit) =>
        new(hideSpot, () => Registry.CardInfoManager?.GetContractState(unit) == ContractState.SuccessContract);

    TutorialStep CreateLesson(int unit) => new(hideSpot, () => StockOf(unit) > 0);

    /// <summary>
    /// The optional action runs before the pointing. A null one is harmless, since adding delegates
    /// ignores null.
    /// </summary>
    TutorialStep SelectLesson(int unit, eTypeTutorialPos tile, Action? first = null) =>
        new(first + (() => PointAt(tile)), () => IsSelected(unit), GuideMood.Talks, Next: false);

    TutorialStep PlaceLesson(int unit, eTypeTutorialPos lane, bool holdsSelection, Action? first = null) =>
        new(first + (() => AskToPlace(unit, lane)), () =>
        {
            if (holdsSelection)
                Select(unit);
            return HasPlaced(unit);
        });

    void AskToPlace(int unit, eTypeTutorialPos lane)
    {
        _unitCnt = StockOf(unit);
        hideSpot();
        Select(unit);
        PointAt(lane);
    }

    bool HasPlaced(int unit)
    {
        // With 1 in stock, creating another raises the mark to 2, and placing one leaves 1, which
        // is less. Against the starting stock of 1, that placing would go unnoticed.
        _unitCnt = Math.Max(_unitCnt, StockOf(unit));
        return StockOf(unit) < _unitCnt;
    }
}
