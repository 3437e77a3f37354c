using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Run;

/// <summary>
/// A whole seeded minute of "GameScene", driven by a bot through the keys, folded into one number: the vehicle's
/// pose, the road pieces laid and the boxes, once a second. Any change of how the game plays moves the number, so
/// such a change shows here and is taken on deliberately by updating <see cref="Expected"/>.
/// </summary>
public sealed class RunDeterminismTests : RunTest
{
    private const ulong Expected = 6985540921748690346UL;
    // What --stats prints as run_hash at the end of this same minute.
    private const ulong ExpectedRunHash = 16244498048733568278UL;
    private const int Seconds = 60;
    private const int FramesPerSecond = 60;
    // Below this the bot holds the drive key, like a player who keeps the speed down on a bumpy road.
    private const float CarefulSpeed = 8f;

    private readonly List<BoxScript> boxes = [];
    private readonly StateHash hash = new();

    [Fact]
    public void A_seeded_minute_of_a_run_driven_by_the_keys_always_ends_in_the_same_state()
    {
        StartRun("\"gdprAccepted\": true, \"level\": 3, \"quelStage\": 2");
        for (var f = 0; f < Seconds * FramesPerSecond; f++)
        {
            var control = GameControl.instance!;
            Platform.Engine.Feed.SetKey(Key.Space, control.GetVehiculeVitesse() < CarefulSpeed);
            Steps(1);
            if (f % FramesPerSecond == FramesPerSecond - 1)
            {
                FoldState();
            }
        }
        Platform.Engine.Feed.SetKey(Key.Space, false);

        Assert.True(Expected == hash.Value, $"the run ended in state {hash.Value}UL (level {State.level}, x {GameControl.instance!.GetVehiculeX()})");
        Assert.True(ExpectedRunHash == RunHash.Current, $"the run's own hash is {RunHash.Current}UL");
    }

    private void FoldState()
    {
        var control = GameControl.instance!;
        hash.Fold(State.level);
        hash.Fold(control.nombreBox);
        hash.Fold(control.IsGameOver() ? 1 : 0);
        if (control.vehiculeRb2d is { } body && body.gameObject.IsAlive)
        {
            hash.Fold(body.transform.position);
            hash.Fold(body.transform.rotation);
        }
        var route = RouteScript.instance!;
        hash.Fold(route.morceau);
        foreach (var piece in route.sols)
        {
            hash.Fold(piece.name);
            hash.Fold(piece.transform.position);
        }
        boxes.Clear();
        control.vehicule?.GetComponentsInChildren(boxes, includeInactive: true);
        foreach (var box in boxes)
        {
            hash.Fold(box.gameObject.activeSelf ? 1 : 0);
            hash.Fold(box.transform.position);
            hash.Fold(box.transform.rotation);
        }
    }
}
