/*
 * Finds the current run's book anew on each call and keeps no reference to it.
 */
namespace Ostrune.Engine;

/// <summary>Writes to the current run's <see cref="LogBook"/>.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Log.Write(LogKind.Info, message);

    public static void Warning(string message) => Runtime.Current.Log.Write(LogKind.Warning, message);

    public static void Error(string message) => Runtime.Current.Log.Write(LogKind.Error, message);

    /// <summary>
    /// Takes no kind, so the book's Threshold never drops it.
    /// </summary>
    public static void Exception(Exception exception) => Runtime.Current.Log.Write(exception);
}
