namespace Packet_C2G;

/// <summary>The numbers of the packets of the gate.</summary>
public enum Protocol : ushort
{
    C2G_RequestServer = 3000,
    G2C_ResultServer = 3001,
    C2G_RequestCreateAccount = 3400,
    G2C_ResultCreateAccount = 3401,
    C2G_RequestForgotPassword = 3402,
    G2C_ResultForgotPassword = 3403,
}
