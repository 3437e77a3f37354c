namespace Vorlandi.Platform;

/// <summary>What a recorded contact event tells the components.</summary>
internal enum ContactEventKind
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
    TriggerExit,
}
