using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The claim every one-of-a-kind component makes on its class-wide <c>instance</c> when it is created.</summary>
public static class Singleton
{
    /// <summary>
    /// Registers <paramref name="candidate"/> when no live one is registered (one left by an unloaded scene counts
    /// as absent). A later live duplicate destroys its own scene object. True when the candidate holds the claim.
    /// </summary>
    public static bool Claim<T>(ref T? instance, T candidate) where T : Component
    {
        if (!Component.Exists(instance))
        {
            instance = candidate;
            return true;
        }
        if (instance == candidate)
        {
            return true;
        }
        GameObject.Destroy(candidate.gameObject);
        return false;
    }
}
