using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>
/// A whole seeded minute of "GameScene", driven by a bot through the keys, folded into one number: the vehicle's
/// pose, the road pieces laid and the boxes, once a second. Any change of how the game plays moves the number, so
/// such a change shows here and is taken on deliberately by updating <see cref="Expected"/>.
/// </summary>
public sealed class RunDeterminismTests : RunTest
{
    private const ulong Expected = 9318459321707977155UL;
    // What --stats prints as run_hash at the end of this same minute.
    private const ulong ExpectedRunHash = 4259029912231928644UL;
    private const int Seconds = 60;
    private const int FramesPerSecond = 60;
    // Below this the bot holds the drive key, like a player who keeps the speed down on a bumpy road.
    private const float CarefulSpeed = 8f;

    private readonly List<BoxScript> boxes = [];
    private ulong hash = 14695981039346656037UL;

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

        Assert.True(Expected == hash, $"the run ended in state {hash}UL (level {State.level}, x {GameControl.instance!.GetVehiculeX()})");
        Assert.True(ExpectedRunHash == RunHash.Current, $"the run's own hash is {RunHash.Current}UL");
    }

    private void FoldState()
    {
        var control = GameControl.instance!;
        Fold(State.level);
        Fold(control.nombreBox);
        Fold(control.IsGameOver() ? 1 : 0);
        if (control.vehiculeRb2d is { } body && body.gameObject.IsAlive)
        {
            Fold(body.transform.position);
            Fold(body.transform.rotation);
        }
        var route = RouteScript.instance!;
        Fold(route.morceau);
        foreach (var piece in route.sols)
        {
            FoldName(piece.name);
            Fold(piece.transform.position);
        }
        boxes.Clear();
        control.vehicule?.GetComponentsInChildren(boxes, includeInactive: true);
        foreach (var box in boxes)
        {
            Fold(box.gameObject.activeSelf ? 1 : 0);
            Fold(box.transform.position);
            Fold(box.transform.rotation);
        }
    }

    private void FoldName(string name)
    {
        foreach (var c in name)
        {
            Fold(c);
        }
    }

    private void Fold(Vector3 v)
    {
        Fold(v.X);
        Fold(v.Y);
    }

    private void Fold(float value) => Fold(BitConverter.SingleToInt32Bits(value));

    // FNV-1a over the four bytes: string.GetHashCode is seeded per process, so it cannot serve here.
    private void Fold(int value)
    {
        for (var k = 0; k < 4; k++)
        {
            hash = (hash ^ (byte)(value >> (8 * k))) * 1099511628211UL;
        }
    }
}
