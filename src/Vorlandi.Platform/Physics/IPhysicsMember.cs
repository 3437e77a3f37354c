namespace Vorlandi.Platform;

/// <summary>A body, collider or joint component that puts something into the world and takes it out again.</summary>
internal interface IPhysicsMember
{
    /// <summary>Creates its part of the world (the world is not stepping).</summary>
    void Connect();

    /// <summary>Removes its part of the world (the world is not stepping).</summary>
    void Disconnect();
}
