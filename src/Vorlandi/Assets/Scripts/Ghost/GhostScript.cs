using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The best attempt at the day's road, driving beside the player: a see-through copy of its vehicle set, fixed
/// step after fixed step, where the best run's parts stood after as many steps. Nothing of it is physical: it
/// touches nothing and nothing touches it. Its tag tells how many seconds sooner or later it came as far as the
/// player, or, past where it ever came, by how many metres the player beats it.
/// </summary>
public sealed class GhostScript : Component
{
    public GhostTrack? track;

    /// <summary>The drawn parts in the track's order: body, rear wheel, front wheel, then the boxes.</summary>
    public GameObject?[] parts = [];

    public Text? ecart;

    // Kept from attempt to attempt: the gaps of a day's attempts are mostly the same few hundred.
    private static readonly Dictionary<int, string> texts = [];
    private int shownGap = int.MinValue;

    /// <summary>Fixed steps since the attempt began.</summary>
    public int Step { get; private set; }

    public override void FixedUpdate()
    {
        if (track == null || track.Count == 0)
        {
            return;
        }
        for (var p = 0; p < parts.Length && p < track.Parts; p++)
        {
            if (parts[p] is not { } part)
            {
                continue;
            }
            var pose = track.Pose(Step, p);
            part.transform.position = new System.Numerics.Vector3(pose.X, pose.Y, 0f);
            part.transform.rotation = pose.Rotation;
            if (p >= GhostTrack.FixedParts)
            {
                part.SetActive(track.IsAboard(Step, p - GhostTrack.FixedParts));
            }
        }
        Step++;
    }

    public override void Update()
    {
        if (ecart == null || track == null || track.Count == 0 || !Exists(GameControl.instance))
        {
            return;
        }
        var gap = Gap(GameControl.instance.GetVehiculeX());
        if (gap == shownGap)
        {
            return;
        }
        shownGap = gap;
        ecart.text = Text(gap);
        ecart.color = Amount(gap) > 0 ? GhostScreens.Behind : GhostScreens.Ahead;
    }

    /// <summary>
    /// The gap to the best attempt, positive while it leads: where it too came this far, how much sooner (in tenths
    /// of a second, even codes); past where it ever came, how many metres beyond (odd codes).
    /// </summary>
    private int Gap(float x)
    {
        var reached = track!.StepReaching(x);
        if (reached >= 0)
        {
            return 2 * (int)MathF.Round((Step - 1 - reached) * Time.FixedDeltaTime * 10f);
        }
        return (2 * (int)MathF.Round(track.FarthestX - x)) + 1;
    }

    // One string a distinct gap, made once: no allocation a frame. Plain ASCII, which is all the game's font holds.
    private static string Text(int gap)
    {
        if (!texts.TryGetValue(gap, out var text))
        {
            var metres = (gap & 1) != 0;
            var amount = Amount(gap);
            var sign = amount > 0 ? "+" : amount < 0 ? "-" : "";
            var figure = metres
                ? Math.Abs(amount).ToString(CultureInfo.InvariantCulture) + " m"
                : (Math.Abs(amount) / 10f).ToString("0.0", CultureInfo.InvariantCulture) + " s";
            text = "BEST  " + sign + figure;
            texts[gap] = text;
        }
        return text;
    }

    private static int Amount(int gap) => (gap - (gap & 1)) / 2;
}
