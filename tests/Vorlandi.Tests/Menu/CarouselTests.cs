/*
 * Drives the garage's page strip with a simulated finger and checks where it rests, which page it
 * reports and what reaches the save. Tests start the menu from a written save, move the finger one
 * frame at a time through the base class's helpers, then compare StripX with Rest(page). Distances
 * are in world units and 60 frames make a second, so a drag's frame count sets its speed. The page
 * can change well before the strip arrives, so checks of the settled strip after a drag first run
 * 120 frames.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Menu;

public sealed class CarouselTests : MenuTest
{
    [Fact]
    public void The_strip_rests_on_the_saved_page_and_the_cards_of_page_0_sit_at_minus_3_0_and_3()
    {
        StartMenu("\"quellePage\": 2");
        Assert.Equal(2, Carousel.quellePage);
        Assert.Equal(-20.25f, StripX, 3);
        // CarteX gives a card's offset on the strip. Pages lie 9 units apart, so on page 0 the
        // strip rests at -20.25 + 18 = -2.25, which puts card 0 at -3 and card 1 at 0.
        Assert.Equal(-0.75f, MenuCartes.CarteX(Carousel, 0), 3);
        Assert.Equal(2.25f, MenuCartes.CarteX(Carousel, 1), 3);
        Assert.Equal(8.25f, MenuCartes.CarteX(Carousel, 3), 3);
    }

    [Fact]
    public void A_slow_drag_of_less_than_half_a_page_eases_back_onto_the_same_page()
    {
        StartMenu();
        // 4 units over a second: slower than a flick, short of the 4.5 that change the page.
        Drag(2f, -2f, 60);
        Assert.Equal(0, Carousel.quellePage);
        // The page is already settled here, but the strip is still easing home; isRecal turns
        // false once it has arrived.
        Assert.True(Carousel.isRecal());
        Steps(120);
        Assert.Equal(Rest(0), StripX, 2);
        Assert.False(Carousel.isRecal());
    }

    [Fact]
    public void A_drag_past_half_a_page_changes_page_during_the_drag_and_the_quick_release_flicks_no_further()
    {
        StartMenu();
        Finger(3f, MenuScene.CarteY, true);
        // From 3 to -2 is 5 units, past the 4.5 of half a page, so the page turns while the finger
        // is still down.
        Finger(-2f, MenuScene.CarteY, true);
        Assert.Equal(1, Carousel.quellePage);
        Assert.Equal(1, State.GetQuellePage());
        // Fast enough to flick, but the page already changed in this grab.
        Finger(-2f, MenuScene.CarteY, false);
        Assert.Equal(1, Carousel.quellePage);
        Steps(120);
        Assert.Equal(Rest(1), StripX, 2);
    }

    [Theory]
    [InlineData(0, -2f, 1)]
    [InlineData(1, 2f, 0)]
    [InlineData(1, -2f, 2)]
    [InlineData(3, -2f, 3)]
    [InlineData(0, 2f, 0)]
    public void A_quick_flick_of_two_units_changes_exactly_one_page_unless_at_either_end(int page, float move, int expected)
    {
        // At page 0 or 3 an outward flick has nowhere to go, so the expected page is the starting
        // one.
        StartMenu("\"quellePage\": " + page);
        // Two units in a sixth of a second: 12 units a second.
        Drag(0f, move, 10);
        Assert.Equal(expected, Carousel.quellePage);
        Steps(120);
        Assert.Equal(Rest(expected), StripX, 2);
    }

    [Theory]
    [InlineData(0, 3f)]
    [InlineData(3, -3f)]
    public void Pulling_past_either_end_moves_the_strip_a_third_of_the_finger_and_it_eases_back(int page, float move)
    {
        StartMenu("\"quellePage\": " + page);
        Finger(0f, MenuScene.CarteY, true);
        for (var i = 1; i <= 30; i++)
        {
            Finger(move * i / 30f, MenuScene.CarteY, true);
        }
        // Measured while the finger still holds, before easing begins: a pull of 3 units shifts
        // the strip by 1.
        Assert.Equal(Rest(page) + (move / 3f), StripX, 3);
        Finger(move, MenuScene.CarteY, false);
        Steps(120);
        Assert.Equal(page, Carousel.quellePage);
        Assert.Equal(Rest(page), StripX, 2);
    }

    [Fact]
    public void A_drag_under_the_opening_blocker_turns_no_page_and_the_same_drag_after_it_does()
    {
        // Without the extra 30 frames the blocker is still up, and the drag's 7 frames (press, 5
        // moves, release) all fall under it.
        StartMenu(passBlocker: false);
        Drag(0f, -3f, 5);
        Assert.Equal(0, Carousel.quellePage);
        Assert.Equal(Rest(0), StripX, 3);
        Steps(30);
        // Three units are short of half a page, so it is the speed, 36 units a second, that turns
        // the page.
        Drag(0f, -3f, 5);
        Assert.Equal(1, Carousel.quellePage);
    }

    [Theory]
    [InlineData(9, 3)]
    [InlineData(-2, 0)]
    public void A_saved_page_out_of_range_opens_on_the_nearest_page_for_the_strip_the_controller_the_save_and_the_dots(int saved, int page)
    {
        StartMenu("\"quellePage\": " + saved);
        Assert.Equal(page, Carousel.quellePage);
        Assert.Equal(Rest(page), StripX, 3);
        Assert.Equal(page, Menu.GetQuellePage());
        Assert.Equal(page, State.GetQuellePage());
        // Read from the file itself: the corrected page is written back during start-up, before
        // any input.
        Assert.Equal(page, Saved("quellePage").GetInt32());
        var dots = Find<PagesScript>("CanvasMenu").points;
        for (var i = 0; i < dots.Length; i++)
        {
            Assert.True((dots[i].color == InterfacePalette.Gold) == (i == page), $"dot {i}");
        }
    }

    [Fact]
    public void A_grab_outside_the_touch_zone_moves_nothing()
    {
        StartMenu();
        // Six units would be enough to turn a page at card height; only the height of the press
        // differs.
        Drag(2f, -4f, 5, y: 3f);
        Assert.False(Carousel.peutBouger);
        Assert.Equal(0, Carousel.quellePage);
        Assert.Equal(Rest(0), StripX, 3);
    }

    [Fact]
    public void While_the_unlock_message_shows_no_grab_starts()
    {
        StartMenu();
        // An empty save leaves card 1 locked, and on page 0 it sits at x = 0, so this tap opens
        // the message.
        Tap(CardX(1));
        Assert.True(Menu.IsBulleAffichee());
        Finger(2f, MenuScene.CarteY, true);
        Assert.False(Carousel.peutBouger);
        Finger(-4f, MenuScene.CarteY, true);
        Assert.Equal(Rest(0), StripX, 3);
        Assert.Equal(0, Carousel.quellePage);
    }

    [Fact]
    public void The_page_is_kept_in_the_game_state_within_a_launch_and_in_the_save_across_launches()
    {
        StartMenu();
        Drag(0f, -2f, 10);
        Assert.Equal(1, State.GetQuellePage());
        // Back to the run and into the garage again: the same page.
        Key(Platform.Key.Escape);
        Steps(1);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
        SceneManager.LoadScene(SceneNames.Menu);
        Steps(2);
        Assert.Equal(1, Carousel.quellePage);
        Assert.Equal(Rest(1), StripX, 3);
        // Quitting saves; the next launch opens on that page.
        Platform.Engine.Shutdown();
        Assert.Equal(1, Saved("quellePage").GetInt32());
        Platform.Engine.Boot(1, Engine.DataFolder, headless: true);
        // Static fields outlive the engine's restart within one process. Clearing them makes page
        // 1 come from the save, not from the previous launch's objects.
        Variables.instance = null;
        MenuControl.instance = null;
        Platform.Engine.LoadFirstScene(SceneNames.Menu);
        Steps(1);
        Assert.Equal(1, Carousel.quellePage);
    }

    [Fact]
    public void Dragging_back_and_forth_and_easing_allocate_nothing_once_running()
    {
        StartMenu(AllUnlocked);
        // One round in each direction first, so that one-time allocations are over before the
        // counter is read.
        Drag(2f, -3f, 20);
        Steps(60);
        Drag(-3f, 2f, 20);
        Steps(60);
        // This counter only grows, even across collections, so any allocation on this thread shows
        // up in the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 0; k < 3; k++)
        {
            Drag(2f, -3f, 20);
            Steps(30);
            Drag(-3f, 2f, 20);
            Steps(30);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
