namespace Vorlandi.Platform;

/// <summary>Why a video did not load or did not open.</summary>
public sealed class AdError(int code, string message)
{
    /// <summary>The service's code for the failure.</summary>
    public int Code { get; } = code;

    /// <summary>What went wrong, in the service's words.</summary>
    public string Message { get; } = message;
}
