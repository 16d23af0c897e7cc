using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content.Player;

/// <summary>
/// A stickman's weapon view over a figure built with gun arms: one group per arm pose ("Arms" and the pose)
/// and one per weapon model (named like the weapon), every model in the hand of the pose it is held with,
/// each with its firing effect: a flickering muzzle flash, ejected shells and, for the automatics, a firing
/// loop. The groups sit outside the figure so they stay awake while the figure is hidden.
/// </summary>
public static class WeaponRig
{
    private static readonly Color Brass = Color.FromBytes(222, 178, 80);

    /// <summary>Builds the view as a child "WeaponsView" of <paramref name="owner"/>; <paramref name="shown"/> is held at first.</summary>
    public static StickmanWeaponsView Build(Transform owner, StickFigure figure, WeaponTypes shown, bool isPlayer)
    {
        WeaponsModel.Init();
        var viewObject = new GameObject("WeaponsView", owner);
        var view = viewObject.AddComponent<StickmanWeaponsView>();
        view._isPlayer = isPlayer;

        var shownArms = WeaponsModel.WeaponArmsDict![shown];
        view._armsGroup = Groups(viewObject.Transform, "Arms", Enum.GetValues<ArmTypes>(),
            arms => StickmanWeaponsView.ARMS + arms, arms => figure.ArmSet(arms), arms => arms == shownArms);

        var effects = new List<WeaponFiring>();
        view._weaponsGroup = Groups(viewObject.Transform, "Weapons", Enum.GetValues<WeaponTypes>(),
            weapon => weapon.ToString(), weapon => Model(figure, weapon, effects), weapon => weapon == shown);
        view._weaponsFiringEffects = effects.ToArray();
        return view;
    }

    private static ObjectGroupController Groups<T>(Transform parent, string name, T[] members, Func<T, string> groupName,
        Func<T, GameObject?> shows, Func<T, bool> onByDefault)
    {
        var holder = new GameObject(name, parent);
        var controller = holder.AddComponent<ObjectGroupController>();
        var groups = new List<ObjectGroup>();
        foreach (var member in members)
        {
            var group = new GameObject(groupName(member), holder.Transform).AddComponent<ObjectGroup>();
            group._objects = shows(member) is { } shown ? [shown] : [];
            group._onByDefault = onByDefault(member);
            groups.Add(group);
        }
        controller._objects = groups.ToArray();
        return controller;
    }

    /// <summary>The weapon's model in the hand of its arm pose, with its firing effect; none for bare fists.</summary>
    private static GameObject? Model(StickFigure figure, WeaponTypes weapon, List<WeaponFiring> effects)
    {
        if (weapon == WeaponTypes.None) return null;
        var hand = figure.WeaponHolder(WeaponsModel.WeaponArmsDict![weapon]);
        if (hand is null) return null;

        var model = new GameObject(weapon.ToString(), hand);
        var mesh = World.Current.Render.Meshes.Find("Weapon" + weapon);
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = new Material("Weapon" + weapon);

        Loop(model, weapon);
        var firing = model.AddComponent<WeaponFiring>();
        firing.WeaponType = weapon;
        var muzzle = Muzzle(mesh);
        firing._firingEffect = Flash(model.Transform, muzzle);
        firing._shells = Shells(model.Transform, muzzle, weapon);
        effects.Add(firing);
        return model;
    }

    /// <summary>The automatics fire to a loop (each gun at its own pitch); the rifle to a sharp crack.</summary>
    private static void Loop(GameObject model, WeaponTypes weapon)
    {
        (string Clip, float Pitch, bool Loop)? sound = weapon switch
        {
            WeaponTypes.MachineGun => (SoundNames.MachineGunLoop, 0.85f, true),
            WeaponTypes.Ak47 => (SoundNames.MachineGunLoop, 0.95f, true),
            WeaponTypes.M16 => (SoundNames.MachineGunLoop, 1.08f, true),
            WeaponTypes.Uzi => (SoundNames.MachineGunLoop, 1.25f, true),
            WeaponTypes.Sniper => (SoundNames.Shotgun, 1.4f, false),
            _ => null,
        };
        if (sound is not { } s) return;
        var voice = model.AddComponent<AudioSource>();
        voice.Clip = ContentClips.Find(s.Clip);
        voice.Pitch = s.Pitch;
        voice.Loop = s.Loop;
        voice.Spatial = true;
    }

    /// <summary>The front of the barrel: the mesh's foremost vertices, or a handgun's length ahead of the grip.</summary>
    private static Vector3 Muzzle(Mesh? mesh)
    {
        if (mesh is null) return new Vector3(0f, 0.08f, 0.25f);
        float front = mesh.Bounds.Max.Z;
        float y = 0f;
        int n = 0;
        foreach (var p in mesh.Positions)
        {
            if (p.Z < front - 0.01f) continue;
            y += p.Y;
            n++;
        }
        return new Vector3(0f, y / n, front + 0.04f);
    }

    private static GameObject Flash(Transform model, Vector3 muzzle)
    {
        var flash = new GameObject("Flash", model);
        flash.SetActive(false);
        flash.Transform.LocalPosition = muzzle;
        flash.AddComponent<Billboard>();
        var petals = new GameObject("Petals", flash.Transform);
        petals.AddComponent<Rotate>()._vector = new Vector3(0f, 0f, 1700f);
        var sprite = petals.AddComponent<SpriteRenderer>();
        sprite.Sprite = World.Current.Render.Sprites.Find(ArtNames.MuzzleFlash);
        sprite.SortingOrder = 1;
        if (sprite.Sprite is { } s) petals.Transform.LocalScale = new Vector3(0.55f / s.WorldSize.X);
        return flash;
    }

    /// <summary>Cases thrown out to the right and up, a few a second; the shotgun's slowly, the automatics' fast.</summary>
    private static ParticleEmitter Shells(Transform model, Vector3 muzzle, WeaponTypes weapon)
    {
        var port = new GameObject("Shells", model);
        port.Transform.LocalPosition = new Vector3(0.02f, muzzle.Y + 0.02f, MathF.Min(0.08f, muzzle.Z * 0.4f));
        port.Transform.LocalRotation = MathX.LookRotation(new Vector3(1f, 0.8f, -0.2f));
        var shells = port.AddComponent<ParticleEmitter>();
        shells.Emitting = false;
        shells.Rate = WeaponsModel.GetWeaponsCategory(weapon) == WeaponCategory.MachineGun ? 11f : 6f;
        shells.Lifetime = 0.7f;
        shells.Speed = 2.2f;
        shells.Spread = 20f;
        shells.Size = 0.035f;
        shells.StartColor = Brass;
        shells.EndColor = Brass.WithAlpha(0f);
        shells.Gravity = new Vector3(0f, -9.8f, 0f);
        shells.Capacity = 16;
        return shells;
    }
}
