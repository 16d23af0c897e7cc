/*
 * Names each call the engine makes on a Behaviour, trigger calls included.
 */
namespace Quillmoor.Engine;

internal enum CallKind
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    OnTriggerEnter,
    OnTriggerStay,
    OnTriggerExit,
}
