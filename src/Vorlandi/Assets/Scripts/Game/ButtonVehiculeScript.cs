using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The drive button: touching it accelerates, letting go brakes. A finger sliding on or off counts too, unless
/// the class-wide <c>editor</c> switch is on. On the desktop, Space and Up (and a pad's A or right trigger) are a
/// finger held on the button, bound by the scene, so whatever covers the button stops them as it stops a finger.
/// In the two-player race each player's button carries the player number and drives that player only. A player
/// who set their drive to toggle drives with one press and brakes with the next: only presses count then, not
/// releases nor slides.
/// </summary>
public sealed class ButtonVehiculeScript : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public int quelPlayer;

    public void OnPointerDown(PointerEventData data)
    {
        if (!Bascule())
        {
            Press();
        }
        else if (Avance())
        {
            Release();
        }
        else
        {
            Press();
        }
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (!Bascule())
        {
            Release();
        }
    }

    public void OnPointerEnter(PointerEventData data)
    {
        if (!Variables.editor && !Bascule())
        {
            Press();
        }
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (!Variables.editor && !Bascule())
        {
            Release();
        }
    }

    private bool Bascule() => GameSettings.Bascule(quelPlayer switch
    {
        1 => ControlAction.Drive1,
        2 => ControlAction.Drive2,
        _ => ControlAction.Drive,
    });

    private bool Avance()
    {
        if (quelPlayer == 0)
        {
            return Exists(GameControl.instance) && GameControl.instance.IsVehiculeAvance();
        }
        return Exists(TwoPlayersControl.instance) && TwoPlayersControl.instance.IsVehiculeAvance(quelPlayer);
    }

    private void Press()
    {
        if (quelPlayer == 0)
        {
            if (Exists(GameControl.instance))
            {
                GameControl.instance.ClickButtonVehicule();
            }
        }
        else if (Exists(TwoPlayersControl.instance))
        {
            TwoPlayersControl.instance.ClickButtonVehicule(quelPlayer);
        }
    }

    private void Release()
    {
        if (quelPlayer == 0)
        {
            if (Exists(GameControl.instance))
            {
                GameControl.instance.PasClickButtonVehicule();
            }
        }
        else if (Exists(TwoPlayersControl.instance))
        {
            TwoPlayersControl.instance.PasClickButtonVehicule(quelPlayer);
        }
    }
}
