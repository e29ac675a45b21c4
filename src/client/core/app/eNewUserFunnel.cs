namespace Lanekeep.Client;

/// <summary>The steps of a new player's first session. Each is reported under its name.</summary>
public enum eNewUserFunnel
{
    AppLaunch_01,
    OrvikSplash_02,
    Tutorial1_Start_03,
    Tutorial1_End_04,
    Nickname_Create_05,
    Tutorial2_Start_06,
    Tutorial2_End_07,
    Tutorial3_End_08,
}
