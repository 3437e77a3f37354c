using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// On a card: a finger that went down and came up on it hands the card to the menu controller, which judges the
/// tap after the carousel has seen the press (a dragged press is no tap).
/// </summary>
public sealed class CarteTapScript : Component, IPointerClickHandler
{
    private int index = -1;

    public override void Awake() => index = CarteIndex.Lire(gameObject.name);

    public void OnPointerClick(PointerEventData data)
    {
        if (index >= 0 && Exists(MenuControl.instance))
        {
            MenuControl.instance.CarteTouchee(index);
        }
    }
}
