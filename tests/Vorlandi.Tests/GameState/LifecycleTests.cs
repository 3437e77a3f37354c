/*
 * Checks when Variables counts a launch, when it writes the save and which instance stays when
 * there are two. StartGame creates the component and runs one frame, after which the launch has
 * been counted and saved. ReadSave reads the record back from disk, so a test can tell the live
 * state from what was really written. Save text and class-wide switches have to be in place before
 * StartGame, since they act on start-up.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.GameState;

[Collection(EngineCollection.Name)]
public sealed class LifecycleTests : GameStateTest
{
    [Fact]
    public void First_launch_starts_on_the_defaults_silently_and_creates_the_save()
    {
        Assert.False(Directory.Exists(DataDir));

        var v = StartGame();

        Assert.Same(v, Variables.instance);
        Assert.Equal((1, 1, 36, 0, 0, 0), (v.level, v.GetDifficulte(), v.longueur, v.GetQuelStage(), v.quelStageEnCours, v.GetQuelVehicule()));
        // One digit for each vehicle in index order, 1 meaning locked: at first only vehicle 0 is
        // open.
        Assert.Equal("011111111111", LockPattern());
        Assert.True(v.IsJouerSounds() && v.IsJouerMusics());
        Assert.Equal(1, v.GetTotalLancementJeu());
        Assert.Equal(1, ReadSave().totalLancementJeu);
        Assert.Empty(Host.Warnings);
    }

    [Fact]
    public void Each_launch_is_counted_once_across_two_boots_on_the_same_data_folder()
    {
        // Both boots need the same folder, so the test makes its own and deletes it itself.
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-tests", Guid.NewGuid().ToString("N"));
        try
        {
            using (new TestEngine(dataFolder: folder))
            {
                // Enabled again in the same launch: not a new launch.
                var first = StartGame();
                first.gameObject.SetActive(false);
                first.gameObject.SetActive(true);
                Assert.Equal(1, first.GetTotalLancementJeu());
            }
            // The static instance still points at the first boot's object. Left there, it would
            // make the new Variables a duplicate, which destroys its own object.
            Variables.instance = null;
            using var second = new TestEngine(dataFolder: folder);
            var v = StartGame();
            // More frames in the same launch must not raise the count.
            second.RunFrames(3);

            Assert.Equal(2, v.GetTotalLancementJeu());
            Assert.Equal(2, DataSaver.loadData<GameInfos>(SaveName)?.totalLancementJeu);
        }
        finally
        {
            // The second engine is disposed when the try block ends, so it is gone before its
            // folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_second_Variables_destroys_its_own_object_and_the_first_survives_scene_loads()
    {
        SceneManager.Register("GameStateEmptyScene", static () => { });
        var first = StartGame();
        var second = StartGame();

        Host.RunFrames(1);
        // The scene is empty and the test marks nothing as kept, so the first object survives only
        // because Variables sees to it.
        SceneManager.LoadScene("GameStateEmptyScene");
        Host.RunFrames(1);

        Assert.False(second.gameObject.IsAlive);
        Assert.True(first.gameObject.IsAlive);
        Assert.Same(first, Variables.instance);
    }

    [Fact]
    public void Pause_saves_and_resume_does_not()
    {
        var v = StartGame();
        v.SetQuellePage(3);

        Engine.SetPaused(true);
        Assert.Equal(3, ReadSave().quellePage);

        v.SetQuellePage(5);
        Engine.SetPaused(false);
        // The live value is already 5, so reading 3 proves that resuming wrote nothing.
        Assert.Equal(3, ReadSave().quellePage);

        // Every exit, the headless runner's last frame included, pauses once more.
        Engine.Shutdown();
        Assert.Equal(5, ReadSave().quellePage);
    }

    /// <summary>Fails in its second frame, as a fault the engine lets through would.</summary>
    private sealed class Crash : Component
    {
        public override void Update()
        {
            if (Time.FrameCount == 2)
            {
                throw new InvalidOperationException("crash");
            }
        }
    }

    [Fact]
    public void A_run_that_a_fault_ends_still_saves_on_the_way_out()
    {
        var v = StartGame();
        v.SetQuellePage(4);
        new GameObject("crash").AddComponent<Crash>();

        // The fault must still reach the caller. SetQuellePage does not save by itself, so the 4
        // on disk comes from the way out.
        Assert.Throws<InvalidOperationException>(() => Host.Runner.RunToExit(10));

        Assert.Equal(4, ReadSave().quellePage);
    }

    [Fact]
    public void Switches_unlock_all_wipe_the_save_and_turn_the_log_off()
    {
        // Level 9 and stage 3 differ from the defaults, so reading 1 and 0 afterwards proves that
        // this save was wiped.
        WriteSave("""{ "level": 9, "quelStage": 3 }""");
        Variables.effaceMemoire = true;
        Variables.allUnlocked = true;
        Variables.effaceLogs = true;

        var v = StartGame();

        Assert.Equal((1, 0), (v.level, v.GetQuelStage()));
        Assert.Equal("000000000000", LockPattern());
        // The unlocking also reaches the new save, not just the locks in memory.
        Assert.All(ReadSave().vehiculeLocked, Assert.False);
        Assert.False(Log.Enabled);
    }
}
