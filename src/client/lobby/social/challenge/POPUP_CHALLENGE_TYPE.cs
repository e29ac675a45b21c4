namespace Lanekeep.Client;

/// <summary>What <see cref="UIChallengeMsgBox"/> asks about.</summary>
public enum POPUP_CHALLENGE_TYPE
{
    ReStart,
    Contninue,
}
