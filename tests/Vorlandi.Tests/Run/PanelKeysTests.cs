/*
 * Presses a run's panels through raw key, pad and pointer input and checks which button holds the
 * focus and what the press did. Press and Tap feed one frame down and one frame up; the tests then
 * read the index and frame of the panel's FocusGroup, or an effect: another GameControl instance
 * after a restart, a saved flag, or a link caught in a list. The link opener and the input feed
 * are static and outlive a test, so the constructor swaps the opener and Cleanup puts both back.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Ads;

namespace Vorlandi.Tests.Run;

/// <summary>
/// Every button of a run's panels can be reached from the keys and a pad: the focus starts on the panel's main
/// button, Left and Right move it among the buttons shown, and Enter, Space or a pad's A press it as a finger
/// would, only on a fresh press and never through a cover.
/// </summary>
public sealed class PanelKeysTests : AdsTest
{
    /// <summary>
    /// Frames run after a scene has started before a test presses anything.
    /// </summary>
    private const int BlockerSteps = 31;

    private readonly SponsorAdService sponsor = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the opener from before the
    /// swap, and Cleanup can put it back.
    /// </summary>
    private readonly Action<Uri> systemOpener = Application.UrlOpener;
    private readonly List<Uri> opened = [];

    /// <summary>
    /// Links land in the list instead of opening a browser, so a test can check both which links
    /// were opened and that none was.
    /// </summary>
    public PanelKeysTests() => Application.UrlOpener = opened.Add;

    /// <summary>
    /// Names that Press understands: a bare name is a Key, "pad A" is button A on pad 0 and "pad 1
    /// A" the same button on pad 1.
    /// </summary>
    public static TheoryData<string> PressInputs => ["Enter", "Space", "pad A", "pad 1 A"];

    private FocusGroup GameOverFocus => Control.canvasGameOver!.GetComponent<FocusGroup>()!;

    /// <summary>
    /// RunTest.Dispose calls this even when an assertion failed halfway through a press, so keys
    /// may still be held. Press connects pads and never disconnects them, which is why each pad
    /// slot is cleared here.
    /// </summary>
    protected override void Cleanup()
    {
        Application.UrlOpener = systemOpener;
        Platform.Engine.Feed.ReleaseAll();
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            Platform.Engine.Feed.SetPadConnected(pad, false);
        }
    }

    [Theory]
    [MemberData(nameof(PressInputs))]
    public void Each_press_input_restarts_from_the_game_over_screen(string input)
    {
        StartRun();
        Steps(BlockerSteps);
        // Kept to compare by reference: a restart builds another GameControl, so NotSame below
        // means that the run restarted.
        var run = Control;
        LoseAndWait();
        Press(input);
        Steps(1);
        Assert.NotSame(run, GameControl.instance);
        Assert.False(Control.IsGameOver());
    }

    [Fact]
    public void A_press_made_before_the_restart_button_shows_and_let_go_after_restarts_nothing()
    {
        StartRun();
        Steps(BlockerSteps);
        var run = Control;
        run.SetGameOver();
        Steps(50);
        // The key goes down while the restart button is still hidden and stays held until after it
        // shows. Neither holding nor letting go may count as a press; only the fresh Enter further
        // down restarts.
        Platform.Engine.Feed.SetKey(Key.Enter, true);
        Steps(UntilOffer);
        Assert.True(Screen.buttonRestart!.activeSelf);
        Platform.Engine.Feed.SetKey(Key.Enter, false);
        Steps(5);
        Assert.Same(run, GameControl.instance);
        Press("Enter");
        Steps(1);
        Assert.NotSame(run, GameControl.instance);
    }

    [Fact]
    public void Right_takes_the_focus_to_go_on_and_once_it_is_taken_the_focus_is_back_on_restart_which_the_card_covers()
    {
        StartRunWith(sponsor);
        Steps(40);
        var run = Control;
        LoseAndWait();
        // In this panel index 1 is RESTART and index 2 is GO ON. The frame is parented to the
        // focused button, so its parent is checked along with the index.
        Assert.Equal(1, GameOverFocus.focused);
        Assert.Same(Screen.buttonRestart!.transform, GameOverFocus.frame!.transform.parent);
        Press("Right");
        Press("Left");
        Assert.Equal(1, GameOverFocus.focused);
        Press("Right");
        Assert.Equal(2, GameOverFocus.focused);
        Assert.Same(Screen.buttonContinue!.transform, GameOverFocus.frame.transform.parent);

        Press("Enter");
        Assert.True(sponsor.Card!.gameObject.activeSelf);
        // GO ON is taken: the focus is back on RESTART, which the card covers, so the keys press nothing.
        Assert.Equal(1, GameOverFocus.focused);
        Press("Enter");
        Press("Right");
        Assert.Same(run, GameControl.instance);
        Assert.True(sponsor.Card.gameObject.activeSelf);

        // Escape closes the card and leaves the run as it was. GO ON is hidden by then, so Right
        // finds no button to move to and the focus stays on 1.
        Press("Escape");
        Steps(1);
        Assert.False(sponsor.Card.gameObject.activeSelf);
        Assert.False(Screen.buttonContinue.activeSelf);
        Press("Right");
        Assert.Equal(1, GameOverFocus.focused);
        Press("Space");
        Steps(1);
        Assert.NotSame(run, GameControl.instance);
    }

    [Fact]
    public void The_consent_prompt_accepts_on_enter_and_its_privacy_link_is_one_left_away()
    {
        StartRun("\"gdprAccepted\": false");
        Steps(BlockerSteps);
        Assert.True(Control.canvasPopup!.activeSelf);
        // The focus starts on the accept button, so one Left reaches the privacy link. Opening the
        // link leaves the prompt up, and Right then Enter accepts.
        Press("Left");
        Press("Enter");
        Assert.Equal([new Uri(GameLinks.privacyPolicy)], opened);
        Assert.True(Control.canvasPopup.activeSelf);
        Press("Right");
        Press("Enter");
        Assert.True(State.IsGdprAccepted());
        Assert.False(Control.canvasPopup.activeSelf);
    }

    [Fact]
    public void The_rating_prompt_starts_on_later_so_a_habitual_press_opens_no_store_and_rate_is_one_right_away()
    {
        StartRun("\"gdprAccepted\": true, \"totalLancementJeu\": 3");
        // The rating prompt needs a saved count of 3, which this launch raises to 4, and a game
        // already played. The count of games is set before the reload because the prompt is chosen
        // as the scene starts.
        State.partiesJouees = 1;
        SceneManager.LoadScene(SceneNames.Game);
        // One frame more than elsewhere: StartRun runs a frame of its own after loading, LoadScene
        // does not.
        Steps(BlockerSteps + 1);
        Assert.True(Control.canvasPopup!.activeSelf);
        Press("Space");
        Assert.False(Control.canvasPopup.activeSelf);
        Assert.Empty(opened);
        Assert.False(State.IsGameRated());
        // LATER closed the prompt without rating, so it is shown again by hand to try the other
        // button, one Right away.
        Control.canvasPopup.SetActive(true);
        Press("Right");
        Press("Enter");
        Assert.Equal([new Uri(GameLinks.storePage)], opened);
        Assert.True(State.IsGameRated());
    }

    [Fact]
    public void A_click_on_a_panel_button_takes_the_keys_focus_along()
    {
        StartRun("\"gdprAccepted\": false");
        Steps(BlockerSteps);
        var focus = Control.canvasPopup!.GetComponent<FocusGroup>()!;
        Assert.Equal(1, focus.focused);
        Tap(GameObject.Find("ButtonNo")!);
        Assert.Equal(0, focus.focused);
        Press("Enter");
        // One link from the tap and one from Enter on the same button make 2. Had the focus stayed
        // on 1, Enter would have accepted the terms instead.
        Assert.Equal(2, opened.Count);
        Assert.False(State.IsGdprAccepted());
    }

    [Fact]
    public void The_options_switches_are_pressed_from_the_keys_music_first()
    {
        StartRun();
        Steps(BlockerSteps);
        Control.ClickOptions();
        Steps(10);
        Press("Enter");
        Assert.False(State.IsJouerMusics());
        Assert.True(State.IsJouerSounds());
        Press("pad Right");
        Press("pad A");
        Assert.False(State.IsJouerSounds());
        Assert.True(Control.bulleOptions!.activeSelf);
    }

    /// <summary>One press of a key or pad button, a frame down and a frame up.</summary>
    private void Press(string input)
    {
        var feed = Platform.Engine.Feed;
        // Only the start and the end of a pad name are read: "pad 1" picks pad 1, any other pad
        // name pad 0; an ending of "Right" is the D-pad, any other ending is A.
        if (input.StartsWith("pad", StringComparison.Ordinal))
        {
            var pad = input.StartsWith("pad 1", StringComparison.Ordinal) ? 1 : 0;
            var button = input.EndsWith("Right", StringComparison.Ordinal) ? PadButton.DpadRight : PadButton.A;
            feed.SetPadConnected(pad, true);
            feed.SetPadButton(pad, button, true);
            Steps(1);
            feed.SetPadButton(pad, button, false);
            Steps(1);
            return;
        }
        // Enum.Parse throws on a name that is not a Key, so a misspelt input fails the test
        // instead of pressing nothing.
        var key = Enum.Parse<Key>(input);
        feed.SetKey(key, true);
        Steps(1);
        // The frame with the key up matters as much as the one with it down: without it, a second
        // call with the same key would be one long hold, not a fresh press.
        feed.SetKey(key, false);
        Steps(1);
    }
}
