/*
 * Tells subscribers of Log.Written how serious an entry is; Log.Fault reports at Error.
 */
namespace Mellowtail.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
