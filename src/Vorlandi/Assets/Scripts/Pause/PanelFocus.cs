using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The keyboard's and the pad's way round a panel's buttons: a frame shows the focused one; the arrows, the pad's
/// d-pad or left stick move it to the nearest button that way on the screen, and Enter, Space or a pad's A
/// presses it, as a click would. The mouse works beside it, untouched.
/// </summary>
public sealed class PanelFocus : Component
{
    private const float PousseeStick = 0.5f;
    private const float RetourStick = 0.3f;
    // A button off to the side counts this much more than one straight ahead.
    private const float PoidsDecalage = 2f;

    public Button[] boutons = [];
    /// <summary>The frame drawn over the focused button.</summary>
    public Image? cadre;
    public int focus;

    private bool stickArme = true;
    private int ignoreJusqua = -1;

    /// <summary>The focus goes to button <paramref name="index"/>; keys pressed this frame press nothing.</summary>
    public void Place(int index)
    {
        focus = Math.Clamp(index, 0, Math.Max(0, boutons.Length - 1));
        ignoreJusqua = Time.FrameCount;
        Montre();
    }

    /// <summary>The focused button, or null when the panel has none.</summary>
    public Button? Focused => focus < boutons.Length ? boutons[focus] : null;

    public override void Update()
    {
        if (boutons.Length == 0 || Time.FrameCount <= ignoreJusqua)
        {
            return;
        }
        var pas = Direction();
        if (pas != Vector2.Zero)
        {
            Deplace(pas);
        }
        if (PresseDown() && Focused is { } bouton && bouton.isActiveAndEnabled)
        {
            bouton.Click();
        }
        Montre();
    }

    /// <summary>Enter, Space or a pad's A went down this frame.</summary>
    public static bool PresseDown() => Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.KeypadEnter) || Input.GetKeyDown(Key.Space)
        || AnyPadDown(PadButton.A);

    private Vector2 Direction()
    {
        if (Input.GetKeyDown(Key.Up) || AnyPadDown(PadButton.DpadUp))
        {
            return Vector2.UnitY;
        }
        if (Input.GetKeyDown(Key.Down) || AnyPadDown(PadButton.DpadDown))
        {
            return -Vector2.UnitY;
        }
        if (Input.GetKeyDown(Key.Left) || AnyPadDown(PadButton.DpadLeft))
        {
            return -Vector2.UnitX;
        }
        if (Input.GetKeyDown(Key.Right) || AnyPadDown(PadButton.DpadRight))
        {
            return Vector2.UnitX;
        }
        return Stick();
    }

    // One step a push: the stick must come back near rest before it moves the focus again.
    private Vector2 Stick()
    {
        var x = 0f;
        var y = 0f;
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            x = MathF.Abs(Input.GetPadAxis(pad, PadAxis.LeftX)) > MathF.Abs(x) ? Input.GetPadAxis(pad, PadAxis.LeftX) : x;
            y = MathF.Abs(Input.GetPadAxis(pad, PadAxis.LeftY)) > MathF.Abs(y) ? Input.GetPadAxis(pad, PadAxis.LeftY) : y;
        }
        var fort = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        if (fort < RetourStick)
        {
            stickArme = true;
        }
        if (!stickArme || fort <= PousseeStick)
        {
            return Vector2.Zero;
        }
        stickArme = false;
        return MathF.Abs(x) > MathF.Abs(y) ? new Vector2(MathF.Sign(x), 0f) : new Vector2(0f, MathF.Sign(y));
    }

    /// <summary>To the nearest live button whose centre lies that way, straight ahead preferred over off to the side.</summary>
    private void Deplace(Vector2 pas)
    {
        var depuis = Centre(focus);
        var meilleur = -1;
        var meilleurCout = float.MaxValue;
        for (var i = 0; i < boutons.Length; i++)
        {
            if (i == focus || !boutons[i].isActiveAndEnabled)
            {
                continue;
            }
            var d = Centre(i) - depuis;
            var avant = Vector2.Dot(d, pas);
            if (avant <= 1f)
            {
                continue;
            }
            var cote = MathF.Abs((d.X * pas.Y) - (d.Y * pas.X));
            var cout = avant + (PoidsDecalage * cote);
            if (cout < meilleurCout)
            {
                meilleurCout = cout;
                meilleur = i;
            }
        }
        if (meilleur >= 0)
        {
            focus = meilleur;
            SoundsManager.Click();
        }
    }

    private Vector2 Centre(int i) => boutons[i].gameObject.GetComponent<UiRect>() is { } rect ? rect.GetScreenRect().Center : Vector2.Zero;

    // The frame sits on the focused button, a little larger, drawn over it, in the picture painted for its
    // size; it moves only when the focus does.
    private void Montre()
    {
        if (cadre == null || Focused is not { } bouton || cadre.transform.parent == bouton.transform)
        {
            return;
        }
        cadre.transform.SetParent(bouton.transform);
        cadre.rectTransform.Stretch(-PauseArt.MargeCadre);
        cadre.gameObject.layer = bouton.gameObject.layer;
        if (bouton.gameObject.GetComponent<UiRect>() is { } rect)
        {
            cadre.sprite = Resources.LoadSprite(PauseArt.CadrePour(rect.sizeDelta));
        }
    }

    private static bool AnyPadDown(PadButton b)
    {
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            if (Input.GetPadButtonDown(pad, b))
            {
                return true;
            }
        }
        return false;
    }
}
