namespace Vorlandi.Tests.Support;

/// <summary>
/// The engine and the game's singletons are process-wide: every test that touches them runs in this one collection,
/// one after another. The other collections touch none of them, so it runs beside them (the window tests' games are
/// processes of their own).
/// </summary>
[CollectionDefinition(Name)]
public sealed class EngineCollection
{
    public const string Name = "Engine";
}
