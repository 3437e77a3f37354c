using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The best attempt at the day's road, driving beside the player: a see-through copy of its vehicle set, fixed
/// step after fixed step, where the best run's parts stood after as many steps. Nothing of it is physical: it
/// touches nothing and nothing touches it. Its tag tells how many metres it is ahead or behind.
/// </summary>
public sealed class GhostScript : Component
{
    public GhostTrack? track;

    /// <summary>The drawn parts in the track's order: body, rear wheel, front wheel, then the boxes.</summary>
    public GameObject?[] parts = [];

    public Text? ecart;

    private readonly Dictionary<int, string> texts = [];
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
        var gap = (int)MathF.Round(track.Pose(Step - 1, 0).X - GameControl.instance.GetVehiculeX());
        if (gap == shownGap)
        {
            return;
        }
        shownGap = gap;
        ecart.text = Text(gap);
        ecart.color = gap > 0 ? GhostScreens.Behind : GhostScreens.Ahead;
    }

    // One string a distinct gap, made once: no allocation a frame.
    private string Text(int gap)
    {
        if (!texts.TryGetValue(gap, out var text))
        {
            text = "BEST  " + (gap > 0 ? "+" : gap < 0 ? "\u2212" : "") + Math.Abs(gap).ToString(CultureInfo.InvariantCulture) + " m";
            texts[gap] = text;
        }
        return text;
    }
}
