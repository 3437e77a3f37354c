namespace Vorlandi.Platform;

/// <summary>What a watched video earned, as the service reports it.</summary>
/// <param name="Type">The kind of reward.</param>
/// <param name="Amount">How much of it.</param>
public readonly record struct AdReward(string Type, double Amount);
