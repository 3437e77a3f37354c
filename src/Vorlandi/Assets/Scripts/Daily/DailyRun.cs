using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Whether the run in play drives the day's road, and which day's. An attempt is the normal run scene on that
/// road: the day's stage, length and difficulty, its own random stream for the road; nothing of it changes the
/// normal game's level, stage or counters. The mode holds across attempts and the garage, until the player leaves it.
/// </summary>
public static class DailyRun
{
    /// <summary>The day's road being driven, or null in the normal game.</summary>
    public static DailyRoad? Active { get; private set; }

    /// <summary>Names a day (yyyy-MM-dd) whose road a window test drives instead of today's.</summary>
    public const string DateVariable = "VORLANDI_DAILY_DATE";

    /// <summary>What day it is (UTC); a test sets a day of its own.</summary>
    public static Func<DateOnly> Clock { get; set; } = static () => DailyRoad.Today;

    /// <summary>The day <paramref name="variable"/> names, or the UTC clock's when it names none.</summary>
    public static Func<DateOnly> ClockFrom(string? variable)
    {
        if (DateOnly.TryParseExact(variable, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var day))
        {
            return () => day;
        }
        return static () => DailyRoad.Today;
    }

    /// <summary>The DAILY button: the next run drives today's road.</summary>
    public static void Enter() => Active = DailyRoad.For(Clock());

    /// <summary>Back to the normal game: its own stage again from the next run.</summary>
    public static void Leave()
    {
        Active = null;
        if (Component.Exists(Variables.instance))
        {
            Variables.instance.UpdateQuelStageEnCours();
        }
    }

    /// <summary>The DAILY button: today's road from the next run on, or, on it already, back to the normal game.</summary>
    public static void ClickDaily()
    {
        if (Active == null)
        {
            Enter();
        }
        else
        {
            Leave();
        }
        SceneManager.LoadScene(SceneNames.Game);
        SoundsManager.Click();
    }

    /// <summary>A replay's road: the day it drove, or the normal game's.</summary>
    public static void Resume(DateOnly? day) => Active = day is { } d ? DailyRoad.For(d) : null;

    /// <summary>
    /// An attempt's scene is being built: it drives today's road (a new day's once midnight has passed) on its
    /// stage, with the vehicle chosen in the garage.
    /// </summary>
    public static void PrepareRun(Variables state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (Active == null)
        {
            return;
        }
        if (Active.Date != Clock())
        {
            Active = DailyRoad.For(Clock());
        }
        state.quelStageEnCours = Active.Stage;
    }
}
