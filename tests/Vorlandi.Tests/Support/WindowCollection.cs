using Vorlandi.Tests.Window;

namespace Vorlandi.Tests.Support;

/// <summary>
/// Games in real windows run one at a time on one shared display: a second window would take the focus, and a
/// game without the focus runs no frame until it has it back.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<VirtualDisplayFixture>
{
    public const string Name = "Window";
}
