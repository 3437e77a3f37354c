using Vorlandi.Platform;

namespace Vorlandi.Tests.GameState;

/// <summary>In a window the disk work of a save runs on a worker: in the order asked, and all done once flushed.</summary>
[Collection(Support.EngineCollection.Name)]
public sealed class SaveInBackgroundTests : GameStateTest
{
    [Fact]
    public void Saves_asked_for_in_a_window_land_in_their_order_and_a_read_or_an_exit_waits_for_the_last()
    {
        Application.IsHeadless = false;
        try
        {
            for (var level = 1; level <= 40; level++)
            {
                DataSaver.saveData(new GameInfos { level = level }, SaveName);
            }
            Assert.Equal(40, DataSaver.loadData<GameInfos>(SaveName)!.level);

            DataSaver.saveData(new GameInfos { level = 41 }, SaveName);
            DataSaver.Flush();
            Assert.Equal(41, ReadSave().level);
            Assert.False(File.Exists(SavePath + DataSaver.TempSuffix));
        }
        finally
        {
            Application.IsHeadless = true;
        }
    }

    [Fact]
    public void A_write_that_fails_in_any_way_is_warned_and_the_saves_after_it_still_land_in_order()
    {
        var landed = new List<byte>();
        // Faults no disk would give, the last save's among them: each is warned of, none stops the saves after it,
        // and waiting for the last save never throws.
        var writer = new SaveWriter((_, bytes) =>
        {
            if (bytes[0] % 2 == 0)
            {
                throw new InvalidOperationException("fault " + bytes[0]);
            }
            landed.Add(bytes[0]);
        });

        for (byte b = 1; b <= 4; b++)
        {
            writer.Enqueue("/saves/" + b + ".txt", [b]);
        }
        writer.Flush();

        Assert.Equal([1, 3], landed);
        Assert.Equal(["Failed To PlayerInfo Data to: \\saves\\2.txt", "Error: fault 2", "Failed To PlayerInfo Data to: \\saves\\4.txt", "Error: fault 4"],
            Host.Warnings);
    }
}
