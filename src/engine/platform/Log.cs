namespace Crunchway.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>For the few things that the player should be told: the host shows them on the terminal too.</summary>
    public static void Notice(string message) => Write(LogLevel.Notice, message);

    private static void Write(LogLevel level, string message) => Runtime.Current.Host.Log.Write(level, message);
}
