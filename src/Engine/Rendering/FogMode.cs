/*
 * The fog falloff choices that RenderSettings.FogMode reads and sets.
 */
namespace Quillmoor.Engine;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
