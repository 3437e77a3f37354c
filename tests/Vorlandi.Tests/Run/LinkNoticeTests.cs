/*
 * Checks the notice shown when a link cannot be opened, whether the opener throws at once or a
 * launcher fails later. Each test replaces Application.UrlOpener or UrlOpening.LauncherOverride
 * before StartRun, triggers a link, then steps frames and reads the notice's panel. Both hooks are
 * static and would outlive the test, so Cleanup puts them back.
 */
using System.ComponentModel;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>A page the browser cannot open: its address shows in a small notice for a few seconds.</summary>
public sealed class LinkNoticeTests : RunTest
{
    /// <summary>
    /// Read when the test object is built, before the test body can replace the opener, so Cleanup
    /// has the right one to restore.
    /// </summary>
    private readonly Action<Uri> systemOpener = Application.UrlOpener;

    private LinkNoticeScript Notice => Find<LinkNoticeScript>("CanvasLien");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_launcher_the_prompts_link_shows_its_address_for_six_seconds(bool rating)
    {
        Application.UrlOpener = _ => throw new Win32Exception(2, "No such file or directory");
        StartRun(rating ? "\"gdprAccepted\": true, \"totalLancementJeu\": 3" : "\"gdprAccepted\": false");
        var popup = Control.canvasPopup!.GetComponent<CanvasPopupScript>()!;
        // The rating prompt is brought up by hand here, while the consent prompt is already up
        // because consent is missing from the save.
        if (rating)
        {
            popup.Activation();
            Control.canvasPopup.SetActive(true);
        }
        Assert.False(Notice.panneau!.activeSelf);

        popup.ClickOk();
        if (!rating)
        {
            // Accepting opens nothing; the privacy button does.
            Steps(1);
            Assert.False(Notice.panneau!.activeSelf);
            popup.ClickNo();
        }
        Steps(1);

        var address = rating ? GameLinks.storePage : GameLinks.privacyPolicy;
        Assert.True(Notice.panneau!.activeSelf);
        // The notice shows the normalised form of the address, so the expected text goes through
        // Uri as well.
        Assert.Equal(new Uri(address).AbsoluteUri, Notice.texteAdresse!.text);
        // After 301 steps the notice must still be up; 60 more make 361, just past six seconds.
        Steps(5 * 60);
        Assert.True(Notice.panneau.activeSelf);
        Steps(60);
        Assert.False(Notice.panneau.activeSelf);
    }

    [Fact]
    public void The_notice_never_catches_a_finger()
    {
        Application.UrlOpener = _ => throw new Win32Exception(2, "No such file or directory");
        StartRun();
        Control.ClickTermsOfServices();
        Steps(1);

        Assert.True(Notice.panneau!.activeSelf);
        var graphics = new List<Graphic>();
        Notice.panneau.GetComponentsInChildren(graphics);
        // The exact count also keeps the check below from passing on an empty list.
        Assert.Equal(3, graphics.Count);
        Assert.All(graphics, g => Assert.False(g.raycastTarget, g.gameObject.name));
    }

    [Theory]
    [InlineData("false", true)]
    [InlineData("true", false)]
    public void A_launcher_that_gives_up_later_brings_the_notice_and_one_that_succeeds_does_not(string launcher, bool shown)
    {
        // These are the standard Unix commands: "false" exits with a failure code and "true" with
        // success.
        UrlOpening.LauncherOverride = launcher;
        StartRun();

        // True in both cases, since starting the launcher works; its failure is known only once it
        // has exited.
        Assert.True(Application.OpenURL(GameLinks.storePage));
        // The launcher ends in its own time while frames go on; one that succeeded has surely ended within a second.
        var deadline = DateTime.UtcNow.AddSeconds(shown ? 10 : 1);
        // The launcher runs in real time, not in game steps, hence the sleep and the clock. A
        // failing one ends the loop as soon as the notice shows; a successful one uses up the full
        // second to show that nothing appears.
        while (!Notice.panneau!.activeSelf && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(20);
            Steps(1);
        }

        Assert.Equal(shown, Notice.panneau!.activeSelf);
        if (shown)
        {
            Assert.Equal(new Uri(GameLinks.storePage).AbsoluteUri, Notice.texteAdresse!.text);
        }
    }

    protected override void Cleanup()
    {
        Application.UrlOpener = systemOpener;
        UrlOpening.LauncherOverride = null;
    }
}
