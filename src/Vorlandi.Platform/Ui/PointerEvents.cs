using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>The pointer as an interface event sees it.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen position, pixels, origin bottom-left.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>The object the pointer went down on, or null.</summary>
    public GameObject? pressed { get; internal set; }
}

/// <summary>Receives the pointer going down on the element or a child of it.</summary>
public interface IPointerDownHandler
{
    /// <summary>The pointer went down.</summary>
    void OnPointerDown(PointerEventData data);
}

/// <summary>Receives the pointer going up after it went down on the element.</summary>
public interface IPointerUpHandler
{
    /// <summary>The pointer went up.</summary>
    void OnPointerUp(PointerEventData data);
}

/// <summary>Receives the pointer coming over the element while it is down (the mouse acts as a finger).</summary>
public interface IPointerEnterHandler
{
    /// <summary>The pointer entered.</summary>
    void OnPointerEnter(PointerEventData data);
}

/// <summary>Receives the pointer leaving the element, by sliding off or lifting.</summary>
public interface IPointerExitHandler
{
    /// <summary>The pointer left.</summary>
    void OnPointerExit(PointerEventData data);
}

/// <summary>Receives a press and release on the same element.</summary>
public interface IPointerClickHandler
{
    /// <summary>The element was clicked.</summary>
    void OnPointerClick(PointerEventData data);
}
