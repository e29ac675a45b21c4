namespace Lanekeep.Client;

/// <summary>Carries the taps on one of the player's own tiles to the card panel.</summary>
public sealed class CardUnitInfo : BattleControl
{
    public int _unitID;

    public void InitObjectLink()
    {
        Object.Require<Button>().Clicked += BtnEvent;
        Object.Require<Button>("BtnContract").Clicked += BtnEventContract;
    }

    public void BtnEvent() => Registry.CardControl?.BtnEventCard(_unitID);

    public void BtnEventContract() => Registry.CardControl?.BtnEventCardContract(_unitID);
}
