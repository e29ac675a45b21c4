namespace Lanekeep.Platform;

/// <summary>How a call of the publisher's SDK ended.</summary>
public sealed record PXResult(PXResultCode Code)
{
    public bool isSuccess => Code == PXResultCode.Success;

    /// <summary>The number that error messages show.</summary>
    public int code => (int)Code;

    public string description => Code.ToString();

    /// <summary>The publisher's servers were out of reach, so the same call may succeed later.</summary>
    public bool IsConnectionFailure =>
        Code is PXResultCode.NetworkFailure or PXResultCode.ServerTimeout or PXResultCode.ServerConnectionFailed;
}
