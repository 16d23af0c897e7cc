using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Sound;
using Canvas = Quillmoor.Engine.UI.Canvas;

namespace Quillmoor.Game.Content.Player;

/// <summary>
/// What both heroes are built from: the body's mover (the hero's origin is the middle of the body, its feet
/// <see cref="FeetBelow"/> lower), the follow camera with its gun camera, the turning pad, the hurt voice
/// and the shadow under the feet.
/// </summary>
internal static class HeroRig
{
    /// <summary>The hero's figures and weapons are drawn on this layer, by the gun camera, over the scene.</summary>
    public const int HeroLayer = 8;

    public const float FeetBelow = 0.9f;

    private const float Height = 1.8f;
    private const float Radius = 0.35f;

    public static readonly Color Sky = Color.FromBytes(160, 200, 232);

    public static GameObject Root(string name)
    {
        var root = new GameObject(name) { Tag = StickmanController.PlayerTag };
        var cc = root.AddComponent<CharacterMover>();
        cc.Height = Height;
        cc.Radius = Radius;
        cc.StepOffset = 0.4f;
        return root;
    }

    /// <summary>The follow camera (the main one) and, over it, the gun camera that draws only the hero.</summary>
    public static (Camera Main, Camera Gun) Cameras(Transform hero)
    {
        var follow = new GameObject("FollowCamera", hero) { Tag = Camera.MainCameraTag };
        var rig = follow.AddComponent<HeroCamera>();
        follow.Transform.LocalPosition = rig._offset;
        var main = follow.AddComponent<Camera>();
        main.BackgroundColor = Sky;
        main.FieldOfView = GameSettings.FieldOfView.Value;
        main.CullingMask = ~(1 << HeroLayer);

        var gunView = new GameObject("GunCamera", follow.Transform);
        var gun = gunView.AddComponent<Camera>();
        gun.FieldOfView = main.FieldOfView;
        gun.Clear = CameraClear.DepthOnly;
        gun.Depth = main.Depth + 1f;
        gun.CullingMask = 1 << HeroLayer;
        return (main, gun);
    }

    /// <summary>The left half of the screen, under the HUD: dragging there turns the hero.</summary>
    public static PointerHooks TurningPad(Transform hero)
    {
        var canvas = new GameObject("TurningPad", hero).AddComponent<Canvas>();
        canvas.SortOrder = -10;
        var pad = new GameObject("Pad", canvas.Transform).AddComponent<Image>();
        pad.Color = Color.Clear;
        pad.RectTransform.AnchorMin = Vector2.Zero;
        pad.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        pad.RectTransform.SizeDelta = Vector2.Zero;
        return pad.GameObject.AddComponent<PointerHooks>();
    }

    /// <summary>The hero's own cries, heard as loud wherever the camera is.</summary>
    public static StickmanSounds Sounds(GameObject hero, float pitch)
    {
        var voice = hero.AddComponent<AudioSource>();
        voice.Pitch = pitch;
        var sounds = hero.AddComponent<StickmanSounds>();
        sounds._audio = voice;
        sounds._getDamageClips = ContentClips.All(SoundNames.HurtCries);
        return sounds;
    }

    /// <summary>A picture lying on the ground under the hero, <paramref name="size"/> across.</summary>
    public static SpriteRenderer GroundSprite(Transform hero, string name, Sprite? sprite, float size, float lift)
    {
        var go = new GameObject(name, hero);
        go.Transform.LocalPosition = new Vector3(0f, -FeetBelow + lift, 0f);
        go.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        if (sprite is not null) go.Transform.LocalScale = new Vector3(size / sprite.WorldSize.X);
        return renderer;
    }

    public static SpriteRenderer Shadow(Transform hero) => GroundSprite(hero, "Shadow", World.Current.Render.Sprites.Find(ArtNames.Shadow), 1.3f, 0.02f);

    /// <summary>Puts every object from <paramref name="root"/> down on <paramref name="layer"/>.</summary>
    public static void SetLayer(Transform root, int layer)
    {
        root.GameObject.Layer = layer;
        for (int i = 0; i < root.ChildCount; i++) SetLayer(root.GetChild(i), layer);
    }
}
