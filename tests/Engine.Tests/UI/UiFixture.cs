using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.UI;

/// <summary>Builds widgets on a canvas and works the mouse and fingers over them, in canvas units at the 1280x720 reference.</summary>
public static class UiFixture
{
    public static Canvas Canvas(string name = "Canvas") => new GameObject(name).AddComponent<Canvas>();

    /// <summary>A widget of type T with an image to catch the pointer, its rectangle at (x, y) of size (w, h) from the canvas's top-left.</summary>
    public static T Widget<T>(Component parent, float x, float y, float w, float h, string name = "widget") where T : Component, new()
    {
        var go = new GameObject(name, parent.Transform);
        var image = go.AddComponent<Image>();
        var rect = image.RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(w, h);
        rect.AnchoredPosition = new Vector2(x, y);
        return typeof(T) == typeof(Image) ? (image as T)! : go.AddComponent<T>();
    }

    public static void Click(this TestWorld t, Vector2 at)
    {
        t.Input.PointerPosition = at;
        t.Input.SetMouse(0, true);
        t.Step();
        t.Input.SetMouse(0, false);
        t.Step();
    }
}
