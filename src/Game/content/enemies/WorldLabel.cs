using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>A line of text over something in the world, always turned to the camera and readable.</summary>
internal static class WorldLabel
{
    public static TextMesh Make(Transform? parent, string name, Vector3 at, string line, float size, Color color)
    {
        var label = new GameObject(name, parent);
        label.Transform.LocalPosition = at;
        label.AddComponent<Billboard>();
        // The billboard points the object at the camera; text reads from behind its face.
        var face = new GameObject("Text", label.Transform);
        face.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var text = face.AddComponent<TextMesh>();
        text.Text = line;
        text.CharacterSize = size;
        text.Color = color;
        return text;
    }
}
