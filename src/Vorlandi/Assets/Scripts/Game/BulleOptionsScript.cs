/*
 * Awake fills a table of pictures by short name, from which Start and the two switches pick the on
 * or off image. Each switch flips its setting in Variables, passes the new value to SoundsManager,
 * then redraws its picture from the setting. While the bubble is open, Update keeps advancing its
 * unfolding. The back key goes through GameControl.ClickFinOptions, which calls Activation here
 * and then hides the bubble.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The options bubble: a music switch and a sound switch with their pictures; the back key closes it.</summary>
public sealed class BulleOptionsScript : Component
{
    public Image? imageFond;
    public Image? imageMusic;
    public Image? imageSound;
    public GameObject? bulle;
    public readonly Dictionary<string, Sprite> spritesheet = [];

    public override void Awake() => LoadSpritesheet();

    public override void Start()
    {
        GestionImageMusic();
        GestionImageSound();
    }

    public override void Update()
    {
        if (Input.BackKeyDown && Exists(GameControl.instance))
        {
            // This call resets the animation, so Update must return at once: another Overlay.Open
            // would start unfolding the bubble that was just flattened.
            GameControl.instance.ClickFinOptions();
            return;
        }
        Overlay.Open(imageFond, bulle);
    }

    /// <summary>The music switch.</summary>
    public void ClickButtonMusic()
    {
        if (Exists(Variables.instance))
        {
            Variables.instance.ChangeJouerMusic();
        }
        if (Exists(SoundsManager.instance) && Exists(Variables.instance))
        {
            SoundsManager.instance.JouerSoundClick();
            SoundsManager.instance.ReglerVolumeMusic(Variables.instance.jouerMusics);
        }
        GestionImageMusic();
    }

    /// <summary>The sound switch.</summary>
    public void ClickButtonSound()
    {
        if (Exists(Variables.instance))
        {
            Variables.instance.ChangeJouerSound();
        }
        // The new setting first: turning sound off is silent, turning it on is heard.
        if (Exists(SoundsManager.instance) && Exists(Variables.instance))
        {
            SoundsManager.instance.ReglerVolumeSounds(Variables.instance.jouerSounds);
            SoundsManager.instance.JouerSoundClick();
        }
        GestionImageSound();
    }

    /// <summary>Resets the opening animation for the next time the bubble shows.</summary>
    public void Activation()
    {
        if (imageFond != null)
        {
            imageFond.color = new Color(0, 0, 0, 0);
        }
        if (bulle != null)
        {
            // Zero width with full height makes the bubble unfold sideways.
            bulle.transform.localScale = new Vector3(0f, 1f, 0f);
        }
    }

    public void LoadSpritesheet()
    {
        foreach (var sprite in Resources.LoadAllSprites(OptionsArt.Folder))
        {
            // The folder prefix is cut off so that keys match the short names used below, such as
            // "musicOn". A repeated name replaces the earlier sprite instead of throwing.
            spritesheet[sprite.name[OptionsArt.Folder.Length..]] = sprite;
        }
    }

    /// <summary>
    /// Without Variables the switch shows as off.
    /// </summary>
    public void GestionImageMusic() => Show(imageMusic, Exists(Variables.instance) && Variables.instance.IsJouerMusics() ? "musicOn" : "musicOff");

    public void GestionImageSound() => Show(imageSound, Exists(Variables.instance) && Variables.instance.IsJouerSounds() ? "soundOn" : "soundOff");

    private void Show(Image? image, string name)
    {
        // A missing image or an unknown name leaves the current picture as it is.
        if (image != null && spritesheet.TryGetValue(name, out var sprite))
        {
            image.sprite = sprite;
        }
    }
}
