using Vorlandi.Platform;
using Vorlandi.Tests.Run;

namespace Vorlandi.Tests.Ads;

/// <summary>A run whose rewarded video comes from the service a test chooses, with the game's log kept on.</summary>
public abstract class AdsTest : RunTest
{
    /// <summary>Fixed steps from a loss until the game-over screen shows everything it offers (the restart button last).</summary>
    protected const int UntilOffer = 90;

    protected AdsTest()
    {
        // The shipped game switches the log off; these tests read its lines.
        Variables.effaceLogs = false;
    }

    protected AdmobAds Ads => AdmobAds.instance!;

    protected CanvasGameOverScript Screen => Control.canvasGameOver!.GetComponent<CanvasGameOverScript>()!;

    /// <summary>Runs with <paramref name="service"/> behind the rewarded video.</summary>
    protected void StartRunWith(IAdService service, string saveMembers = "\"gdprAccepted\": true")
    {
        AdsSettings.newService = () => service;
        StartRun(saveMembers);
    }

    /// <summary>A new run, as a restart loads it: the scene again, its controller's start.</summary>
    protected void NextRun()
    {
        SceneManager.LoadScene(SceneNames.Game);
        Steps(2);
    }

    /// <summary>Loses the run and waits until the game-over screen has shown what it offers.</summary>
    protected void LoseAndWait()
    {
        Control.SetGameOver();
        Steps(UntilOffer);
    }

    protected IEnumerable<string> Lines(LogLevel level) => Engine.Logged.Where(l => l.Level == level).Select(l => l.Message);
}
