namespace Vorlandi.Tests.Support;

/// <summary>The engine and the game's singletons are process-wide: every test that touches them runs in this one collection, one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    public const string Name = "Engine";
}
