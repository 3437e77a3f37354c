namespace Vorlandi.Platform;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    /// <summary>Information.</summary>
    Info,
    /// <summary>Something went wrong and the game went on.</summary>
    Warning,
    /// <summary>A fault in the game's code.</summary>
    Error,
}

/// <summary>
/// The game's log. Lines go to standard error and to <see cref="MessageLogged"/> while <see cref="Enabled"/> is true;
/// the shipped game switches it off at start.
/// </summary>
public static class Log
{
    /// <summary>Whether log lines are emitted at all.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Whether lines are also written to standard error (tests switch this off and listen instead).</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>Raised for each emitted line.</summary>
    public static event Action<LogLevel, string>? MessageLogged;

    /// <summary>Logs information.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception caught by the engine; these are written even when the log is off, since they are faults.</summary>
    public static void Exception(Exception e) => Fault(e.ToString());

    /// <summary>Logs an exception caught by the engine in <paramref name="context"/> (what was called, on which event).</summary>
    public static void Exception(Exception e, string context) => Fault(context + " failed: " + e);

    private static void Fault(string message)
    {
        if (!Enabled)
        {
            Console.Error.WriteLine("[error] " + message);
            return;
        }
        Write(LogLevel.Error, message);
    }

    private static void Write(LogLevel level, string message)
    {
        if (!Enabled)
        {
            return;
        }
        if (WriteToConsole)
        {
            Console.Error.WriteLine(level switch
            {
                LogLevel.Warning => "[warning] ",
                LogLevel.Error => "[error] ",
                _ => "[info] ",
            } + message);
        }
        MessageLogged?.Invoke(level, message);
    }
}
