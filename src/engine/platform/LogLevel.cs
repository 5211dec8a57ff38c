/*
 * Tells a log sink what kind of message it receives.
 */
namespace Crunchway.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
    Notice,
}
