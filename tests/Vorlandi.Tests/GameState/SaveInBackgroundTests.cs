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
}
