using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// A whole seeded two-player match on the match's own road, both players driven by careful bots through their keys,
/// and the first seconds of the next match, folded into one number: the stage, the score, both vehicles' poses and
/// boxes and the road pieces laid, once a second. Any change of how the race plays moves the number, so such a
/// change shows here and is taken on deliberately by updating <see cref="Expected"/>.
/// </summary>
public sealed class MatchDeterminismTests : MatchTest
{
    private const ulong Expected = 9685899496811391899UL;
    private const int FramesPerSecond = 60;
    // Player 2's bot holds back a little more, so the match has one winner, by the distance.
    private static readonly float[] limits = [8f, 7f];
    private static readonly Key[] keys = [Key.W, Key.Up];

    private readonly List<BoxScript> boxes = [];
    private readonly StateHash hash = new();

    [Fact]
    public void A_seeded_match_raced_by_two_bots_on_their_keys_always_ends_in_the_same_state()
    {
        StartRoadMatch();
        Steps(BlockerSteps);
        var frames = 0;
        while (Control.GetQuelPlayerWin() == 0 && frames < 240 * FramesPerSecond)
        {
            Drive(frames++);
        }
        var winner = Control.GetQuelPlayerWin();
        Platform.Engine.Feed.ReleaseAll();
        // The next match's scene, and its intro's first seconds.
        for (var f = 0; f < 4 * FramesPerSecond; f++)
        {
            Step(frames++);
        }

        Assert.True(Expected == hash.Value,
            $"the match ended in state {hash.Value}UL (winner {winner} after {frames} frames, now on {State.GetStringStageTwoPlayers()})");
    }

    /// <summary>Each bot says ready with its key, then holds it while below its own speed limit.</summary>
    private void Drive(int frame)
    {
        for (var p = 0; p < 2; p++)
        {
            var hold = frame == 2 || (!Control.gameOver && Control.GetVehiculeVitesse(p + 1) < limits[p]);
            Platform.Engine.Feed.SetKey(keys[p], hold);
        }
        Step(frame);
    }

    private void Step(int frame)
    {
        Steps(1);
        if (frame % FramesPerSecond == FramesPerSecond - 1)
        {
            FoldState();
        }
    }

    private void FoldState()
    {
        var control = Control;
        hash.Fold(State.GetStringStageTwoPlayers());
        hash.Fold(State.GetScorePlayer(1));
        hash.Fold(State.GetScorePlayer(2));
        hash.Fold(control.gameOver);
        hash.Fold(control.quelPlayerWin);
        for (var p = 0; p < 2; p++)
        {
            hash.Fold(control.nombreBox[p]);
            if (control.vehiculeRb2d[p] is { } body && body.gameObject.IsAlive)
            {
                hash.Fold(body.transform.position);
                hash.Fold(body.transform.rotation);
            }
            boxes.Clear();
            control.vehicule[p]?.GetComponentsInChildren(boxes, includeInactive: true);
            foreach (var box in boxes)
            {
                hash.Fold(box.gameObject.activeSelf);
                hash.Fold(box.transform.position);
                hash.Fold(box.transform.rotation);
            }
        }
        var route = TwoPlayersRouteScript.instance!;
        hash.Fold(route.morceau);
        foreach (var piece in route.sols)
        {
            hash.Fold(piece.name);
            hash.Fold(piece.transform.position);
        }
    }
}
