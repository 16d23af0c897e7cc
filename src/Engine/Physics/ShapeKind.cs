/*
 * Tags a placed shape so geometry code picks the matching maths.
 */
namespace Quillmoor.Engine;

internal enum ShapeKind : byte
{
    Sphere,
    Capsule,
    Box,
}
