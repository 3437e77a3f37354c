using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The drive button: touching it accelerates, letting go brakes. A finger sliding on or off counts too, unless
/// the class-wide <c>editor</c> switch is on. On the desktop, Space and Up work as the button.
/// </summary>
public sealed class ButtonVehiculeScript : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public int quelPlayer;

    private bool cleAppuyee;

    public void OnPointerDown(PointerEventData data) => Press();

    public void OnPointerUp(PointerEventData data) => Release();

    public void OnPointerEnter(PointerEventData data)
    {
        if (!Variables.editor)
        {
            Press();
        }
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (!Variables.editor)
        {
            Release();
        }
    }

    /// <summary>The keyboard drives like a finger on the button: pressing and releasing the key.</summary>
    public override void Update()
    {
        if (quelPlayer != 0)
        {
            return;
        }
        var held = Input.GetKey(Key.Space) || Input.GetKey(Key.Up);
        if (held && !cleAppuyee)
        {
            Press();
        }
        else if (!held && cleAppuyee)
        {
            Release();
        }
        cleAppuyee = held;
    }

    public override void OnDisable() => cleAppuyee = false;

    private void Press()
    {
        if (quelPlayer == 0 && Exists(GameControl.instance))
        {
            GameControl.instance.ClickButtonVehicule();
        }
    }

    private void Release()
    {
        if (quelPlayer == 0 && Exists(GameControl.instance))
        {
            GameControl.instance.PasClickButtonVehicule();
        }
    }
}
