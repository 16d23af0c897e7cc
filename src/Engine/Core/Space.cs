/*
 * Chooses whose axes Transform's Translate and Rotate follow, Self unless told otherwise.
 */
namespace Quillmoor.Engine;

public enum Space
{
    World,
    Self,
}
