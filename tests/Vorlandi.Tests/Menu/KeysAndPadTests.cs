/*
 * Checks that keyboard, wheel and pads move one shared focus over the garage's twelve cards, and
 * that the strip's page follows it. Each test starts the menu from a written save, feeds raw input
 * to the engine and runs frames, then reads the focus index, the page and the chosen vehicle.
 * Cards come three to a page, so the focus's page is its index divided by 3, rounded down. Key and
 * Pad run one frame pressed and one released, so each call counts as a fresh press.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Menu;

public sealed class KeysAndPadTests : MenuTest
{
    /// <summary>
    /// Looked up anew on each use through the current menu, so it needs a loaded garage.
    /// </summary>
    private MenuFocusScript Focus => Menu.gameObject.GetComponent<MenuFocusScript>()!;

    /// <summary>
    /// Gives the index of the lit frame, or -1 when none is lit. Since shown must still be -1 at
    /// each lit frame, a second one fails the test.
    /// </summary>
    private int ShownFrame()
    {
        var shown = -1;
        for (var i = 0; i < Focus.cadres.Length; i++)
        {
            if (Focus.cadres[i].enabled)
            {
                Assert.Equal(-1, shown);
                shown = i;
            }
        }
        return shown;
    }

    [Fact]
    public void The_focus_starts_on_the_chosen_vehicle_and_shows_one_frame()
    {
        // Vehicle 4 is the middle card of page 1, so the saved page and the saved vehicle agree.
        StartMenu(AllUnlocked + ", \"quelVehicule\": 4, \"quellePage\": 1");
        Assert.Equal(4, Focus.focus);
        Assert.Equal(4, ShownFrame());
    }

    public static TheoryData<Key, Key> KeyPairs => new() { { Platform.Key.Right, Platform.Key.Left }, { Platform.Key.D, Platform.Key.A } };

    [Theory]
    [MemberData(nameof(KeyPairs))]
    public void Left_and_right_move_the_focus_card_by_card_and_turn_the_page_through_the_carousels_easing(Key right, Key left)
    {
        StartMenu();
        Key(right);
        Key(right);
        Assert.Equal(2, Focus.focus);
        Assert.Equal(0, Carousel.quellePage);
        // Card 3 is the first of page 1, so this third press turns the page as well as moving the
        // focus.
        Key(right);
        Assert.Equal(3, Focus.focus);
        Assert.Equal(1, Carousel.quellePage);
        Assert.Equal(1, State.GetQuellePage());
        // The page number changes at once while the strip eases over, just as after a drag.
        Assert.True(Carousel.isRecal());
        Steps(120);
        Assert.Equal(Rest(1), StripX, 2);
        Assert.Equal(3, ShownFrame());
        Key(left);
        Assert.Equal(2, Focus.focus);
        Assert.Equal(0, Carousel.quellePage);
    }

    [Fact]
    public void The_focus_stops_at_either_end()
    {
        StartMenu("\"quelVehicule\": 0");
        Key(Platform.Key.Left);
        Assert.Equal(0, Focus.focus);
        // Eleven presses reach the last card from card 0; the other three must leave the focus
        // there.
        for (var i = 0; i < 14; i++)
        {
            Key(Platform.Key.Right);
        }
        Assert.Equal(11, Focus.focus);
        Assert.Equal(3, Carousel.quellePage);
    }

    [Theory]
    [InlineData(Platform.Key.Enter)]
    [InlineData(Platform.Key.Space)]
    public void Enter_or_space_selects_the_focused_unlocked_card_and_saves(Key key)
    {
        StartMenu(AllUnlocked);
        Key(Platform.Key.Right);
        Key(key);
        Assert.Equal(1, State.GetQuelVehicule());
        // Read from the file, so the choice is saved on selection and does not wait for leaving
        // the garage.
        Assert.Equal(1, Saved("quelVehicule").GetInt32());
        Assert.Equal(SceneNames.Menu, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Enter_on_a_locked_card_shows_its_message_the_next_enter_closes_it_and_escape_then_leaves()
    {
        StartMenu();
        Key(Platform.Key.Right);
        Key(Platform.Key.Enter);
        Assert.True(Menu.IsBulleAffichee());
        Assert.Equal(0, State.GetQuelVehicule());
        // With the message open, Enter closes it and does not act on the card again; Escape can
        // then leave the garage.
        Key(Platform.Key.Enter);
        Assert.False(Menu.IsBulleAffichee());
        Key(Platform.Key.Escape);
        Steps(1);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_drag_to_another_page_takes_the_focus_along_to_the_same_place_on_it()
    {
        StartMenu("\"quelVehicule\": 0");
        Key(Platform.Key.Right);
        // The focus is in place 1 of page 0; after the flick it takes place 1 of page 1, which is
        // card 3 + 1 = 4.
        Drag(0f, -2f, 10);
        Steps(1);
        Assert.Equal(1, Carousel.quellePage);
        Assert.Equal(4, Focus.focus);
    }

    [Fact]
    public void A_tapped_card_takes_the_focus_so_enter_then_chooses_that_card()
    {
        StartMenu(AllUnlocked);
        Key(Platform.Key.Right);
        Key(Platform.Key.Right);
        // The focus stands on card 2 here, so ending on 1 shows that the tap moved it.
        Tap(CardX(1));
        Assert.Equal(1, Focus.focus);
        Assert.Equal(1, ShownFrame());
        Key(Platform.Key.Enter);
        Assert.Equal(1, State.GetQuelVehicule());
    }

    [Fact]
    public void The_wheel_moves_the_focus_one_card_a_notch_either_way_and_parts_of_a_notch_add_up()
    {
        StartMenu();
        Platform.Engine.Feed.AddScroll(-1f);
        Steps(1);
        Assert.Equal(1, Focus.focus);
        Assert.Equal(0, Carousel.quellePage);
        // Two notches within one frame count as two cards, from 1 to 3, and cross onto page 1.
        Platform.Engine.Feed.AddScroll(-2f);
        Steps(1);
        Assert.Equal(3, Focus.focus);
        Assert.Equal(1, Carousel.quellePage);
        // Three parts of 0.4 make 1.2 notches: one whole card back, from 3 to 2. No single part is
        // enough, so the remainder has to carry over between frames.
        for (var i = 0; i < 3; i++)
        {
            Platform.Engine.Feed.AddScroll(0.4f);
            Steps(1);
        }
        Assert.Equal(2, Focus.focus);
        Assert.Equal(0, Carousel.quellePage);
        // Five notches from card 2 would pass the start, so the focus stops at 0.
        Platform.Engine.Feed.AddScroll(5f);
        Steps(1);
        Assert.Equal(0, Focus.focus);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_pad_moves_the_focus_with_its_d_pad_presses_with_a_and_goes_back_with_b(int pad)
    {
        StartMenu(AllUnlocked);
        Platform.Engine.Feed.SetPadConnected(pad, true);
        // Right, right, left leaves the focus on card 1, which A then chooses; the same must hold
        // for either pad slot.
        Pad(PadButton.DpadRight, pad);
        Pad(PadButton.DpadRight, pad);
        Pad(PadButton.DpadLeft, pad);
        Pad(PadButton.A, pad);
        Assert.Equal(1, State.GetQuelVehicule());
        Pad(PadButton.B, pad);
        Steps(1);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_push_of_the_left_stick_moves_the_focus_one_card_until_it_comes_back_to_the_middle()
    {
        StartMenu();
        var feed = Platform.Engine.Feed;
        feed.SetPadConnected(0, true);
        feed.SetPadAxis(0, PadAxis.LeftX, 0.9f);
        // Ten frames at 0.9 are one push, so the focus moves once and does not repeat.
        Steps(10);
        Assert.Equal(1, Focus.focus);
        // 0.1 is near enough to the middle to make the stick ready for another push.
        feed.SetPadAxis(0, PadAxis.LeftX, 0.1f);
        Steps(1);
        feed.SetPadAxis(0, PadAxis.LeftX, 0.9f);
        Steps(1);
        Assert.Equal(2, Focus.focus);
        // Swinging straight to the other side without a stop in the middle is still the same push,
        // so nothing moves until the stick has been back at 0.
        feed.SetPadAxis(0, PadAxis.LeftX, -0.9f);
        Steps(1);
        Assert.Equal(2, Focus.focus);
        feed.SetPadAxis(0, PadAxis.LeftX, 0f);
        Steps(1);
        feed.SetPadAxis(0, PadAxis.LeftX, -0.9f);
        Steps(1);
        Assert.Equal(1, Focus.focus);
    }

    [Fact]
    public void Unplugging_a_pad_that_holds_a_button_presses_nothing_and_changes_nothing_else()
    {
        StartMenu(AllUnlocked);
        var feed = Platform.Engine.Feed;
        feed.SetPadConnected(0, true);
        feed.SetPadButton(0, PadButton.DpadRight, true);
        Steps(1);
        Assert.Equal(1, Focus.focus);
        // The button is never released by the feed. Neither losing the pad nor plugging it back in
        // may turn that old hold into a new press.
        feed.SetPadConnected(0, false);
        Steps(2);
        feed.SetPadConnected(0, true);
        Steps(2);
        Assert.Equal(1, Focus.focus);
        Assert.Equal(0, State.GetQuelVehicule());
        Assert.Equal(SceneNames.Menu, SceneManager.ActiveSceneName);
        // The keyboard must still work after the pad has gone and come back.
        Key(Platform.Key.Right);
        Assert.Equal(2, Focus.focus);
    }
}
