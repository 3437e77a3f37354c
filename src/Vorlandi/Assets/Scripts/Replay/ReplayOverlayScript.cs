using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The strip a replay shows over the run: that it is a replay, how far it has played, how fast, and the keys. It
/// only reads the player's state; its text is written only when what it says changes, in the printable ASCII the
/// game's font holds.
/// </summary>
public sealed class ReplayOverlayScript : Component
{
    public Text? etat;
    public Text? touches;

    private int shownSecond = -1;
    private int shownSpeed = -1;
    private bool shownHeld;
    private bool shownEnded;

    // Paused, no frame runs and so no Update: the strip is told of the keys as they are pressed.
    public override void Awake() => Replays.Player.Steered += Update;

    public override void OnDestroy() => Replays.Player.Steered -= Update;

    public override void Update()
    {
        var player = Replays.Player;
        if (!player.Playing || (player.Mode == PlaybackMode.Watch && player.Ended))
        {
            gameObject.SetActive(false);
            return;
        }
        var second = player.Played / RunResult.StepsPerSecond;
        if (second == shownSecond && player.Speed == shownSpeed && player.Held == shownHeld && player.Ended == shownEnded)
        {
            return;
        }
        (shownSecond, shownSpeed, shownHeld, shownEnded) = (second, player.Speed, player.Held, player.Ended);
        if (etat != null)
        {
            etat.text = State(player, second);
        }
        if (touches != null)
        {
            touches.text = player.Ended ? "ESC  LEAVE" : player.Mode == PlaybackMode.Watch ? "SPACE  PAUSE    RIGHT  FASTER    ESC  BACK" : "SPACE  PAUSE    RIGHT  FASTER    ESC  LEAVE";
        }
    }

    private static string State(RunPlayer player, int second)
    {
        if (player.Ended)
        {
            return "REPLAY OVER";
        }
        var total = player.Count / RunResult.StepsPerSecond;
        var time = Clock(second) + " / " + Clock(total);
        return player.Held ? "REPLAY  " + time + "  PAUSED" : player.Speed > 1 ? "REPLAY  " + time + "  x" + player.Speed : "REPLAY  " + time;
    }

    private static string Clock(int seconds) => (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
}
