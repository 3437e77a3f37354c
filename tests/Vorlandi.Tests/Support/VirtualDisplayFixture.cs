namespace Vorlandi.Tests.Support;

/// <summary>
/// A private display for one class of window tests. Each class is a collection of its own, so the classes run side
/// by side, each on its own display: no window takes the focus from another's, and a class's tests take turns.
/// </summary>
public sealed class VirtualDisplayFixture : IDisposable
{
    public VirtualDisplay Display { get; } = new();

    public void Dispose() => Display.Dispose();
}
