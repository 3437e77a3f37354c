/*
 * Plays the garage menu as a player would, with taps, drags and keys fed in frame by frame, and
 * checks the chosen vehicle, the save, the unlock message and the scene. StartMenu opens the menu
 * on the given save members and, unless passBlocker is false, gets past the blocker that swallows
 * input at first. Markers, animations and scene changes move on with the frames, so a test calls
 * Steps before it looks at them. The choice is held by the menu, the game state and the saved
 * file, which must agree after a tap.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Menu;

public sealed class CardTests : MenuTest
{
    private static SelectedScript Marker(int card) => GameObject.Find("Carte-" + card)!.transform.Find("Selected")!.gameObject.GetComponent<SelectedScript>()!;

    /// <summary>
    /// The pattern is false for a missing image as well as for a disabled one.
    /// </summary>
    private static bool MarkerShown(int card) => Marker(card).image is { enabled: true };

    [Fact]
    public void A_tap_on_an_unlocked_card_selects_and_saves_it_and_moves_the_marker_without_leaving()
    {
        StartMenu(AllUnlocked);
        Assert.True(MarkerShown(0));
        Tap(CardX(2));
        Assert.Equal(2, Menu.GetQuelVehicule());
        Assert.Equal(2, State.GetQuelVehicule());
        Assert.Equal(2, Saved("quelVehicule").GetInt32());
        Assert.Equal(SceneNames.Menu, SceneManager.ActiveSceneName);
        // A scene change may be asked for and made only on a later frame, so the active scene's
        // name alone would not show that the tap asked to leave.
        Assert.Null(SceneManager.PendingScene);
        // The markers look at the choice on the next frame.
        Steps(1);
        Assert.True(MarkerShown(2));
        Assert.False(MarkerShown(0));
    }

    [Fact]
    public void The_chosen_card_keeps_its_plate_lit_through_the_markers_blinks_and_the_plate_follows_the_choice()
    {
        StartMenu(AllUnlocked);
        // At 60 frames a second a full blink takes 30 frames, so 40 frames cover the marker both
        // on and off.
        for (var i = 0; i < 40; i++)
        {
            Steps(1);
            Assert.True(Marker(0).halo!.enabled, $"frame {i}");
            Assert.False(Marker(1).halo!.enabled);
        }
        Tap(CardX(1));
        Steps(1);
        Assert.True(Marker(1).halo!.enabled);
        Assert.False(Marker(0).halo!.enabled);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(600, 1000)]
    public void The_unlock_messages_padlock_stays_below_the_hint_under_the_title(int width, int height)
    {
        // The screen size is shared by the tests, so the finally block puts 1280 by 720 back even
        // when an assertion fails.
        Screen.Set(width, height);
        try
        {
            StartMenu();
            Tap(CardX(1));
            Steps(5);
            var padlock = Find<UiRect>("Cadenas").GetScreenRect();
            var hint = Find<UiRect>("Aide").GetScreenRect();
            // Screen heights grow upwards, so the padlock is below the hint when its top is lower
            // than the hint's bottom.
            Assert.True(padlock.Max.Y < hint.Min.Y, $"the padlock's top ({padlock.Max.Y:F0} px up) reaches the hint's bottom ({hint.Min.Y:F0} px up)");
        }
        finally
        {
            Screen.Set(1280, 720);
        }
    }

    [Fact]
    public void A_quick_click_pressed_and_released_between_two_frames_still_counts_as_a_tap()
    {
        StartMenu(AllUnlocked);
        var feed = Platform.Engine.Feed;
        feed.PointerPosition = Camera.main!.WorldToScreenPoint(new System.Numerics.Vector3(CardX(1), MenuScene.CarteY, 0f));
        // Both changes come before any frame runs. A frame that looked only at the current state
        // would see the pointer up and miss the click, so the press has to be remembered.
        feed.PointerHeld = true;
        feed.PointerHeld = false;
        Steps(2);
        Assert.Equal(1, State.GetQuelVehicule());
    }

    [Fact]
    public void The_marker_blinks_a_quarter_second_on_and_a_quarter_second_off()
    {
        StartMenu();
        var marker = Marker(0).image!;
        var shown = new List<bool>();
        for (var i = 0; i < 60; i++)
        {
            Steps(1);
            // While blinked off the marker has a width scale of 0 and its image is not what is
            // checked, so MarkerShown would not do here.
            shown.Add(marker.transform.localScale.X != 0f);
        }
        var changes = 0;
        for (var i = 1; i < shown.Count; i++)
        {
            changes += shown[i] != shown[i - 1] ? 1 : 0;
        }
        // 60 frames are one second, and a change every 15 frames makes 4.
        Assert.Equal(4, changes);
    }

    [Fact]
    public void A_tap_on_a_locked_card_unfolds_its_unlock_message_and_the_back_key_then_closes_only_the_message()
    {
        StartMenu();
        Tap(CardX(1));
        Assert.True(Menu.IsBulleAffichee());
        Assert.True(Menu.baseBulle!.activeSelf);
        Assert.Equal(0, State.GetQuelVehicule());
        var text = Menu.bulle!.transform.GetChild(0).gameObject.GetComponent<Text>()!;
        Assert.Equal("GO TO\nLEVEL 4\nTO UNLOCK\nTHIS CAR", text.text);
        // Five frames are enough for the message to unfold to full size and for the backdrop to
        // reach half opacity.
        Steps(5);
        Assert.Equal(0.5f, Menu.imageFond!.color.a, 3);
        Assert.Equal(1f, Menu.bulle.transform.localScale.X, 3);
        Key(Platform.Key.Escape);
        Assert.False(Menu.IsBulleAffichee());
        Assert.False(Menu.baseBulle.activeSelf);
        Steps(1);
        Assert.Equal(SceneNames.Menu, SceneManager.ActiveSceneName);
        // With the message gone, the back key now leaves the menu. Backspace stands in for Escape
        // here, so both keys are covered.
        Key(Platform.Key.Backspace);
        Steps(1);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_press_on_the_message_closes_it()
    {
        StartMenu("\"totalPartiesJouees\": 10");
        // Page 3 holds the taxi, the 2cv and the 4x4, unlocked by games played.
        for (var k = 0; k < 3; k++)
        {
            Drag(0f, -2f, 10);
            // A grab while the strip still eases in from more than half a page away would turn it back.
            Steps(60);
        }
        // Card 11 is the last of the twelve. It asks for 100 games and the save has 10, hence the
        // 10% in the text.
        Tap(CardX(11));
        Assert.Equal("PLAY\n100 TIMES\nTO UNLOCK\nTHIS CAR\n( 10% )", Menu.bulle!.transform.GetChild(0).gameObject.GetComponent<Text>()!.text);
        Steps(5);
        Tap(0f, 0f);
        Assert.False(Menu.IsBulleAffichee());
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    public void A_press_that_moved_more_than_three_tenths_is_not_a_tap(float move)
    {
        StartMenu(AllUnlocked);
        Finger(CardX(2), MenuScene.CarteY, true);
        // The finger moves while still down, then lifts at the new place. Half a unit either way
        // is over the limit of 0.3, so the choice stays at 0 in the menu and in the save.
        Finger(CardX(2) + move, MenuScene.CarteY, true);
        Finger(CardX(2) + move, MenuScene.CarteY, false);
        Assert.Equal(0, Menu.GetQuelVehicule());
        Assert.Equal(0, Saved("quelVehicule").GetInt32());
    }

    [Fact]
    public void A_press_that_began_outside_the_middle_nine_units_is_never_a_tap()
    {
        StartMenu(AllUnlocked);
        // The first card of page 1 peeks in at the right edge, its centre at 6.
        Tap(5f);
        Assert.Equal(0, Menu.GetQuelVehicule());
        Assert.False(Carousel.peutClickCarte);
    }

    [Fact]
    public void Entering_the_garage_clears_the_new_vehicle_flag_and_saves()
    {
        // The blocker is left up, so no tap or key can be what clears the flag: entering the menu
        // does it.
        StartMenu("\"newVehiculeUnlocked\": true", passBlocker: false);
        Assert.False(State.IsNewVehiculeUnlocked());
        Assert.False(Saved("newVehiculeUnlocked").GetBoolean());
    }

    [Fact]
    public void For_its_first_half_second_the_blocker_catches_every_press_and_key()
    {
        StartMenu(AllUnlocked, passBlocker: false);
        var blocker = GameObject.Find("CanvasAntiClick")!;
        Tap(CardX(2));
        Key(Platform.Key.Right);
        Key(Platform.Key.Enter);
        Assert.Equal(0, Menu.GetQuelVehicule());
        // Seven frames so far, one fixed step each: the blocker goes at the thirtieth.
        Steps(22);
        // 7 + 22 = 29 frames, one short of half a second at 60 a second. The next step makes 30
        // and takes the blocker away.
        Assert.True(blocker.activeSelf);
        Steps(1);
        Assert.False(blocker.activeSelf);
        Tap(CardX(2));
        Assert.Equal(2, Menu.GetQuelVehicule());
    }

    [Fact]
    public void The_leave_button_goes_back_to_the_run()
    {
        StartMenu();
        var button = Find<Button>("ButtonQuit");
        var r = button.gameObject.GetComponent<UiRect>()!.GetScreenRect();
        // The middle of the button's rectangle on screen, so the press hits it whatever its size.
        Platform.Engine.Feed.PointerPosition = (r.Min + r.Max) * 0.5f;
        Platform.Engine.Feed.PointerHeld = true;
        Steps(1);
        Platform.Engine.Feed.PointerHeld = false;
        // The button acts once the pointer is let go, and the second frame leaves time for the
        // scene change it asks for.
        Steps(2);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
    }
}
