namespace Quillmoor.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every object that is not persistent.</summary>
    Single,
    /// <summary>Adds the scene's objects to those already there.</summary>
    Additive,
}
