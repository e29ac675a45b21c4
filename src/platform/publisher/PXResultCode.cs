/*
 * Numbers the outcomes of publisher calls; PXResult exposes these numbers for error messages and
 * treats 11 to 13 as connection failures.
 */
namespace Lanekeep.Platform;

public enum PXResultCode
{
    Success = 0,
    NetworkFailure = 11,
    ServerTimeout = 12,
    ServerConnectionFailed = 13,
    NotAuthorized = 21,
    Forbidden = 22,
    InvalidState = 23,
    AlreadyUsedIDPAccount = 24,
    UserCanceled = 25,
    OrvikTalkNotInstalled = 31,
    MessageSettingDisabled = 32,
    ExceedDailyUsage = 33,
    ExceedMonthlyUsage = 34,
    Unknown = 99,
}
