using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>Short-hands for scene builders: a canvas, and images and texts placed in it.</summary>
public static class UiFactory
{
    /// <summary>A root canvas object drawn at <paramref name="sortingOrder"/>.</summary>
    public static GameObject Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name) { layer = Layers.NameToLayer("UI") };
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return go;
    }

    /// <summary>An image stretched over its parent's area.</summary>
    public static Image FullScreenImage(GameObject parent, string name, Color color, Sprite? sprite = null)
    {
        var go = Child(parent, name);
        go.AddComponent<UiRect>().Stretch();
        var image = go.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    /// <summary>An image at a point of its parent (anchor and pivot at <paramref name="anchor"/>).</summary>
    public static Image Image(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        var go = Child(parent, name);
        go.AddComponent<UiRect>().Place(anchor, position, size);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    /// <summary>A text at a point of its parent; texts do not catch the pointer unless asked.</summary>
    public static Text Text(GameObject parent, string name, string value, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = Child(parent, name);
        go.AddComponent<UiRect>().Place(anchor, position, size);
        var text = go.AddComponent<Text>();
        text.text = value;
        text.fontSize = fontSize;
        text.color = color;
        text.alignment = alignment;
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A button: an image at a point of its parent that calls <paramref name="onClick"/> when pressed and released on it.</summary>
    public static Button Button(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, Action onClick)
    {
        var image = Image(parent, name, anchor, position, size, Color.white, sprite);
        var button = image.gameObject.AddComponent<Button>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Keys and pads round the buttons of <paramref name="panel"/>: a <see cref="FocusGroup"/> over
    /// <paramref name="elements"/> (a row, left to right), focused first on <paramref name="home"/>, with its press
    /// finger, and <paramref name="frame"/> (see <see cref="FocusFrame"/>) marking the focused element.
    /// </summary>
    public static FocusGroup Focus(GameObject panel, Image frame, int home, params GameObject[] elements)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(frame);
        var finger = panel.AddComponent<VirtualFinger>();
        finger.keys = FocusGroup.PressKeys;
        finger.padButtons = FocusGroup.PressPadButtons;
        // A drive key held through to the panel, or pressed before its button shows, presses nothing when let go.
        finger.freshPressOnly = true;
        frame.raycastTarget = false;
        var group = panel.AddComponent<FocusGroup>();
        group.finger = finger;
        group.frame = frame;
        group.home = home;
        group.elements = elements;
        return group;
    }

    /// <summary>A focus frame for <see cref="Focus"/>: <paramref name="sprite"/> stretched <paramref name="outset"/> units beyond the element it marks.</summary>
    public static Image FocusFrame(GameObject parent, Sprite? sprite, float outset)
    {
        var frame = FullScreenImage(parent, "Focus", Color.white, sprite);
        frame.rectTransform.Stretch(-outset);
        frame.raycastTarget = false;
        return frame;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = parent.CreateChild(name);
        go.layer = parent.layer;
        return go;
    }
}
