/*
 * Grades a line for SLog, which passes every level to its sink.
 */
namespace SCommon;

public enum SLogLevel
{
    Info,
    Warning,
    Error,
}
