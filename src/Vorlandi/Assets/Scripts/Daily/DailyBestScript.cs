using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// At the end of an attempt at the day's road (lost or cleared), where it stands against the day's best: a new best,
/// or the best to beat. Worked out once as the end comes, hidden again when the run goes on after a continue.
/// </summary>
public sealed class DailyBestScript : Component
{
    public const string NewBest = "NEW BEST OF THE DAY!";

    public Text? ligne;

    private bool shown;

    public override void Update()
    {
        if (ligne == null || !Exists(GameControl.instance) || DailyRun.Active is not { } daily)
        {
            return;
        }
        var ended = GameControl.instance.IsGameOver() || GameControl.instance.IsCleared();
        if (ended == shown)
        {
            return;
        }
        shown = ended;
        ligne.gameObject.SetActive(ended);
        if (ended)
        {
            Show(ReplayStore.Best(ReplayStore.DailyPath(daily.Date)), Replays.Recorder.Result);
        }
    }

    private void Show(Replay? best, RunResult attempt)
    {
        if (best == null || attempt.Beats(best.Result))
        {
            ligne!.text = NewBest;
            ligne.color = InterfacePalette.Gold;
            return;
        }
        var mark = best.Result.SecondsToEnd is { } seconds
            ? seconds.ToString("0.0", CultureInfo.InvariantCulture) + " s to the end"
            : best.Result.DistanceText;
        ligne!.text = "BEST OF THE DAY: " + mark;
        ligne.color = InterfacePalette.Cream;
    }
}
