/*
 * Checks how the settings file is read when a run starts and written by GameSettings.Save. Most
 * tests put a file in the data folder, start a run, then look at the live settings, the engine's
 * warnings and the files left on disk. A file that cannot be read is moved to ".bad", and one from
 * a later version is copied aside before the first save replaces it.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Run;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Settings;

/// <summary>"settings.json" beside the save, read by the game's own start of a run and written as the save is.</summary>
public sealed class SettingsFileTests : RunTest
{
    /// <summary>
    /// The base constructor has already made the engine, so its data folder is known; the tests
    /// write into it before StartRun would create it.
    /// </summary>
    public SettingsFileTests() => Directory.CreateDirectory(Engine.DataFolder);

    private string SettingsPath => Path.Combine(Engine.DataFolder, SettingsFile.FileName);

    [Fact]
    public void Without_a_file_the_defaults_hold_nothing_is_written_and_nothing_is_said()
    {
        StartRun();
        Assert.Equal([Key.Space, Key.Up], GameSettings.Touches(ControlAction.Drive));
        Assert.Equal([Key.Escape, Key.Backspace], Input.BackKeys);
        Assert.Equal(100, GameSettings.Current.musicVolume);
        Assert.False(File.Exists(SettingsPath));
        Assert.DoesNotContain(Engine.Warnings, w => w.Contains("settings", StringComparison.Ordinal));
    }

    /// <summary>
    /// Four kinds of damage: no JSON at all, JSON cut short, valid JSON that holds no object, and a
    /// value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{ \"musicVolume\": 40, ")]
    [InlineData("null")]
    [InlineData("{ \"musicVolume\": \"loud\" }")]
    public void A_damaged_file_is_set_aside_with_a_warning_and_the_defaults_are_used(string text)
    {
        File.WriteAllText(SettingsPath, text);
        StartRun();
        Assert.Equal(100, GameSettings.Current.musicVolume);
        Assert.Equal([Key.Space, Key.Up], GameSettings.Touches(ControlAction.Drive));
        Assert.Contains(Engine.Warnings, w => w.StartsWith("settings.json cannot be read", StringComparison.Ordinal));
        // The text survives unchanged under the other name and the usual path is free again, so
        // the save below writes a new file.
        Assert.Equal(text, File.ReadAllText(SettingsPath + ".bad"));
        Assert.False(File.Exists(SettingsPath));
        GameSettings.Current.musicVolume = 30;
        GameSettings.Save();
        Assert.Contains("\"musicVolume\": 30", File.ReadAllText(SettingsPath), StringComparison.Ordinal);
    }

    [Fact]
    public void Bytes_that_are_not_text_are_damage_too()
    {
        File.WriteAllBytes(SettingsPath, [0x7B, 0xFF, 0xFE, 0x7D]);
        StartRun();
        Assert.True(File.Exists(SettingsPath + ".bad"));
        Assert.Equal(100, GameSettings.Current.soundsVolume);
    }

    [Fact]
    public void A_later_versions_file_gives_what_this_version_knows_and_is_kept_aside_before_it_is_written_over()
    {
        const string later = """
            { "version": 7, "drive": { "keys": ["Q", "Hyperspace", "E"], "pad": ["Paddle9"], "toggle": true },
              "musicVolume": 35, "hologram": { "depth": 3 } }
            """;
        File.WriteAllText(SettingsPath, later);
        StartRun();
        // An unknown name is skipped and the rest keep their order, so Q and E remain. The pad
        // list has no known name left, and the button is A.
        Assert.Equal([Key.Q, Key.E], GameSettings.Touches(ControlAction.Drive));
        Assert.Equal([PadButton.A], GameSettings.Boutons(ControlAction.Drive));
        Assert.True(GameSettings.Bascule(ControlAction.Drive));
        Assert.Equal(35, GameSettings.Current.musicVolume);
        Assert.Contains(Engine.Warnings, w => w.Contains("later version (7)", StringComparison.Ordinal));
        // Reading alone leaves the file as it was; only Save copies it to ".v7" and then writes
        // version 1 in its place.
        Assert.Equal(later, File.ReadAllText(SettingsPath));
        GameSettings.Save();
        Assert.Equal(later, File.ReadAllText(SettingsPath + ".v7"));
        Assert.Contains("\"version\": 1", File.ReadAllText(SettingsPath), StringComparison.Ordinal);
        Assert.Contains("\"Q\"", File.ReadAllText(SettingsPath), StringComparison.Ordinal);
    }

    [Fact]
    public void Saved_settings_come_back_at_the_next_start_and_no_temporary_file_is_left()
    {
        StartRun();
        GameSettings.Current.soundsVolume = 55;
        GameSettings.Current.drive1.keys = ["Q"];
        GameSettings.Save();
        Assert.Empty(Directory.GetFiles(Engine.DataFolder, "*.tmp"));
        // Changed in memory but not saved, so the 55 found after the restart can only have come
        // from the file.
        GameSettings.Current.soundsVolume = 100;
        StartRunAgainFromTheSplash();
        Assert.Equal(55, GameSettings.Current.soundsVolume);
        Assert.Equal([Key.Q], GameSettings.Touches(ControlAction.Drive1));
    }

    private void StartRunAgainFromTheSplash()
    {
        // Boots again on the same data folder, so the files carry over, while the reset of the
        // static state keeps values in memory from passing for saved ones.
        Platform.Engine.Boot(1, Engine.DataFolder, headless: true);
        ClassWideState.Reset();
        Platform.Engine.LoadFirstScene(SceneNames.Game);
        Steps(1);
    }
}
