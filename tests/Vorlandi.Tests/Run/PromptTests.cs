/*
 * Checks which prompt covers the start of a run, rating, consent or none, and what its two buttons
 * do. Each test writes a save through StartRun, and those needing a game already played set the
 * count and load the scene again within the same launch. Links are caught as text through the
 * static opener, which Cleanup restores.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

public sealed class PromptTests : RunTest
{
    private readonly List<string> opened = [];
    private readonly Action<Uri> systemOpener = Application.UrlOpener;

    public PromptTests() => Application.UrlOpener = uri => opened.Add(uri.AbsoluteUri);

    /// <summary>The launch count below is the one saved before this launch counts itself.</summary>
    [Theory]
    [InlineData(3, 1, false, true, "rate")]   // 4th launch, a game played: rating
    [InlineData(2, 1, false, true, "none")]   // 3rd launch: too early
    [InlineData(4, 1, false, true, "none")]   // 5th launch: odd
    [InlineData(3, 0, false, true, "none")]   // first run of the launch
    [InlineData(3, 1, true, true, "none")]    // already rated
    [InlineData(3, 0, false, false, "consent")]
    [InlineData(3, 1, true, false, "consent")]
    [InlineData(0, 0, false, false, "consent")]
    public void The_rating_prompt_comes_on_even_launches_from_the_fourth_after_a_game_else_consent_until_accepted(
        int launchesBefore, int gamesThisLaunch, bool rated, bool gdpr, string expected)
    {
        // The saved count is one short of the launch under test: 3 in the save is the 4th launch.
        StartRun($"\"gdprAccepted\": {Bool(gdpr)}, \"gameRated\": {Bool(rated)}, \"totalLancementJeu\": {launchesBefore}");
        // The games of this launch count when a run is over: replay the start as a second run would.
        if (gamesThisLaunch > 0)
        {
            State.partiesJouees = gamesThisLaunch;
            SceneManager.LoadScene(SceneNames.Game);
            Steps(2);
        }
        // Find gives null for a hidden popup, which is read as "none". The script is reached
        // through GameControl instead, so it is there whether the popup shows or not.
        var popup = GameObject.Find("CanvasPopup");
        var script = GameControl.instance!.canvasPopup!.GetComponent<CanvasPopupScript>()!;
        var shown = popup != null ? (script.isRate ? "rate" : "consent") : "none";
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void The_rating_prompt_shows_once_per_launch()
    {
        StartRun("\"gdprAccepted\": true, \"totalLancementJeu\": 3");
        State.partiesJouees = 1;
        SceneManager.LoadScene(SceneNames.Game);
        Steps(2);
        Assert.True(Control.canvasPopup!.activeSelf);
        // Still the same launch with the same count of games, so only the prompt having been shown
        // already can keep it away.
        SceneManager.LoadScene(SceneNames.Game);
        Steps(2);
        Assert.False(Control.canvasPopup!.activeSelf);
    }

    [Fact]
    public void Rating_buttons_later_closes_and_rate_remembers_and_opens_the_store_page()
    {
        StartRun("\"gdprAccepted\": true, \"totalLancementJeu\": 3");
        var popup = Control.canvasPopup!.GetComponent<CanvasPopupScript>()!;
        // No game has been played in this launch, so the prompt does not come by itself: it is set
        // up and shown by hand.
        popup.Activation();
        Control.canvasPopup.SetActive(true);
        Assert.Equal("If you like\nthis game\nplease consider\nto rate it!", popup.textParagraphe!.text);
        Assert.Equal(("LATER", "RATE"), (popup.textLater!.text, popup.textRate!.text));
        popup.ClickNo();
        Assert.False(Control.canvasPopup.activeSelf);
        Assert.False(State.IsGameRated());
        Control.canvasPopup.SetActive(true);
        popup.ClickOk();
        Assert.True(State.IsGameRated());
        Assert.Equal([GameLinks.storePage], opened);
        Assert.False(Control.canvasPopup.activeSelf);
    }

    [Fact]
    public void Consent_buttons_privacy_keeps_the_prompt_and_accept_closes_it_for_good()
    {
        StartRun("\"gdprAccepted\": false");
        var popup = Control.canvasPopup!.GetComponent<CanvasPopupScript>()!;
        Assert.True(Control.canvasPopup.activeSelf);
        popup.ClickNo();
        // The opener stores AbsoluteUri, which can differ from the link as written, for instance
        // by a slash added after a bare host, so the expected link goes through Uri too.
        Assert.Equal([new Uri(GameLinks.privacyPolicy).AbsoluteUri], opened);
        Assert.True(Control.canvasPopup.activeSelf);
        popup.ClickOk();
        Assert.True(State.IsGdprAccepted());
        Assert.False(Control.canvasPopup.activeSelf);
        // A reload chooses the prompt afresh, so a hidden popup here shows that the acceptance was
        // remembered, not just that the popup was closed.
        SceneManager.LoadScene(SceneNames.Game);
        Steps(2);
        Assert.False(GameControl.instance!.canvasPopup!.activeSelf);
    }

    /// <summary>
    /// C# writes a bool as "True" or "False", which JSON does not accept.
    /// </summary>
    private static string Bool(bool b) => b ? "true" : "false";

    protected override void Cleanup() => Application.UrlOpener = systemOpener;
}
