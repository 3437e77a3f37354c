using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// A two-player match as far as its road goes: the game state on a stage and a level, the match's road and earth
/// band from their own builder, and the real match controller with both vehicles; no screens. The bots drive
/// through the controller's drive operations.
/// </summary>
[Collection(EngineCollection.Name)]
public abstract class MatchRoadTest : IDisposable
{
    private const float CarefulSpeed = 8f;

    protected MatchRoadTest()
    {
        GameSetup.Register();
        Engine = new TestEngine(seed: 11);
        ClassWideState.Reset();
        // Other tests leave the collision matrix open: the two players' vehicles must pass through each other.
        PhysicsLayers.ResetCollisions();
        GameLayers.Define();
    }

    protected TestEngine Engine { get; }

    protected TwoPlayersControl Match => TwoPlayersControl.instance!;

    protected TwoPlayersRouteScript Route => TwoPlayersRouteScript.instance!;

    protected TwoPlayersTerreScript Terre => TwoPlayersTerreScript.instance!;

    /// <summary>Builds the match on <paramref name="stage"/> at <paramref name="level"/> and runs its first frame, where the road is laid.</summary>
    protected void StartMatch(StageId stage, int level = 1)
    {
        ProcessObjects.Ensure();
        var state = Variables.instance!;
        state.level = level;
        state.RegleDifficulte();
        // The controller plays the stage chosen for the match.
        state.quelleRouteTwoPlayerSuivante = (int)stage;
        TwoPlayersRoadSetup.Build();
        new GameObject("TwoPlayersControl").AddComponent<TwoPlayersControl>();
        Engine.RunFrames(1);
    }

    /// <summary>Starts the race at once, as the countdown's end does.</summary>
    protected void Go()
    {
        Match.ready = true;
        Match.Go();
    }

    /// <summary>Runs <paramref name="frames"/> frames; each player in <paramref name="players"/> holds the drive below a careful speed.</summary>
    protected void Drive(int frames, params int[] players)
    {
        for (var f = 0; f < frames; f++)
        {
            foreach (var p in players)
            {
                if (Match.GetVehiculeVitesse(p) < CarefulSpeed)
                {
                    Match.ClickButtonVehicule(p);
                }
                else
                {
                    Match.PasClickButtonVehicule(p);
                }
            }
            Engine.RunFrames(1);
            AfterFrame();
        }
    }

    /// <summary>What a test checks after each driven frame.</summary>
    protected virtual void AfterFrame() { }

    protected static string Tag(GameObject piece) => piece.name.Replace("(Clone)", "", StringComparison.Ordinal);

    public void Dispose()
    {
        Engine.Dispose();
        ClassWideState.Reset();
        GC.SuppressFinalize(this);
    }
}
